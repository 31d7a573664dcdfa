/*
 * Checks how postcard pieces get onto the cards under the puzzle switch, and how the tile_spread
 * test group sets that switch and the one for points. One test pins the planned group, sets the
 * puzzle switch by hand and counts pieces before and after the controller starts the round. The
 * other boots unpinned players and compares their switches with the group they were given.
 */
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Round.Logic;

/// <summary>Postcard pieces and collection points follow the plan's daubs, or, in one test group, every card's cells.</summary>
public sealed class TileSpreadTests
{
    private const string PuzzleSwitch = "puzzle_ignore_daubRate";
    private const string PointsSwitch = "ce_distributor_ignore_daubRate";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Postcard_pieces_reach_every_card_at_the_start_either_way_but_only_the_switch_spreads_them_unplanned(
        bool ignoreDaubRate
    )
    {
        // The spreading group's own values would override the switch put here.
        using var world = new TestWorld();
        world.PinGroup("tile_spread", "tile_spread_by_plan");
        using var game = GameDriver.Boot(new() { World = world });
        game.PutFeature(PuzzleSwitch, ignoreDaubRate);
        game.Restart();
        var round = new DealtRound(game.Root, game.Root.stages.Get("stage1")!, cards: 3, seed: 7);
        var pieces = round.Config.m_currentPuzzleTilesPerCard;
        // With zero pieces per card, the counts below would match whatever the switch did.
        Assert.True(pieces > 0);
        // With the switch on, the pieces of all three cards are already listed before the start;
        // with it off the list holds none, although the cards still end up with them.
        Assert.Equal(
            ignoreDaubRate ? pieces * round.Data.Cards.Count : 0,
            round.Config.GetAllCardRewards().Count(reward => reward.Kind == EPXRewardType.PuzzleTile)
        );

        round.Controller.StartGame();
        Assert.All(
            round.Data.Cards,
            card =>
                Assert.Equal(
                    pieces,
                    card.Cells.Sum(cell => cell.GetCellRewards().Count(tile => tile.Kind == EPXRewardType.PuzzleTile))
                )
        );
    }

    [Fact]
    public void Players_of_the_spreading_group_have_both_switches_on_and_the_others_have_them_off()
    {
        using var world = new TestWorld();
        HashSet<string> seen = [];
        // The boots share one world but may land in different groups, so the loop runs until both
        // were met. If 20 boots show just one group, the last assertion fails.
        for (var players = 0; players < 20 && seen.Count < 2; players++)
        {
            using var game = GameDriver.Boot(new() { World = world });
            var group = game.Root.m_quindo.GetTestGroups()["tile_spread"];
            var spreads = group == "tile_spread_all_cells";
            Assert.Equal(spreads, game.Root.m_features.GetValue(PuzzleSwitch));
            Assert.Equal(spreads, game.Root.m_features.GetValue(PointsSwitch));
            seen.Add(group);
        }
        Assert.Equal(["tile_spread_all_cells", "tile_spread_by_plan"], seen.Order());
    }
}
