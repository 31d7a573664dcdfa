/*
 * Tests how players and clubs are assigned to the teams of an event, partly through the HTTP route
 * and partly on the TeamStore directly. The route tests show that an event's teams, names and end
 * come from the served content, whatever a request claims, and that callers can act only for
 * themselves or their club. The store tests use made-up events, which lets them choose bucket
 * sizes freely. Most tests turn simulated players off, so that only the players they sign in take
 * up places.
 */
using System.Text.Json.Nodes;
using Plinkset.Backend.Inventory;
using Plinkset.Backend.Teams;

namespace Plinkset.Backend.Tests.Teams;

public sealed class TeamServiceTests
{
    private const string Route = "/team/api/teams/assign";
    private const string TeamEvents = "TeamLeaderboardEvents_4_11";

    /// <summary>
    /// Posts an assignment as client, for itself unless entityId names someone else. The optional
    /// arguments let a test send claims about the event that differ from the content's.
    /// </summary>
    private static Task<Answer> Assign(
        TestClient client,
        string eventId,
        string? entityId = null,
        int teamCount = 2,
        long endTime = 2_000_000_000,
        string[]? teamNames = null
    ) =>
        client.Post(
            Route,
            new
            {
                eventInfo = new
                {
                    eventId,
                    expireTime = 0,
                    startTime = 0,
                    endTime,
                    strategy = "EVEN_DISTRIBUTION",
                    teamCount,
                    maxEntityCount = 0,
                    teamNames,
                    teamConfig = "tvt_duel",
                },
                entityId = entityId ?? client.UserId,
            }
        );

    /// <summary>
    /// The names hold a NUL, an escape sequence, a line break, a right-to-left override and a
    /// zero-width space. Each comes second, after a name that is fine, so checking the first name
    /// alone would not be enough.
    /// </summary>
    [Theory]
    [InlineData("Red\u0000")]
    [InlineData("Red\u001B[1m")]
    [InlineData("Red\nBlue")]
    [InlineData("\u202EsnogarD")]
    [InlineData("Red\u200B")]
    public async Task Team_names_with_control_or_invisible_characters_are_refused(string name)
    {
        using var backend = new TestBackend(options => options with { SimulatedPlayers = false });
        var player = await backend.SignIn();
        var names = new[] { "Blue Whales", name };

        var answer = await player.Post(
            Route,
            new
            {
                eventInfo = new
                {
                    eventId = "tvt|1",
                    endTime = 2_000_000_000,
                    strategy = "FILL_IN",
                    teamCount = 2,
                    maxEntityCount = 2,
                    teamNames = names,
                },
                entityId = player.UserId,
            }
        );
        Assert.Equal(400, answer.Status);
        // The valid first name must not be stored either.
        Assert.Equal(0, backend.Server.Database.Scalar<int>("SELECT count(*) FROM team_names"));
    }

    [Fact]
    public void A_team_boards_catch_up_reads_the_simulated_members_of_its_events_alone()
    {
        using var backend = new TestBackend();
        // The recursive query makes 2,001 members, i from 0 to 2000, of which the ten with i < 10
        // are simulated. ANALYZE then gives SQLite's planner the statistics to choose an index by.
        var database = backend.Server.Database;
        // Every real player of every event kept has a row beside the few simulated ones.
        database.Execute(
            """
            INSERT INTO team_events VALUES ('tvt|1', 0, 0, 'FILL_IN', 2, 0);
            WITH RECURSIVE n(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM n WHERE i < 2000)
            INSERT INTO team_members SELECT 'tvt|1', 'player-' || i, NULL, i % 2, i < 10 FROM n;
            ANALYZE;
            """
        );

        // Column 3 of EXPLAIN QUERY PLAN is the text of a step, which names the index used. The
        // test looks at the plan rather than at timings, so renaming the index breaks it.
        var plan = database.Query("EXPLAIN QUERY PLAN " + TeamStore.SimulatedInQuery, row => row.GetString(3), "tvt");

        Assert.Contains(plan, step => step.Contains("team_members_simulated"));
    }

    [Fact]
    public async Task The_same_event_and_player_always_get_the_same_team()
    {
        using var backend = new TestBackend(options => options with { SimulatedPlayers = false });
        var player = await backend.SignIn();
        // An event's id is its name, a bar and the start of the running slot in Unix seconds.
        var tug = $"tvt_tug|{backend.Slot(TeamEvents, "tvt_tug", "eventSchedule").Start}";

        var first = (await Assign(player, tug)).Json;
        // Asks again with five teams instead of two, which must change neither the team nor the
        // event.
        var again = (await Assign(player, tug, teamCount: 5)).Json;

        Assert.True((bool)first["newAssignment"]!);
        Assert.False((bool)again["newAssignment"]!);
        Assert.Equal((int)first["teamIndex"]!, (int)again["teamIndex"]!);
        Assert.Equal(tug, (string)again["eventId"]!);
        var other = await backend.SignIn();
        backend.Server.Service<SharedInventoryService>().Members.Join(player.UserId, "club1");
        // A club season's id is built differently: the name, the slot's start and then a 0, with
        // no bar.
        var season = $"club_league{backend.Slot("LeagueSeasons_5_6", "club_league_season").Start}0";
        // A player may not assign another player, nor may someone outside club1 assign that club.
        // The member's own request for the club then passes, so the event itself is not what was
        // refused.
        Assert.Equal(403, (await Assign(player, season, other.UserId)).Status);
        Assert.Equal(403, (await Assign(other, season, "club1")).Status);
        Assert.Equal(0, (int)(await Assign(player, season, "club1")).Json["teamIndex"]!);
    }

    [Fact]
    public async Task An_event_is_the_contents_and_a_request_can_neither_name_its_teams_nor_make_one_up()
    {
        using var backend = new TestBackend(options => options with { SimulatedPlayers = false });
        var day = backend.Slot(TeamEvents, "tvt_tug", "eventSchedule");
        var week = backend.Slot("LeagueSeasons_5_6", "club_league_season").Start;
        var (first, second) = (await backend.SignIn(), await backend.SignIn());

        // The first to ask once fixed the event for everyone: 64 teams of one, named with markup, ending at once.
        var forged = await Assign(
            first,
            $"tvt_tug|{day.Start}",
            teamCount: 64,
            endTime: day.Start + 1,
            teamNames: [.. Enumerable.Range(0, 64).Select(index => $"<size=800>{index}")]
        );
        // The forged request is accepted, not refused; its claims about the event are ignored. The
        // checks below find two teams with the content's names and the slot's real end.
        Assert.Equal(200, forged.Status);
        Assert.Equal(1, (int)(await Assign(second, $"tvt_tug|{day.Start}")).Json["teamIndex"]!);
        var names = backend.Server.Database.Query(
            "SELECT name FROM team_names ORDER BY position",
            row => row.GetString(0)
        );
        Assert.Equal(["Red Dragons", "Blue Whales"], names);
        Assert.Equal(day.End, backend.Server.Database.Scalar<long>("SELECT end_time FROM team_events"));

        backend.Server.Service<SharedInventoryService>().Members.Join(first.UserId, "club1");
        // Each id is wrong in one way: an unknown name, a start one minute off, a leading zero
        // before the right start, a slot one day ahead, a wrong ending, and a season one week
        // ahead. The club ids are sent for club1, which the caller has joined, so a 403 there is
        // about the event and not about membership.
        foreach (
            var unknown in new[]
            {
                "tvt_made_up|" + day.Start,
                $"tvt_tug|{day.Start + 60}",
                $"tvt_tug|0{day.Start}",
                $"tvt_tug|{day.Start + 86_400}",
                $"club_league{week}99",
                $"club_league{week + 604_800}0",
            }
        )
            Assert.Equal(403, (await Assign(first, unknown, unknown.StartsWith("club") ? "club1" : null)).Status);
    }

    [Fact]
    public async Task Real_players_fill_buckets_team_by_team_and_simulated_ones_give_way_to_them()
    {
        using var backend = new TestBackend();
        var players = new List<TestClient>();
        for (var i = 0; i < 5; i++)
            players.Add(await backend.SignIn());
        var store = backend.Server.Service<TeamService>().Store;
        // Two teams and at most four entities make a bucket of four places, two for each team.
        var fillIn = new TeamEventInfo("tvt|1", 2_000_000_000, teamCount: 2, maxEntityCount: 4);
        var even = new TeamEventInfo("even|1", 2_000_000_000, strategy: TeamEventInfo.EvenDistribution, teamCount: 3);

        // ToList makes the five assignments happen now and in order. The sequence below stays
        // lazy, and its assignments run only when the assertion reads it.
        var indexes = players.Select(player => store.Assign(fillIn, player.UserId, player.UserId).TeamIndex).ToList();
        var spread = players.Take(3).Select(player => store.Assign(even, player.UserId, player.UserId).TeamIndex);

        // Two buckets of two teams: four real players in the first, the fifth opens the second.
        Assert.Equal([0, 1, 0, 1, 2], indexes);
        // Even distribution simply goes round the three teams, with no buckets to fill.
        Assert.Equal([0, 1, 2], spread);
        Assert.Empty(store.SimulatedIn("tvt", "team_0", 0).Concat(store.SimulatedIn("tvt", "team_0", 1)));
        // The first bucket is full of real players and has no simulated ones left. The second has
        // one real player in its four places, so 4 - 1 = 3 simulated ones remain across its two
        // teams.
        Assert.Equal(3, store.SimulatedIn("tvt", "team_1", 0).Count + store.SimulatedIn("tvt", "team_1", 1).Count);
    }
}
