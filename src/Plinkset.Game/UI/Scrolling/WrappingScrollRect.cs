namespace Plinkset.Game.UI.Scrolling;

/// <summary>A row without ends: an item that leaves on one side joins the other. The row must be longer than the view by an item.</summary>
public sealed class WrappingScrollRect(Node row) : ScrollView(row, ScrollAxis.Horizontal)
{
    public bool AllowWrapping { get; set; }

    public void Setup() => AllowWrapping = true;

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (AllowWrapping)
            WrapOffscreenItems();
    }

    // The spare length is kept evenly on both sides, so that no drag reaches an end.
    private void WrapOffscreenItems()
    {
        var spacing = Content.Get<RowLayout>()?.Spacing ?? 0;
        for (var i = 0; i < Content.Children.Count; i++)
        {
            var pastMiddle = Offset - MaxOffset / 2;
            var item = Content.Children[pastMiddle > 0 ? 0 : ^1];
            var step = item.Rect.Width + spacing;
            if (MathF.Abs(pastMiddle) <= step / 2 || MaxOffset < step)
                return;
            item.SiblingIndex = pastMiddle > 0 ? int.MaxValue : 0;
            Rebase(pastMiddle > 0 ? -step : step);
        }
    }
}
