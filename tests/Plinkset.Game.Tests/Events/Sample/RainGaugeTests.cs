/*
 * Runs the sample event from its records to its scene. Served puts the records in before the game
 * starts, Install then wires the module into the running game, and PayRound hands payouts to its
 * round hook without playing a round. That order matters, because the gauge's schedule, icon,
 * banner and reward must be loaded before the gauge is linked to them. The content check is tested
 * on a data model alone, with no game booted.
 */
using Plinkset.Game.Lobby;
using Plinkset.Game.Tests.Events.Sample.Screens;
using Plinkset.Packer;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Events.Sample;

/// <summary>
/// An event added as docs/architecture.md says, kept in the tests so that the game ships no event that its content
/// does not run: its record, depot, module, per-player state, reward, check and scene, with nothing outside this folder.
/// </summary>
public sealed class RainGaugeTests
{
    [Fact]
    public void A_paid_round_fills_the_gauge_and_the_round_that_fills_it_pays_its_reward_once()
    {
        using var game = Served();
        var events = RainGaugeContent.Install(game);
        var gauges = events.Get<RainGauges>();
        var gauge = Assert.Single(gauges.GetActiveEvents());
        Assert.Contains(gauges, game.Root.Controllers);
        var coins = game.Root.m_inventory.QuantityOfItem(ItemConstants.Coins);

        PayRound(game, events, 60);
        Assert.Equal((60, false), (gauge.Cherries, gauge.IsPaid));
        Assert.Equal("60/100", gauge.GetSpecialText());

        // The second round brings 60 + 60 = 120, past the 100 needed, and pays. The third is
        // ignored because the gauge is already paid, so the count stays at 120 and the coins rise
        // by one prize only.
        PayRound(game, events, 60);
        PayRound(game, events, 60);

        Assert.Equal((120, true), (gauge.Cherries, gauge.IsPaid));
        Assert.Equal(coins + RainGaugeContent.Prize, game.Root.m_inventory.QuantityOfItem(ItemConstants.Coins));
    }

    [Fact]
    public void The_record_names_the_icon_and_banner_that_the_lobby_shows()
    {
        using var game = Served();
        var gauge = RainGaugeContent.Install(game).Get<RainGauges>().GetActiveEvents()[0];

        Assert.Equal(RainGaugeContent.Icon, gauge.GetHudIcon()?.m_iconPath);
        Assert.Equal("Spring Showers", gauge.GetLobbyBanner()?.m_primaryText);
        Assert.True(gauge.ShouldShowLobbyBanner());
    }

    [Fact]
    public void The_state_is_the_players_and_starts_afresh_with_the_next_run()
    {
        using var game = Served();
        var events = RainGaugeContent.Install(game);
        var gauge = events.Get<RainGauges>().GetActiveEvents()[0];
        PayRound(game, events, 150);
        var firstRun = gauge.GetIteration();
        Assert.True(gauge.IsPaid);

        // The game starts an hour into the first run. Skipping 1.25 × 2 days = 2.5 days lands in
        // the day between the runs, where no gauge is active but the old state still stands.
        game.Skip(RainGaugeContent.RunLength * 1.25);
        Assert.Empty(events.Get<RainGauges>().GetActiveEvents());
        Assert.True(gauge.IsPaid);

        // One more day makes about 3.5 days since the first run began. The second runs from day 3
        // to day 5, so a new iteration has started and the state is cleared.
        game.Skip(RainGaugeContent.RunLength * 0.5);
        game.Settle();

        Assert.NotEqual(firstRun, gauge.GetIteration());
        Assert.Equal((0, false), (gauge.Cherries, gauge.IsPaid));
        PayRound(game, events, 100);
        Assert.True(gauge.IsPaid);
    }

    [Fact]
    public void A_row_that_is_taken_stops_the_start_and_is_named()
    {
        using var game = GameDriver.Boot();
        var rows = new CreationTable(game.Root);
        // Takes the row that the module asks for, so that adding the module's rows must collide
        // with it.
        rows.Build(200, () => { });

        var taken = Assert.Throws<InvalidOperationException>(() =>
            new EventRegistry([new RainGaugesModule()]).AddRows(ModuleTable.Game, rows, game.Root)
        );

        Assert.Equal("Row 200 of the creation table is taken twice.", taken.Message);
    }

    /// <summary>
    /// Each slip is paired with a piece of the message it must cause, or null where no fault is
    /// expected. The last comes from the event check's own rules, not from RainGaugeCheck.
    /// </summary>
    public static TheoryData<string, string?> Slips =>
        new()
        {
            { "sound", null },
            { "fills at nothing", "a gauge fills at more than 0 cherries" },
            { "no title", "it names no title" },
            { "no reward group", "there is no enabled reward group \"gone\", so the event is left out" },
            { "an empty reward", "pays nothing" },
            { "no schedule", "names no schedule" },
        };

    [Theory]
    [MemberData(nameof(Slips))]
    public void The_check_names_each_fault_of_a_gauge_once(string slip, string? fault)
    {
        var gauge = RainGaugeContent.Gauge();
        var model = RainGaugeContent.Model(gauge);
        // The slips are made after the model has been given the gauge, so the test relies on the
        // check seeing this same object. "sound" matches no case and leaves the gauge as it was.
        switch (slip)
        {
            case "fills at nothing":
                gauge.cherriesToFill = 0;
                break;
            case "no title":
                gauge.title = " ";
                break;
            case "no reward group":
                gauge.rewardGroup = "gone";
                break;
            case "an empty reward":
                model.M27_RewardGroups.Get(RainGaugeContent.Reward)!.Rewards = [];
                break;
            case "no schedule":
                gauge.eventSchedule = null;
                break;
        }

        var faults = new RainGaugeCheck()
            .FindFaults(new ContentCheckContext(model, new ShippedAssets(), TestWorld.DefaultStart.UtcDateTime))
            .Select(found => found.Message)
            .ToList();

        // Single matters as much as the text: one slip must not set off a second message, such as
        // an empty reward on top of a missing group.
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    [Fact]
    public void Its_scene_opens_from_the_lobby_shows_the_gauge_and_leads_back_to_its_icon()
    {
        using var game = Served();
        var events = RainGaugeContent.Install(game);
        PayRound(game, events, 40);

        OpenScene(game, events);
        Assert.True(game.Shows("Spring Showers"));
        // The scene writes the count with spaces around the slash, while the lobby icon below uses
        // the gauge's special text, which has none.
        Assert.True(game.Shows("40 / 100"));
        Assert.True(game.Shows("2,500"));

        game.PressBack();
        game.WaitForScene(LobbyController.defaultSceneName);
        game.ShowEventIcon(RainGaugeContent.Reference);
        game.WaitForText("40/100");
    }

    /// <summary>
    /// Boot is off because the records have to be served before the game starts; the method
    /// therefore starts the game itself.
    /// </summary>
    [Shot("rain-gauge", Boot = false)]
    internal static void Scene(GameDriver game)
    {
        RainGaugeContent.Serve(game);
        game.Start();
        var events = RainGaugeContent.Install(game);
        PayRound(game, events, 65);
        OpenScene(game, events);
    }

    /// <summary>
    /// Hands over a started game that knows the gauge's records but not yet its module. The caller
    /// installs that and disposes the game.
    /// </summary>
    private static GameDriver Served()
    {
        var game = new GameDriver();
        RainGaugeContent.Serve(game);
        game.Start();
        return game;
    }

    private static void OpenScene(GameDriver game, EventRegistry events)
    {
        game.OpenEventFromLobby(events.Get<RainGauges>().GetActiveEvents()[0], RainGaugeSceneController.SceneName);
        game.Settle();
    }

    // The payout that a finished round hands to every module's round hook.
    private static void PayRound(GameDriver game, EventRegistry events, int cherries)
    {
        // Sets up a stage1 game only to get a genuine summary object; no cards are played, and the
        // cherries added below are the payout under test.
        var summary = RoundSetup
            .SetupNewGame(game.Root, new RoundChoice("stage1").ApplyTo(game.Root))
            .m_gameSummaryData;
        summary.AddRewards(
            [new(new Reward(ItemConstants.Cherries, cherries), EPXRewardType.StageTile)],
            fromExtraCalls: false
        );
        RoundPayout round = new(summary, new Dictionary<string, int>(), new Dictionary<string, int>());
        // The registry from Install holds the gauge's module alone, so the game's own events do
        // not hear of this round.
        foreach (var results in events.Hooks<IRoundResults>())
            results.RecordRoundResults(round);
    }
}
