/*
 * Boots the game at two window sizes, brings the food truck sale to a spin and checks that the
 * queue panel stays inside the screen bounds shrunk by the medium spacing.
 */
using Plinkset.Game.Store.Gamified.Screens.FoodTruck;

namespace Plinkset.Game.Tests.Store.Gamified;

public sealed class FoodTruckLayoutTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void The_queue_panel_keeps_a_margin_inside_the_window(int width, int height)
    {
        using var game = GameDriver.Boot(new DriverOptions { ScreenSize = new(width, height) });
        GamifiedSaleShots.FoodTruckSpinning(game);
        var panel = game.Find<FoodTruckSaleProgressView>()!.Node;

        Assert.True(
            Screen.Bounds.Inflate(-Space.Medium).Contains(panel.WorldRect),
            $"{panel.WorldRect} runs to the window's edge"
        );
    }
}
