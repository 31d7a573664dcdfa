/*
 * Checks the store's top bar at a 4:3 and a 16:9 screen size: six tab slots of equal width, the
 * expected titles, and text that is whole and large enough. The store is opened through
 * StoreShots.Store.
 */
using Plinkset.Engine.Text;
using Plinkset.Game.Store.Screens;

namespace Plinkset.Game.Tests.Store.Screens;

public sealed class StoreTabBarTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1600, 900)]
    public void The_top_bar_reads_at_13_units_or_more_and_keeps_six_equal_tab_slots_from_4_3_to_16_9(
        int width,
        int height
    )
    {
        using var game = GameDriver.Boot(new DriverOptions { ScreenSize = new(width, height) });
        StoreShots.Store(game, TabbedStoreView.LEGACY_CHERRY_STORE_REFERENCE);
        var bar = game.Find<StoreTabView>()!.Node;

        Assert.Equal(6, bar.Children.Count);
        var slot = bar.Children[0].WorldRect.Width;
        Assert.All(bar.Children, tab => Assert.Equal(slot, tab.WorldRect.Width, 0.01f));
        // Texts are taken from the bar's parent, so labels beside the tabs, such as VIP, are
        // measured too.
        var texts = VisibleText.On(game.Host).Where(text => text.Label.Node.IsInside(bar.Parent!)).ToList();
        Assert.Equal(
            ["Cherries", "Coins", "Featured Items", "Boosters"],
            texts.Where(text => text.Label.Node.IsInside(bar)).Select(text => text.Text).Take(4)
        );
        Assert.Contains(texts, text => text.Text == "VIP");
        Assert.All(
            texts,
            text =>
            {
                Assert.False(text.Label.IsCutOff || text.Label.SplitsAWord, text.Text);
                // The label's size times its average world scale: 20 at a scale of 0.7 is drawn at
                // 14 and passes.
                var drawn = text.Label.FittedSize * MathF.Sqrt(MathF.Abs(text.Label.Node.WorldMatrix.GetDeterminant()));
                Assert.True(drawn >= 13, $"\"{text.Text}\" is drawn at {drawn} units");
            }
        );
    }
}
