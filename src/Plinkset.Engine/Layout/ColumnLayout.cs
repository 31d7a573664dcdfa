using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Layout;

/// <summary>Top to bottom. Growing items share the spare height.</summary>
public sealed class ColumnLayout : Arranger
{
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    protected override Vector2 Measure(List<Node> items, float maxWidth)
    {
        var size = new Vector2(0, Gaps(items));
        foreach (var item in items)
        {
            // A stretching item takes whatever width the column ends up with; it does not ask for all there is.
            var width = item.Measure(item.StretchesWidth ? float.PositiveInfinity : maxWidth).X;
            size.X = MathF.Max(size.X, MathF.Min(width, maxWidth));
            size.Y += item.Measure(maxWidth).Y;
        }
        return size;
    }

    protected override void Arrange(List<Node> items, Rect area)
    {
        float spare = area.Height - Gaps(items),
            shares = 0;
        foreach (var item in items)
        {
            shares += Share(item);
            if (Share(item) == 0)
                spare -= item.Measure(area.Width).Y;
        }

        var top = area.Top - (shares > 0 ? 0 : spare * (1 - Alignment.Y));
        foreach (var item in items)
        {
            var size = item.Measure(area.Width);
            if (Share(item) > 0)
                size.Y = MathF.Max(0, spare) * Share(item) / shares;
            var along = item.StretchesWidth ? 0.5f : Alignment.X;
            item.PlaceAt(new Rect(area.Left + (area.Width - size.X) * along, top - size.Y, size.X, size.Y));
            top -= size.Y + Spacing;
        }
    }

    private static float Share(Node item) => item.Grow > 0 || !item.StretchesHeight ? item.Grow : 1;

    private float Gaps(List<Node> items) => Spacing * Math.Max(0, items.Count - 1);
}
