using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Events.Sample;

/// <summary>
/// An event added as docs/architecture.md says, here in the tests rather than in the game: its module builds its depot
/// into a running root and takes its part of a round, with nothing outside this folder changed.
/// </summary>
public sealed class RainGaugeTests
{
    [Fact]
    public void The_module_builds_its_depot_into_the_root_and_hears_of_a_paid_round()
    {
        using var game = GameDriver.Boot();
        EventRegistry events = new([new RainGaugeModule()]);
        var rows = new CreationTable(game.Root);
        events.AddRows(ModuleTable.Game, rows, game.Root);
        rows.Run();

        var gauge = events.Get<RainGauge>();
        Assert.Contains(gauge, game.Root.Controllers);
        Assert.Same(game.Root.m_inventory, gauge.Inventory);

        var summary = RoundSetup
            .SetupNewGame(game.Root, new RoundChoice("stage1").ApplyTo(game.Root))
            .m_gameSummaryData;
        summary.AddRewards([new(new Reward(ItemConstants.Tokens, 12), EPXRewardType.StageTile)], fromExtraCalls: false);
        RoundPayout round = new(summary, new Dictionary<string, int>(), new Dictionary<string, int>());
        foreach (var results in events.Hooks<IRoundResults>())
            results.RecordRoundResults(round);

        Assert.Equal((1, 12), (gauge.Rounds, gauge.Cherries));
    }

    [Fact]
    public void A_row_that_is_taken_stops_the_start_and_is_named()
    {
        using var game = GameDriver.Boot();
        var rows = new CreationTable(game.Root);
        rows.Build(200, () => { });

        var taken = Assert.Throws<InvalidOperationException>(() =>
            new EventRegistry([new RainGaugeModule()]).AddRows(ModuleTable.Game, rows, game.Root)
        );

        Assert.Equal("Row 200 of the creation table is taken twice.", taken.Message);
    }
}
