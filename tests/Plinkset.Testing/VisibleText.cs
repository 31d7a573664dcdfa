using Plinkset.Engine.Text;

namespace Plinkset.Testing;

/// <summary>A label that a player can read, and the part of the screen that its letters take.</summary>
public readonly record struct VisibleText(Label Label, Rect Area)
{
    public string Text => Label.PlainText;

    /// <summary>In drawing order, without those that are faded out, clipped away or behind a dimmed or solid screen.</summary>
    public static List<VisibleText> On(Host host)
    {
        var texts = new List<VisibleText>();
        Collect(host.Scenes.Root, 1, Screen.Bounds);
        return texts;

        void Collect(Node node, float alpha, Rect window)
        {
            alpha *= node.Group is { Enabled: true } group ? group.Alpha : 1;
            if (
                !node.Active
                || node.IsBeingDestroyed
                || alpha < 0.2f
                || MathF.Abs(node.WorldMatrix.GetDeterminant()) < 0.01f
            )
                return;

            if (
                node.Graphic is Label { Enabled: true, Color.A: > 0.2f } label
                && !string.IsNullOrWhiteSpace(label.Text)
            )
            {
                if (label.InkBounds.Transform(node.WorldMatrix).Intersect(window) is { IsEmpty: false } area)
                    texts.Add(new VisibleText(label, area));
            }
            else if (Conceals(node))
            {
                var cover = node.WorldRect.Intersect(window);
                texts = [.. texts.Where(text => !cover.Contains(text.Area.Center)).Select(text => text.Beside(cover))];
            }

            if (node.Mask is { Enabled: true, Inverted: false })
                window = window.Intersect(node.WorldRect);
            foreach (var child in node.Children)
                Collect(child, alpha, window);
        }
    }

    /// <summary>What is left of a line that runs on under a cover at one of its ends.</summary>
    private VisibleText Beside(Rect cover) =>
        cover.Contains(Area.Center with { X = Area.Min.X })
            ? this with
            {
                Area = Rect.Between(Area.Min with { X = cover.Max.X }, Area.Max),
            }
        : cover.Contains(Area.Center with { X = Area.Max.X })
            ? this with
            {
                Area = Rect.Between(Area.Min, Area.Max with { X = cover.Min.X }),
            }
        : this;

    // A picture that is merely drawn later may well be hollow; one that stops the pointer is meant to cover.
    private static bool Conceals(Node node) =>
        node.Graphic is { Enabled: true, Color.A: > 0.2f } graphic
        && (graphic.BlocksPointer || node.Get<Engine.Input.PointerBlocker>() is not null);
}
