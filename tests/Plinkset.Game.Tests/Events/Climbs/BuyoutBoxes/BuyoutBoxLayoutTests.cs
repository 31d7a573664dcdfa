/*
 * Boots the game at a 4:3 or a 16:9 size, opens the toy box through the shared shot helper and
 * compares the rectangles of the active nodes. Both toys must lie on the screen, and no panel may
 * cover a toy or another panel.
 */
namespace Plinkset.Game.Tests.Events.Climbs.BuyoutBoxes;

public sealed class BuyoutBoxLayoutTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1600, 900)]
    public void The_toys_and_the_panels_keep_clear_of_each_other_from_4_3_to_16_9(int width, int height)
    {
        using var game = GameDriver.Boot(new DriverOptions { ScreenSize = new(width, height) });
        BuyoutBoxShots.Box(game);
        var view = game.Find<BuyoutBoxEventMainView>()!.Node;
        var nodes = view.SelfAndDescendants().Where(node => node.IsActiveInTree).ToList();
        var toys = nodes.Where(node => node.Name == "Toy").ToList();
        var panels = nodes.Where(node => node.Name == "Frame" || node.Get<PXUIButton>() is not null).ToList();

        Assert.Equal(2, toys.Count);
        Assert.True(panels.Count >= 5);
        Assert.All(toys, toy => Assert.True(Screen.Bounds.Contains(toy.WorldRect), "a toy stands off the screen"));
        // Toys are not paired with each other, and two panels meet only once. Pairs where one
        // counts as inside the other are skipped, and shrinking both rectangles by 1 lets edges
        // that merely touch pass.
        foreach (
            var (first, second) in panels.SelectMany(
                (panel, i) => toys.Concat(panels.Skip(i + 1)).Select(other => (panel, other))
            )
        )
            if (!first.IsInside(second) && !second.IsInside(first))
                Assert.False(
                    first.WorldRect.Inflate(-1).Overlaps(second.WorldRect.Inflate(-1)),
                    $"{first.Path} overlaps {second.Path}"
                );
    }
}
