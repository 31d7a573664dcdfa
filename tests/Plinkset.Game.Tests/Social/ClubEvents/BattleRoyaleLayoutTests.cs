/*
 * Opens the boss screen at two window sizes and compares the world rectangles of its three active
 * panels. They must keep within the window's margin, and none may start before the boss panel
 * ends.
 */
using Plinkset.Game.Social.ClubEvents.Screens;

namespace Plinkset.Game.Tests.Social.ClubEvents;

public sealed class BattleRoyaleLayoutTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void The_boss_attack_and_prize_panels_stay_inside_the_window_beside_each_other(int width, int height)
    {
        using var game = GameDriver.Boot(new DriverOptions { ScreenSize = new(width, height) });
        ClubEventShots.Royale(game);
        var scene = game.Find<BattleRoyaleSceneController>()!.Node;
        var panels = scene
            .SelfAndDescendants()
            .Where(node => node.IsActiveInTree && node.Name is "Panel" or "Frame")
            .ToList();

        Assert.Equal(3, panels.Count);
        // Inflating by a negative amount shrinks the window on all sides, so a panel that merely
        // touches the edge fails too.
        var room = Screen.Bounds.Inflate(-Space.Medium);
        Assert.All(panels, panel => Assert.True(room.Contains(panel.WorldRect), $"{panel.Path} runs off the window"));
        // The leftmost panel is taken for the boss.
        var boss = panels.MinBy(panel => panel.WorldRect.Left)!;
        Assert.All(
            panels.Where(panel => panel != boss),
            panel => Assert.True(boss.WorldRect.Right < panel.WorldRect.Left, $"{panel.Path} overlaps the boss")
        );
    }
}
