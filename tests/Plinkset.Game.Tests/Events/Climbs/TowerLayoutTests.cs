using Plinkset.Game.Events.Climbs.Screens;

namespace Plinkset.Game.Tests.Events.Climbs;

public sealed class TowerLayoutTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void The_top_prize_and_the_details_stand_beside_the_tower_inside_the_window(int width, int height)
    {
        using var game = GameDriver.Boot(new DriverOptions { ScreenSize = new(width, height) });
        TowerShots.Floor(game);
        var view = game.Find<TowerView>()!.Node;
        var floors = view.SelfAndDescendants().Single(node => node.Name == "Floors");
        var panels = view.SelfAndDescendants()
            .Where(node => node.IsActiveInTree && node.Name is "Well" or "Frame" && !node.IsInside(floors))
            .ToList();

        Assert.True(panels.Count >= 2);
        Assert.All(
            panels,
            panel =>
            {
                Assert.True(panel.WorldRect.Left > floors.WorldRect.Right, $"{panel.Path} stands over the tower");
                Assert.True(Screen.Bounds.Contains(panel.WorldRect), $"{panel.Path} runs off the window");
            }
        );
    }
}
