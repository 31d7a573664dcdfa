/*
 * Places a tooltip beside a source box and measures both in world units. Each test sets the
 * direction and text before AdjustPosition, then steps a frame before it reads any rectangle.
 * Bubble and Arrow find the two parts by their place among the tooltip's children.
 */
namespace Plinkset.Game.Tests.UI;

public sealed class TooltipTests : WidgetBench
{
    [Theory]
    [InlineData(Tooltip.Direction.Below, 0, -1)]
    [InlineData(Tooltip.Direction.Above, 0, 1)]
    [InlineData(Tooltip.Direction.Left, -1, 0)]
    [InlineData(Tooltip.Direction.Right, 1, 0)]
    public void A_tooltip_sits_against_the_side_of_its_source_and_a_short_text_gives_a_round_bubble(
        Tooltip.Direction direction,
        int x,
        int y
    )
    {
        var source = CasualSceneManager.GetCanvas().AddChild(Ui.Box(100, 100).At(Anchor.Center, 0, 0));
        var tooltip = Tooltip.InstantiateTooltip(new Vector2(180, 80));
        (tooltip.direction, tooltip.text) = (direction, "Hi");
        tooltip.AdjustPosition(source);
        Driver.Step();

        var (from, bubble) = (source.WorldRect, Bubble(tooltip));
        var away = new Vector2(x, y);
        // The edge of the bubble that faces the source lies on the source's edge, 50 units from its centre.
        var sourceEdge = Vector2.Dot(from.Center, away) + 50;
        var bubbleEdge = Vector2.Dot(bubble.Center, away) - Vector2.Dot(bubble.Size, Vector2.Abs(away)) / 2;
        Assert.Equal(sourceEdge, bubbleEdge, 0.5f);
        Assert.True(bubble.Width >= bubble.Height, $"{bubble}");
        Assert.True(bubble.Width < 180, "the text, not the first size, sets the width");
    }

    [Fact]
    public void A_tooltip_near_the_border_stays_on_screen_with_its_arrow_at_the_source_and_the_next_press_closes_it()
    {
        var corner = -Screen.Size / 2;
        var source = CasualSceneManager.GetCanvas().AddChild(Ui.Box(60, 60).At(Anchor.TopLeft, 10, -10));
        var tooltip = Tooltip.InstantiateTooltip(new Vector2(180, 80));
        (tooltip.direction, tooltip.text) = (Tooltip.Direction.Below, "A rather longer line than the box");
        tooltip.AdjustPosition(source);
        Driver.Step();

        var bubble = Bubble(tooltip);
        Assert.True(bubble.Left >= corner.X, $"{bubble} sticks out");
        // The border may shift the bubble, but the arrow must stay level with the source's centre.
        Assert.Equal(source.WorldRect.Center.X, Arrow(tooltip).Center.X, 0.5f);

        Driver.TapAt(Vector2.Zero);
        Driver.Step();
        Assert.False(tooltip.Exists);
    }

    /// <summary>
    /// Relies on the order of the tooltip's children: arrow first, bubble second.
    /// </summary>
    private static Rect Bubble(Tooltip tooltip) => tooltip.Node.Children[1].WorldRect;

    private static Rect Arrow(Tooltip tooltip) => tooltip.Node.Children[0].WorldRect;
}
