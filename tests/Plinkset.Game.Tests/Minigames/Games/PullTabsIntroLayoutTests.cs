/*
 * Checks how the prize table of the pull tabs intro is laid out. Both tests boot a game of their
 * own and let PullTabsMinigameShots.Intro play a round up to the open table, then measure the
 * nodes. One runs at two window sizes and looks at the margin; the other keeps the default size
 * and looks at order, widths and icon shadows.
 */
namespace Plinkset.Game.Tests.Minigames.Games;

public sealed class PullTabsIntroLayoutTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void The_prize_table_keeps_a_margin_inside_the_window(int width, int height)
    {
        using var game = GameDriver.Boot(new DriverOptions { ScreenSize = new(width, height) });
        PullTabsMinigameShots.Intro(game);
        var intro = game.Find<PullTabsMinigameIntroView>()!.Node;
        var payouts = intro.FindAll<PullTabsMinigamePrizePayout>().Select(payout => payout.Node).ToList();

        Assert.Equal(6, payouts.Count);
        // Shrinking the window by the large spacing turns the margin into a plain containment
        // check.
        var room = Screen.Bounds.Inflate(-Space.Large);
        Assert.All(
            payouts.Prepend(intro),
            node => Assert.True(room.Contains(node.WorldRect), $"{node.Path} at {node.WorldRect} runs to the edge")
        );
    }

    [Fact]
    public void The_largest_prize_stands_wider_in_the_middle_of_the_first_row_and_lower_rows_match_an_ordinary_one()
    {
        using var game = GameDriver.Boot();
        PullTabsMinigameShots.Intro(game);
        var payouts = game.Find<PullTabsMinigameIntroView>()!.PrizePayouts;

        var quantities = payouts.Select(payout => payout.Prize!.Qty()).ToList();
        var descending = quantities.OrderDescending().ToList();
        // The two largest prizes swap places: 60, 50, 40, 30 must be shown as 50, 60, 40, 30,
        // which puts the top one second in the row.
        Assert.Equal([descending[1], descending[0], .. descending[2..]], quantities);
        var widths = payouts.Select(payout => payout.GetCurrentWidth()).ToList();
        Assert.True(widths[1] > widths[0] + 1, $"top {widths[1]} against {widths[0]}");
        Assert.All(widths[3..], width => Assert.Equal(widths[0], width, 0.5f));
        Assert.All(
            payouts,
            payout =>
            {
                var icon = payout.Node.Find<RarityFrame>()!.m_Icon;
                var shadow = payout.Node.Find<DropShadow>()!;
                // Y grows upwards, so the shadow must lie to the right of the icon and below it.
                var offset = shadow.Node.WorldRect.Center - icon.Node.WorldRect.Center;
                Assert.True(offset.X > 0.5f && offset.Y < -0.5f, $"shadow offset {offset}");
                Assert.Equal(
                    (icon.Sprite, Color.Black.WithAlpha(0.4f)),
                    (shadow.Node.Get<Image>()!.Sprite, shadow.Node.Get<Image>()!.Color)
                );
            }
        );
    }
}
