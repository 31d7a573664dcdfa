/*
 * Checks jackpots that grow with the clock, the wheels that pay them and the messages that carry a
 * win to another game. BootWith puts a set built from Wheel data into the records before the game
 * starts, and SetOf fetches it again by name. A prize follows from the jackpot's start time, so
 * the tests move that time and then read the prize or the time back. For messages between games,
 * two of them share one world, and AwaitSocket runs frames until the link has done its part.
 */
using Plinkset.Game.Minigames.Jackpots;
using Plinkset.Game.RefData.Records.SideGames;
using Plinkset.Game.Tests.Minigames.Jackpots.Screens;

namespace Plinkset.Game.Tests.Minigames;

public sealed class JackpotTests
{
    /// <summary>
    /// Used in the record, in the lookup and in the message bodies, which must agree for a win to
    /// reach this set.
    /// </summary>
    private const string SetName = "test_set";

    [Fact]
    public void A_jackpot_climbs_through_its_cycle_and_starts_again()
    {
        using var game = BootWith(Wheel(["mini"]));
        var set = SetOf(game);
        set.ChangeJackpotStartTime(JackpotV3Type.Mini, 5000);

        // The prize climbs from 1000 to 2000 in 100 seconds, or 10 a second: 25 seconds give 1250
        // and 99 give 1990. At 100 it is back at 1000, and a time before the start gives the
        // minimum.
        int[] times = [4990, 5000, 5025, 5099, 5100];

        Assert.Equal(
            [1000, 1000, 1250, 1990, 1000],
            times.Select(set.GetJackpot(JackpotV3Type.Mini)!.GetCurrentCherryPrize)
        );
    }

    /// <summary>
    /// The first row names a jackpot, gone, that has no record and gets no wedge: 2 jackpots, 1
    /// upgrade and 5 cherry wedges make 8. The second has 1 jackpot and 5 cherry wedges, which make
    /// 6.
    /// </summary>
    [Theory]
    [InlineData("mini epic gone", 1, new[] { 100, 100, 200, 200, 500 }, "Mini 100 Epic 200 Upgrade 100 500 200")]
    [InlineData("mini", 0, new[] { 200, 100, 100, 100, 200 }, "Mini 100 200 100 200 100")]
    public void Wedges_of_a_kind_are_spread_round_the_wheel(
        string jackpots,
        int upgrades,
        int[] cherries,
        string layout
    )
    {
        using var game = BootWith(Wheel(jackpots.Split(' '), upgrades, cherries));

        var names = SetOf(game)
            .GetWheels()[0]
            .GenerateWedgeList(0)
            .Select(wedge =>
                wedge.m_wedgeType switch
                {
                    JackpotV3Set.GenericWedge.WedgeType.Cherry => $"{wedge.m_cherriesWon}",
                    JackpotV3Set.GenericWedge.WedgeType.Jackpot => $"{wedge.m_jackpotType}",
                    var other => $"{other}",
                }
            );

        Assert.Equal(layout, string.Join(' ', names));
    }

    [Fact]
    public void A_spin_through_an_upgrade_pays_the_jackpot_that_it_lands_on_and_restarts_it()
    {
        // The first wheel holds just an upgrade and the second just the epic jackpot, so the path
        // of the spin is certain.
        using var game = BootWith(Wheel([], upgrades: 1), Wheel(["epic"]));
        var set = SetOf(game);
        var wonAt = game.Root.GetTime();
        // Half of the 100 seconds have passed, so the jackpot stands at 1500 when it is won.
        set.ChangeJackpotStartTime(JackpotV3Type.Epic, wonAt - 50);

        var landed = set.SpinWheels();

        Assert.Equal([0, 1500], landed.Select(wedge => wedge.m_cherriesWon));
        Assert.Equal(1000, set.GetJackpot(JackpotV3Type.Epic)!.GetCurrentCherryPrize(wonAt));
    }

    [Fact]
    public void A_jackpot_won_in_a_round_restarts_in_another_game()
    {
        using var winner = GameDriver.Boot();
        using var other = GameDriver.Boot(new() { World = winner.World });
        AwaitLink(winner);
        AwaitLink(other);

        winner.PlayToWheel(JackpotV3Set.GenericWedge.WedgeType.Jackpot);

        var set = winner.Root.stages.GetAll().First(stage => stage.GetJackpotSet() is not null).GetJackpotSet()!;
        var won = set.m_displayData!.m_spinResults[^1].m_jackpotType;
        var wonAt = set.GetJackpotStartTime(won);
        // Looks the time up on each call, because the waits below depend on seeing it change.
        int StartSeenByOther() => other.Root.m_jackpotV3Sets.Get(set.m_reference)!.GetJackpotStartTime(won);
        // Without this the last wait could pass although no win had been passed on.
        Assert.True(StartSeenByOther() < wonAt);
        // Each game keeps a clock of its own, and the other one stood still while the round was played.
        other.Skip(TimeSpan.FromSeconds(wonAt - other.Root.GetTime()));
        winner.Wait(3.1f);
        // Either sign will do: a message waiting to be handled, or the new start time if it has
        // been handled already.
        AwaitSocket(other, () => other.Root.m_jackpotV3Messages.m_hasNewMessages || StartSeenByOther() == wonAt);
        other.WaitUntil(() => StartSeenByOther() == wonAt, timeout: 11);
    }

    [Fact]
    public void Wins_that_are_malformed_stale_or_in_the_future_move_nothing()
    {
        using var game = BootWith(Wheel(["mini"]));
        var (feed, now) = (game.Root.m_jackpotV3Messages, game.Root.GetTime());
        // A start 100 seconds back makes the win at now - 200 a stale one, and a win wrongly
        // accepted would show as a changed time.
        SetOf(game).ChangeJackpotStartTime(JackpotV3Type.Mini, now - 100);

        foreach (var body in new[] { "{", "{}", Win(7, now), Win(-1, now), Win(0, now - 200), Win(0, int.MaxValue) })
            feed.OnMessageReceived("sub_jackpot_chat", body);
        // This win is well formed and current; only the channel is wrong.
        feed.OnMessageReceived("sub_club_chat", Win(0, now));
        game.Wait(11);

        Assert.Equal(now - 100, SetOf(game).GetJackpotStartTime(JackpotV3Type.Mini));

        // With three dollar signs only triple braces are filled in, so the single ones stay as
        // JSON.
        static string Win(int type, int time) =>
            $$$"""{"id":"{{{time}}}","timestamp":1,"data":{"m_jackpotWon":{{{type}}},"m_jackpotSetReference":"{{{SetName}}}","m_timeJackpotWon":{{{time}}}}}""";
    }

    private static JackpotV3Set SetOf(GameDriver game) => game.Root.m_jackpotV3Sets.Get(SetName)!;

    /// <summary>
    /// Wedges get a weight of 1, so none is favoured. Without upgrades the section is null rather
    /// than a count of 0.
    /// </summary>
    private static RDJackpotV3Set.WheelData Wheel(string[] jackpots, int upgrades = 0, params int[] cherries) =>
        new()
        {
            jackpotWedges =
            [
                .. jackpots.Select(name => new RDJackpotV3Set.WheelData.JackpotWedge { weight = 1, jackpot = name }),
            ],
            cherryWedges =
            [
                .. cherries.Select(prize => new RDJackpotV3Set.WheelData.CherryWedge { weight = 1, quantity = prize }),
            ],
            upgradeWedges = upgrades == 0 ? null : new() { weight = 1, count = upgrades },
        };

    private static GameDriver BootWith(params RDJackpotV3Set.WheelData[] wheels)
    {
        // Boot isn't used here, because the records have to be in place before Start.
        var game = new GameDriver();
        game.PutRecords(Jackpot("mini", JackpotV3Type.Mini), Jackpot("epic", JackpotV3Type.Epic));
        game.PutRecords(new RDJackpotV3Set { reference = SetName, wheels = [.. wheels] });
        game.Start();
        return game;

        static RDJackpotV3 Jackpot(string name, JackpotV3Type type) =>
            new()
            {
                reference = name,
                jackpotType = type,
                minValue = 1000,
                maxValue = 2000,
                fillDuration = 100,
            };
    }

    private static void AwaitLink(GameDriver game)
    {
        // The lobby opens the link, once the tutorials are over.
        game.SkipTutorials();
        AwaitSocket(game, () => game.Root.m_stompManager.m_isConnected);
    }

    // The driver does not wait for the socket, so these frames run with the clocks at rest.
    private static void AwaitSocket(GameDriver game, Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // Frames are run over and over for up to 30 seconds of real time; after that
                    // SpinUntil returns false and the assertion fails.
                    game.Step(0);
                    return condition();
                },
                TimeSpan.FromSeconds(30)
            )
        );
}
