/*
 * Checks the geometry of the tower view: side panels clear of the tower and within the window, and
 * floor labels clear of the wall pictures. Each test boots its own driver, lets a TowerShots scene
 * set up the state and then searches the node tree by name, text or component.
 * AssertClearOfPictures does the overlap check for both kinds of label, with FloorOf finding the
 * floor they belong to.
 */
using Plinkset.Game.Events.Climbs.Screens;

namespace Plinkset.Game.Tests.Events.Climbs;

public sealed class TowerLayoutTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void The_top_prize_and_the_details_stand_beside_the_tower_inside_the_window(int width, int height)
    {
        // The screen size is a boot option, so each size needs its own driver.
        using var game = GameDriver.Boot(new DriverOptions { ScreenSize = new(width, height) });
        TowerShots.Floor(game);
        var view = game.Find<TowerView>()!.Node;
        var floors = view.SelfAndDescendants().Single(node => node.Name == "Floors");
        // Floors may hold nodes of the same names, so anything inside the tower is left out.
        var panels = view.SelfAndDescendants()
            .Where(node => node.IsActiveInTree && node.Name is "Well" or "Frame" && !node.IsInside(floors))
            .ToList();

        // Assert.All passes on an empty list, so without this count a renamed panel would go
        // unnoticed.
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

    [Fact]
    public void The_floor_tag_leaves_the_wall_pictures_clear_and_the_top_prize_shows_a_dot_for_each_reward()
    {
        using var game = GameDriver.Boot();
        TowerShots.Floor(game);
        // The text's parent is the whole tag, so the check covers more than the digits.
        AssertClearOfPictures(game.NodesShowing("30/100").Single().Parent!);

        var view = game.Find<TowerView>()!.Node;
        var finalPrize = game.SkyTower().GetFinalReward()!.GetRewards().Count;
        Assert.True(finalPrize > 1, "the shipped tower's top prize is more than one reward");
        var dots = view.SelfAndDescendants()
            .First(node => node.Name == "Dots" && node.IsActiveInTree)
            .Children.Count(dot => dot.Active);
        Assert.Equal(finalPrize, dots);
    }

    [Fact]
    public void A_cooling_floor_s_timer_leaves_the_wall_pictures_clear()
    {
        using var game = GameDriver.Boot();
        TowerShots.Cooldown(game);
        // The view may show other timers, so only one that has a floor above it in the tree is
        // taken.
        var timer = game.Find<TowerView>()!
            .Node.SelfAndDescendants()
            .Select(node => node.Get<HudTimer>())
            .OfType<HudTimer>()
            .Single(timer => timer.Node.IsActiveInTree && FloorOf(timer.Node) is not null);
        AssertClearOfPictures(timer.Node);
    }

    /// <summary>No furniture or wall picture of the label's floor lies under it.</summary>
    private static void AssertClearOfPictures(Node label)
    {
        var floor = FloorOf(label)!;
        // Only pictures narrower than half the floor count, because wider ones, such as a
        // backdrop, may well lie behind the label. The label's own images are left out too, or it
        // would cover itself.
        var covered = floor
            .SelfAndDescendants()
            .Where(node =>
                node.IsActiveInTree
                && node.Graphic is Image { Sprite: not null }
                && !node.IsInside(label)
                && node.WorldRect.Width < floor.WorldRect.Width / 2
                && node.WorldRect.Overlaps(label.WorldRect)
            )
            .Select(node => node.Path);
        // Paths are collected, not nodes, so a failure tells which picture is covered.
        Assert.Empty(covered);
    }

    /// <summary>
    /// Climbs from the node itself towards the root and returns the first one named as a floor, or
    /// null when there is none.
    /// </summary>
    private static Node? FloorOf(Node node)
    {
        for (var up = node; up is not null; up = up.Parent)
            if (up.Name.StartsWith("floor "))
                return up;
        return null;
    }
}
