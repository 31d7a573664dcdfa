namespace Plinkset.Game.UI.Widgets;

/// <summary>
/// Keeps a node that is scaled to fit at least as wide as its parent, so that it fills a wide screen like a stretched
/// node and shrinks as a whole, labels and all, on a narrow one.
/// </summary>
public sealed class FillOrShrink : Behaviour
{
    protected override void OnStart() => Follow();

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (Node.Parent is not { } parent)
            return;
        var width = parent.Rect.Width;
        if (Node.MinSize.X != width)
            Node.MinSize = Node.MinSize with { X = width };
    }
}
