/*
 * Checks the simulated players through a running test backend: how they join a leaderboard, how
 * the switch in the options removes them, and how their missed hours are caught up. PlayADay
 * carries the board tests by posting one real score, moving the clock three hours and returning
 * the other rows of the board. The catch-up tests compare stored or returned hours with the
 * backend's own clock, counted in whole hours since the Unix epoch. Time moves only through
 * backend.Time, so no test waits for real hours.
 */
using System.Text.Json.Nodes;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Simulation;

namespace Plinkset.Backend.Tests.Simulation;

public sealed class SimulatedPlayersTests
{
    // The week's letters board, as the content defines it.
    private static object Board(TestBackend backend) =>
        new
        {
            name = $"spell_bingo|user|{backend.Slot("Lockboxes_6_4", "spell_bingo", "eventSchedule").Start}",
            expiresAt = (int?)null,
            source = "lockbox_user",
        };

    /// <summary>
    /// Signs in a player of its own on every call and leaves the clock three hours later. The
    /// result keeps the order of the board and drops the real player's row, so an empty list means
    /// that nobody else scored.
    /// </summary>
    private static async Task<List<(string Id, int Score)>> PlayADay(TestBackend backend)
    {
        var player = await backend.SignIn();
        var board = Board(backend);
        var post = new
        {
            leaderboards = new[] { board },
            entity = new { entityId = player.UserId, data = "," },
            score = 120,
        };
        Assert.Equal(200, (await player.Post("/scoreboard/api/score", post)).Status);
        backend.Time.Advance(TimeSpan.FromHours(3));
        var query = new
        {
            leaderboards = new[] { board },
            entityIDs = new[] { player.UserId },
            top = 30,
        };
        // One board was asked for, so its answer is the first and only one read here.
        var seen = (await player.Post("/scoreboard/api/getscore", query)).Json["entityResults"]![player.UserId]![0]!;
        return seen["topEntities"]!
            .AsArray()
            .Select(row => ((string)row!["entityId"]!, (int)row["score"]!))
            .Where(row => row.Item1 != player.UserId)
            .ToList();
    }

    [Fact]
    public async Task They_fill_a_board_beside_a_real_player_the_same_way_every_time()
    {
        using var first = new TestBackend();
        using var second = new TestBackend();

        var others = await PlayADay(first);

        // With the real player that makes 15 rows, below the 30 asked for, so the limit of the
        // query hides nobody.
        Assert.Equal(14, others.Count);
        Assert.All(others, row => Assert.StartsWith("computer-", row.Id));
        // Lists of tuples compare by value, so ids, scores and their order must all agree between
        // two separate backends.
        Assert.Equal(others, await PlayADay(second));
    }

    [Fact]
    public async Task Turned_off_they_take_no_part_and_no_list_shows_them()
    {
        using var backend = new TestBackend();
        var player = await backend.SignIn();
        // Friends and rivals must exist first, or the empty lists after the restart would prove
        // nothing.
        Assert.NotEmpty((await player.Get("/friends/api/friends")).Json["friends"]!.AsArray());
        Assert.NotEmpty(await PlayADay(backend));
        backend.Restart(options => options with { SimulatedPlayers = false });
        // The same credential brings back the player who had simulated friends before the restart.
        var alone = await backend.SignIn(player.Credential);

        Assert.DoesNotContain(await PlayADay(backend), row => row.Id.StartsWith("computer-"));
        Assert.Empty((await alone.Get("/friends/api/friends")).Json["friends"]!.AsArray());
        Assert.Empty((await alone.Get("/friends/api/invites/received")).Json["invites"]!.AsArray());
        Assert.Empty((await alone.Get("/inbox/api/messages?show_read=False")).Json["messages"]!.AsArray());
        Assert.Equal(
            1,
            (int)(await alone.Post("/friends/api/invites/add", new { receiverId = "computer-01" })).Json["statusCode"]!
        );
    }

    [Fact]
    public async Task A_catch_up_writes_once_an_hour_and_the_reads_between_stay_off_the_writer()
    {
        using var backend = new TestBackend();
        var player = await backend.SignIn();
        Task<Answer> Friends() => player.Get("/friends/api/friends");

        // The first read befriends and runs the hour; the next writes nothing, so the route is back on the readers.
        var befriended = (await Friends()).Json["friends"]!.AsArray().Count;
        Assert.NotEqual(0, befriended);
        await Friends();
        Assert.Equal(befriended, (await backend.WhileWriterBusy(Friends)).Json["friends"]!.AsArray().Count);

        // Whole hours since the epoch: 7200 seconds give 2, and so do 7201. Moving the clock by
        // one hour therefore raises it by exactly one.
        var hour = backend.Time.GetUtcNow().ToUnixTimeSeconds() / 3600;
        // The clock row is keyed by the player's id, so this reads the last hour run for this
        // player's friends alone.
        long Ran() =>
            backend.Server.Database.Scalar<long>(
                "SELECT hour FROM simulation_clocks WHERE name = ?1",
                $"friends\n{player.UserId}"
            );
        Assert.Equal(hour, Ran());
        backend.Time.Advance(TimeSpan.FromHours(1));
        await Friends();
        Assert.Equal(hour + 1, Ran());
        await Friends();
        Assert.Equal(200, (await backend.WhileWriterBusy(Friends)).Status);
    }

    [Fact]
    public void A_long_absence_is_caught_up_in_bounded_steps()
    {
        using var backend = new TestBackend();
        var players = new SimulatedPlayers(new BackendContext(backend.Options, backend.Server.Database));

        // A clock not met before owes one hour, and asking again within that hour owes none.
        Assert.Single(players.Catch("clock"));
        Assert.Empty(players.Catch("clock"));
        backend.Time.Advance(TimeSpan.FromDays(30));
        var hours = players.Catch("clock");

        // Thirty days are 720 hours, yet the list stops at MaxSteps and still ends at the present
        // hour.
        Assert.Equal(SimulatedPlayers.MaxSteps, hours.Count);
        Assert.Equal(backend.Time.GetUtcNow().ToUnixTimeSeconds() / 3600, hours[^1]);
        Assert.Equal(24, SimRandom.Shuffle(players.Pool, "x").Distinct().Count());
    }
}
