/*
 * Drives the backend's scoreboard routes as signed-in clients would: posts scores, reads boards
 * back, collects results, and compares the answers with rows taken straight from the database. The
 * small helpers build a board's description, post a score and read one board for one entity, and
 * the tests compose these with moves of the backend's clock. Boards belong to periods that come
 * from the content, so the names are built from a slot's start, and tests that pass the end of a
 * slot sign in again with the same credential before going on. Team, bucket and club boards need a
 * step first, an assignment by the team service or a club membership, or their posts are refused.
 * Two tests make a backend of their own, with its default options, in place of the shared one.
 */
using System.Text.Json.Nodes;
using Plinkset.Backend.Inventory;
using Plinkset.Backend.RefData;
using Plinkset.Backend.Rewards;
using Plinkset.Backend.Scoreboards;

namespace Plinkset.Backend.Tests.Scoreboards;

public sealed class ScoreboardServiceTests : IDisposable
{
    private const string Api = "/scoreboard/api";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so tests share neither clock nor
    /// boards. Simulated players are off because they would add entries of their own, and the exact
    /// ranks and counts asserted below would no longer hold.
    /// </summary>
    private readonly TestBackend m_backend = new(options => options with { SimulatedPlayers = false });

    public void Dispose() => m_backend.Dispose();

    private const string TeamEvents = "TeamLeaderboardEvents_4_11";

    /// <summary>
    /// Read from the backend's clock at each use, so it follows Time.Advance; a value that must
    /// survive a move of the clock has to be kept in a local first.
    /// </summary>
    private long Now => m_backend.Time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>This week's letters, whose board the content defines.</summary>
    private (long Start, long End) Week => m_backend.Slot("Lockboxes_6_4", "spell_bingo", "eventSchedule");

    /// <summary>Today's tug of war, whose boards end at midnight.</summary>
    private (long Start, long End) Day => m_backend.Slot(TeamEvents, "tvt_tug", "eventSchedule");

    /// <summary>
    /// Looked up again at each access, as Week and Day are. Tests that go past the end therefore
    /// take Start and End into locals beforehand, or use them only in the argument that moves the
    /// clock.
    /// </summary>
    private (long Start, long End) Season => m_backend.Slot("LeagueSeasons_5_6", "club_league_season");

    /// <summary>A board as a client describes it; the times are the client's own and change nothing.</summary>
    private object Board(string name, string source = "lockbox_user", long hours = 24) =>
        new
        {
            name,
            startTime = Now - 60,
            endTime = Now + hours * 3600,
            expiresAt = Now + hours * 3600 + 86_400,
            finalValue = 0,
            numberOfEntities = 0,
            typeId = "TIME",
            source,
        };

    /// <summary>
    /// A board's name is the event, a key and the start of its period, joined by '|'. With the
    /// start in the name, each week's letters are a board of their own, and a name with start 0
    /// stands for one that nobody opened.
    /// </summary>
    private object Letters() => Board($"spell_bingo|user|{Week.Start}");

    /// <summary>
    /// With a team's name as key this is the board of that team's players; with the key "team" it
    /// is the board on which the teams stand against each other, and the caller must then pass the
    /// source "leaderboard_event_team" as well.
    /// </summary>
    private object Tug(string key, string source = "leaderboard_event_user") =>
        Board($"tvt_tug|{key}|{Day.Start}", source);

    /// <summary>
    /// Asks the team service for a place in an event; the answer's teamIndex is the team or bucket.
    /// Without an entityId the player is placed, while league buckets pass the club. Boards that
    /// depend on a chosen place refuse posts with 403 until this was called.
    /// </summary>
    private static Task<Answer> Assign(TestClient client, string eventId, string? entityId = null) =>
        client.Post(
            "/team/api/teams/assign",
            new { eventInfo = new { eventId, endTime = 0 }, entityId = entityId ?? client.UserId }
        );

    /// <summary>
    /// Posts a score to be added to what the entry holds, since absolute is false: 10 and then 20
    /// make 30. The rank sent is a filler, as the answer carries the one the board gives. The
    /// status is not asserted here, because many callers expect a refusal.
    /// </summary>
    private static Task<Answer> Post(TestClient client, object board, string entityId, int score, string data = ",") =>
        client.Post(
            $"{Api}/score",
            new
            {
                leaderboards = new[] { board },
                entity = new
                {
                    entityId,
                    data,
                    score,
                    rank = 0,
                },
                score,
                absolute = false,
                segments = Array.Empty<string>(),
            }
        );

    /// <summary>
    /// Reads one board for one entity, so the result is the first element of that entity's list. An
    /// entity with no entry still gets a selfEntity, with score 0 and rank 0, which lets callers
    /// look at it without a null check. The read must succeed, so tests of refused reads post to
    /// the route themselves.
    /// </summary>
    private static async Task<JsonNode> Query(
        TestClient client,
        object board,
        string entityId,
        int above = 0,
        int below = 0
    )
    {
        var answer = await client.Post(
            $"{Api}/getscore",
            new
            {
                leaderboards = new[] { board },
                entityIDs = new[] { entityId },
                top = 20,
                above,
                below,
            }
        );
        Assert.Equal(200, answer.Status);
        return answer.Json["entityResults"]![entityId]![0]!;
    }

    /// <summary>
    /// Cuts each row down to id, score and rank, as tuples that compare by value. The served order
    /// is kept, so an assertion on the list covers the order as well.
    /// </summary>
    private static List<(string, int, int)> Rows(JsonNode list) =>
        list.AsArray().Select(row => ((string)row!["entityId"]!, (int)row["score"]!, (int)row["rank"]!)).ToList();

    [Fact]
    public async Task One_read_asks_for_a_bounded_number_of_rows_over_all_its_boards_and_entities()
    {
        var player = await m_backend.SignIn();
        var board = Letters();
        await Post(player, board, player.UserId, 10);
        // The one board with an entry goes last, behind 25 that were never opened, and the player
        // goes last among the entities. Slices from the end therefore keep both, and slices from
        // the front can drop one made-up board.
        var boards = Enumerable.Range(0, 25).Select(index => Board($"ev8|user|{index}")).Append(board).ToArray();
        var entities = Enumerable.Range(0, 49).Select(index => $"entity-{index}").Append(player.UserId).ToArray();

        // 25 boards for 50 entities with 100 top rows and 50 on either side could come to 25 × 50
        // × 200 = 250,000 rows. No single number in the request is that large, so the bound has to
        // be on the product.
        Assert.Equal(413, (await Read(boards[1..], entities, top: 100, around: 50)).Status);
        // As the game reads a league: two boards, the club and the player, the whole bucket.
        var league = await Read(boards[^2..], entities[^2..], top: 25, around: 0);
        Assert.Equal(200, league.Status);
        // Results stand in the order in which the boards were asked for, and the letters are the
        // second of the two, hence index 1.
        Assert.Equal(10, (int)league.Json["entityResults"]![player.UserId]![1]!["selfEntity"]!["score"]!);

        // Unlike Query, this takes several boards and entities and leaves the status to the
        // caller, which expects a refusal once.
        Task<Answer> Read(object[] asked, string[] entityIDs, int top, int around) =>
            player.Post(
                $"{Api}/getscore",
                new
                {
                    leaderboards = asked,
                    entityIDs,
                    top,
                    above = around,
                    below = around,
                }
            );
    }

    /// <summary>
    /// The answers are compared as JSON text, so the order of the fields and the absence of others
    /// are pinned along with the values.
    /// </summary>
    [Fact]
    public async Task A_posts_answer_is_the_whole_board_and_entry_alone_or_in_a_batch()
    {
        var player = await m_backend.SignIn();
        var name = $"spell_bingo|user|{Week.Start}";
        var alone = await Post(player, Letters(), player.UserId, 10);
        // The batch maps a route to its body and its answer is keyed the same way. This body
        // leaves out "absolute" and the entity's own score, and the 5 is still added to the
        // earlier 10, which gives 15.
        var batched = await player.Post(
            $"/users/{player.UserId}/atomic",
            new Dictionary<string, object>
            {
                [$"{Api}/score"] = new
                {
                    leaderboards = new[] { Letters() },
                    entity = new { entityId = player.UserId, data = "," },
                    score = 5,
                },
            }
        );

        // The expiry is not worked out here but read from the stored row, so the comparison shows
        // only that the answer tells what the database holds.
        var expires = m_backend.Server.Database.Scalar<long>(
            "SELECT expires_at FROM scoreboards WHERE name = ?1",
            name
        );
        // With three dollar signs, only triple braces are filled in and the single and double
        // braces of the JSON stay as they are. The times are the slot's, not the ones Board sent,
        // and the sole player is first of one in both answers.
        string Expected(int score) =>
            $$$"""{"leaderboardsScore":[{"leaderboard":{"name":"{{{name}}}","startTime":{{{Week.Start}}},"endTime":{{{Week.End}}},"expiresAt":{{{expires}}},"finalValue":0,"numberOfEntities":1,"typeId":"TIME","source":"lockbox_user"},"entity":{"entityId":"{{{player.UserId}}}","data":",","score":{{{score}}},"rank":1}}]}""";
        Assert.Equal(Expected(10), alone.Json.ToJsonString());
        Assert.Equal(Expected(15), batched.Json[$"{Api}/score"]!.ToJsonString());
    }

    [Fact]
    public async Task Scores_add_up_and_rank_best_first_with_the_earlier_of_equal_scores_ahead()
    {
        var (a, b, c) = (await m_backend.SignIn(), await m_backend.SignIn(), await m_backend.SignIn());
        var board = Letters();
        // The last post lifts a from 30 to 50, level with b. Although a was on the board first, b
        // reached 50 first and stays ahead, so the tie goes by when the score was reached and not
        // by when the entry was made.
        await Post(a, board, a.UserId, 30);
        await Post(b, board, b.UserId, 50);
        await Post(c, board, c.UserId, 10);
        await Post(c, board, c.UserId, 20);
        var posted = (await Post(a, board, a.UserId, 20)).Json["leaderboardsScore"]![0]!["entity"]!;

        Assert.Equal((50, 2), ((int)posted["score"]!, (int)posted["rank"]!));
        // Seen from c in third place, one row above is a alone, not b, and nothing lies below.
        var seen = await Query(b, board, c.UserId, above: 1, below: 1);
        Assert.Equal([(b.UserId, 50, 1), (a.UserId, 50, 2), (c.UserId, 30, 3)], Rows(seen["topEntities"]!));
        Assert.Equal([(a.UserId, 50, 2)], Rows(seen["aboveEntities"]!));
        Assert.Empty(Rows(seen["belowEntities"]!));
        Assert.Equal((3, 3), ((int)seen["selfEntity"]!["rank"]!, (int)seen["leaderboard"]!["numberOfEntities"]!));
        Assert.Equal(Week.End, (long)seen["leaderboard"]!["endTime"]!);

        // A board that was never opened is answered like an empty one, under the name asked for
        // and with a selfEntity of rank 0, not as an error.
        var absent = await Query(a, Board("spell_bingo|user|0"), a.UserId);
        Assert.Equal("spell_bingo|user|0", (string)absent["leaderboard"]!["name"]!);
        Assert.Empty(absent["topEntities"]!.AsArray());
        Assert.Equal((a.UserId, 0), ((string)absent["selfEntity"]!["entityId"]!, (int)absent["selfEntity"]!["rank"]!));
    }

    /// <summary>
    /// Fills one board with thousands of entries through SQL, disturbs them, and compares the
    /// served ranks and pages with a plain sort of the table. The comparison runs three times: on
    /// the live counts, after the counts were rebuilt at a start, and after older triggers were
    /// replaced.
    /// </summary>
    [Fact]
    public async Task A_large_board_ranks_and_pages_as_the_whole_board_sorted_would()
    {
        var players = new List<TestClient>();
        for (var index = 0; index < 6; index++)
            players.Add(await m_backend.SignIn());
        var board = Letters();
        // Opens the board through the route and leaves a first entry, so that max(seq) + 1 in the
        // inserts below has a number to start from; over an empty table it would be NULL.
        await Post(players[0], board, players[0].UserId, 5);
        var name = $"spell_bingo|user|{Week.Start}";
        var database = m_backend.Server.Database;
        // Crowds of equal scores, both sides of each eight-bit step of the counts, and the ends of 32 bits.
        int[] edges = [int.MinValue, -256, -1, 0, 1, 255, 256, 65_535, 65_536, 16_777_215, 16_777_216, int.MaxValue];
        // The fixed seed gives the same crowd on each run, so a failing rank can be looked at
        // again.
        var random = new Random(7);
        // One transaction for the 3,000 inserts; outside of one, SQLite would commit each insert
        // by itself.
        database.InTransaction(() =>
        {
            for (var index = 0; index < 3_000; index++)
            {
                // Each of the four kinds gets 750 entries. Those with 5 make one long tie, the
                // range 0 to 39 makes many short ones, the edges sit on the steps of the counts,
                // and the rest are spread thinly over two million values.
                var score = (index % 4) switch
                {
                    0 => 5,
                    1 => random.Next(0, 40),
                    2 => edges[random.Next(edges.Length)],
                    _ => random.Next(-1_000_000, 1_000_000),
                };
                // Written past the route, so neither the limit on a round's points nor the one on
                // posts applies. Each row takes the next seq, which puts the entry with the lower
                // index ahead among equals.
                database.Execute(
                    "INSERT INTO scoreboard_entries VALUES (?1, ?2, NULL, ',', ?3, (SELECT max(seq) + 1 FROM scoreboard_entries))",
                    name,
                    $"crowd-{index}",
                    score
                );
            }
            return true;
        });
        // The first player already has 5 from the opening post and comes to 10; the others start
        // from nothing. These go through the route, so entries made by posts and by SQL are mixed
        // on the board.
        foreach (var (player, score) in players.Zip([5, 5, 255, 1, 65_536, 0]))
            await Post(player, board, player.UserId, score);
        // Scores that move within a step and across one, and entries that go with their account.
        database.Execute(
            "UPDATE scoreboard_entries SET score = score + 1 WHERE entity_id LIKE 'crowd-1%' AND score < 2147483647"
        );
        // The pattern takes in 2, 20 to 29, 200 to 299 and 2000 to 2999, so 1,111 entries land on
        // one score and form a tie far longer than any page. The delete below takes 111, since no
        // index starting with 3 goes beyond 399.
        database.Execute("UPDATE scoreboard_entries SET score = 70_000 WHERE entity_id LIKE 'crowd-2%'");
        database.Execute("DELETE FROM scoreboard_entries WHERE entity_id LIKE 'crowd-3%'");
        database.Execute("DELETE FROM users WHERE id = ?1", players[5].UserId);
        // Adding 0 leaves the score as it was but makes the post's answer tell the rank and size
        // after the changes made by SQL. Check compares this answer with the sorted table each
        // time, which works because no score changes after this point.
        var posted = (await Post(players[1], board, players[1].UserId, 0)).Json["leaderboardsScore"]![0]!;

        await Check();
        // A database kept from before the counts: they are made from the entries at the next start.
        const string Triggers =
            "DROP TRIGGER scoreboard_entry_counted; DROP TRIGGER scoreboard_entry_uncounted; DROP TRIGGER scoreboard_entry_recounted;";
        // The triggers go first, and then the counts are emptied, which leaves entries with
        // nothing that counts them until the restart.
        database.Execute(Triggers + "DELETE FROM scoreboard_counts");
        // The local named database was taken from the server before the restart, so what follows
        // asks m_backend.Server for its database again.
        m_backend.Restart();
        await Check();
        // One kept with the counts' first triggers: their counts stay, and the triggers give way.
        m_backend.Server.Database.Execute(
            Triggers
                + "CREATE TRIGGER scoreboard_entry_added AFTER INSERT ON scoreboard_entries BEGIN SELECT 1; END;"
                + "CREATE TRIGGER scoreboard_entry_rescored AFTER UPDATE ON scoreboard_entries BEGIN SELECT 1; END;"
        );
        m_backend.Restart();
        // Asserts the full list of triggers on the table. An old trigger left beside the new ones
        // would show here even if, as with these, it did nothing to the counts.
        Assert.Equal(
            ["scoreboard_entry_counted", "scoreboard_entry_recounted", "scoreboard_entry_uncounted"],
            m_backend.Server.Database.Query(
                "SELECT name FROM sqlite_schema WHERE type = 'trigger' AND tbl_name = 'scoreboard_entries' ORDER BY name",
                row => row.GetString(0)
            )
        );
        await Check();

        // Runs both the recount from the entries and the read of the stored counts, so the two
        // come back in the same shape and can be compared directly. The board's name is bound as
        // ?1 in either query.
        List<(long, long, long)> Counts(string sql) =>
            m_backend.Server.Database.Query(sql, row => (row.GetInt64(0), row.GetInt64(1), row.GetInt64(2)), name);

        // Holds the stored counts against a recount first, then the ranks, then the pages. Adding
        // 2147483648 makes the lowest score 0, so shifted scores keep their order: at level 8,
        // scores 0 to 255 share prefix 8388608 and 256 begins 8388609. At level 32 the whole board
        // falls under prefix 0.
        async Task Check()
        {
            // The plain sort is the yardstick: best score first, then lower seq. The rank is the
            // position plus one, so equal scores get different, consecutive ranks.
            var sorted = m_backend
                .Server.Database.Query(
                    "SELECT entity_id, score FROM scoreboard_entries WHERE board = ?1 ORDER BY score DESC, seq",
                    row => (row.GetString(0), row.GetInt32(1)),
                    name
                )
                .Select((entry, index) => (entry.Item1, entry.Item2, index + 1))
                .ToList();
            // The counts that the ranks are summed from are those of the entries as they are, with no empty ones.
            Assert.Equal(
                Counts(
                    """
                    SELECT level, (score + 2147483648) >> level, count(*) FROM scoreboard_entries,
                        (SELECT 32 AS level UNION ALL SELECT 24 UNION ALL SELECT 16 UNION ALL SELECT 8 UNION ALL SELECT 0)
                    WHERE board = ?1 GROUP BY 1, 2 ORDER BY 1, 2
                    """
                ),
                Counts("SELECT level, prefix, n FROM scoreboard_counts WHERE board = ?1 ORDER BY 1, 2")
            );
            // Every entry's rank, not only those read below: each level's share is summed from either end of its step.
            var store = m_backend.Server.Service<ScoreboardService>().Store;
            // Goes to the store directly, one lookup for each entry, where the pages below go
            // through the route for only eight positions.
            Assert.Equal(
                sorted,
                sorted
                    .Select(entry => store.Self(name, entry.Item1))
                    .Select(self => (self.entityId, self.score, self.rank))
            );
            var mine = sorted.Find(entry => entry.Item1 == players[1].UserId);
            Assert.Equal((mine.Item2, mine.Item3), ((int)posted["entity"]!["score"]!, (int)posted["entity"]!["rank"]!));
            Assert.Equal(sorted.Count, (int)posted["leaderboard"]!["numberOfEntities"]!);
            // Chosen for the clipped ends as well as the middle: position 0 has nothing above, 40
            // has fewer than 50 above, Count - 30 has 29 below and the last has none.
            foreach (var at in new[] { 0, 1, 40, 777, 1_500, sorted.Count / 2, sorted.Count - 30, sorted.Count - 1 })
            {
                var entityId = sorted[at].Item1;
                var answer = await players[0]
                    .Post(
                        $"{Api}/getscore",
                        new
                        {
                            leaderboards = new[] { board },
                            entityIDs = new[] { entityId },
                            top = 100,
                            above = 50,
                            below = 50,
                        }
                    );
                var seen = answer.Json["entityResults"]![entityId]!;
                Assert.Equal(sorted[..100], Rows(seen[0]!["topEntities"]!));
                // Rows above come best first, in board order, and not nearest first. At position
                // 40 the slice runs from 0 to 40 and holds 40 rows; at 1,500 it runs from 1,450
                // and holds the full 50.
                Assert.Equal(sorted[Math.Max(0, at - 50)..at], Rows(seen[0]!["aboveEntities"]!));
                Assert.Equal(sorted[(at + 1)..Math.Min(sorted.Count, at + 51)], Rows(seen[0]!["belowEntities"]!));
                Assert.Equal(at + 1, (int)seen[0]!["selfEntity"]!["rank"]!);
                Assert.Equal(sorted.Count, (int)seen[0]!["leaderboard"]!["numberOfEntities"]!);
            }
        }
    }

    [Fact]
    public async Task A_score_is_a_rounds_points_and_a_sum_that_a_board_cannot_hold_is_refused()
    {
        var (player, other) = (await m_backend.SignIn(), await m_backend.SignIn());
        var board = Letters();
        // Gives the board a fixed rival at 7, so the player's rank tells on which side of it the
        // stored score lies.
        await Post(other, board, other.UserId, 7);
        const int Round = ScoreboardService.MaxRoundScore;
        (long Score, bool Absolute, int Status, int Stored)[] cases =
        [
            (Round, false, 200, Round),
            (Round + 1, false, 400, Round),
            (long.MaxValue, false, 400, Round),
            (-5_000_000_000, true, 400, Round),
            (int.MaxValue, true, 400, Round),
            (2 * Round, true, 200, 2 * Round),
            (-3, true, 200, -3),
            (5, false, 200, 2),
        ];
        // Stored is what the board must hold after the case, so a refused one repeats the value
        // before it. 2 * Round passes as an absolute score although Round + 1 as an added one does
        // not: it stands one Round above the stored value. Then -3 replaces that total, and the
        // relative 5 makes it 2.
        foreach (var (score, absolute, status, stored) in cases)
        {
            // A round's time apart, so that the points a round may earn are there each time.
            m_backend.Time.Advance(TimeSpan.FromMinutes(2));
            Assert.Equal(status, (await Send(score, absolute)).Status);
            // Read by the other player, after each case, so a refusal that had still written
            // something would be noticed. Scores above 7 rank first; -3 and 2 fall behind the
            // rival.
            var self = (await Query(other, board, player.UserId))["selfEntity"]!;
            Assert.Equal((stored, stored > 7 ? 1 : 2), ((int)self["score"]!, (int)self["rank"]!));
        }

        // Near the top, a sum that would pass 32 bits changes nothing rather than stopping at the top.
        m_backend.Server.Database.Execute(
            "UPDATE scoreboard_entries SET score = ?1 WHERE entity_id = ?2",
            int.MaxValue - 10,
            player.UserId
        );
        // From int.MaxValue - 10, adding 11 would be one too many and answers 409, while 10 lands
        // exactly on the top and is taken. The 400s above are for scores refused in themselves;
        // here the same 11 would pass on a lower total.
        Assert.Equal(409, (await Send(11, false)).Status);
        var posted = (await Send(10, false)).Json["leaderboardsScore"]![0]!;
        Assert.Equal(
            (int.MaxValue, 2),
            ((int)posted["entity"]!["score"]!, (int)posted["leaderboard"]!["numberOfEntities"]!)
        );

        // Takes a long and the absolute flag, which Post does not offer, so that scores beyond 32
        // bits can be sent as they are.
        Task<Answer> Send(long score, bool absolute) =>
            player.Post(
                $"{Api}/score",
                new
                {
                    leaderboards = new[] { board },
                    entity = new { entityId = player.UserId, data = "," },
                    score,
                    absolute,
                }
            );
    }

    [Fact]
    public async Task A_player_adds_to_a_board_only_as_fast_as_rounds_can_earn()
    {
        var (player, other) = (await m_backend.SignIn(), await m_backend.SignIn());
        const int Round = ScoreboardService.MaxRoundScore;
        async Task<int> Score(TestClient client) =>
            (int)(await Query(client, Letters(), client.UserId))["selfEntity"]!["score"]!;

        // Two rounds' worth at once, then no more until a round's time has passed; each refusal adds nothing.
        var statuses = new List<int>();
        // The clock stands still during the loop, so nothing of the budget comes back between
        // posts. Ten posts are also fewer than the thirty that the write limit lets through, which
        // leaves the points as the reason for the 429s.
        for (var post = 0; post < 10; post++)
            statuses.Add((await Post(player, Letters(), player.UserId, Round)).Status);
        Assert.Equal([200, 200, 429, 429, 429, 429, 429, 429, 429, 429], statuses);
        Assert.Equal(2 * Round, await Score(player));
        // Each player and each board has a budget of its own.
        Assert.Equal(200, (await Post(other, Letters(), other.UserId, Round)).Status);

        // After 20 seconds a whole round is refused and half of one is taken, so the budget comes
        // back bit by bit and a refusal does not use any of it up. Another 40 seconds make room
        // for a whole one.
        m_backend.Time.Advance(TimeSpan.FromSeconds(20));
        Assert.Equal(429, (await Post(player, Letters(), player.UserId, Round)).Status);
        Assert.Equal(200, (await Post(player, Letters(), player.UserId, Round / 2)).Status);
        m_backend.Time.Advance(TimeSpan.FromSeconds(40));
        Assert.Equal(200, (await Post(player, Letters(), player.UserId, Round)).Status);
        // Two rounds at first, then a half and a whole: three and a half in all, with nothing from
        // the refused posts.
        Assert.Equal(3 * Round + Round / 2, await Score(player));

        // A round's usual points, post after post, are never held back.
        for (var post = 0; post < 25; post++)
        {
            // 5,000 points every two seconds come to 125,000 in 50 seconds. With the one post
            // before, this player makes 26, again fewer than the write limit lets through at once.
            m_backend.Time.Advance(TimeSpan.FromSeconds(2));
            Assert.Equal(200, (await Post(other, Letters(), other.UserId, 5_000)).Status);
        }
    }

    [Fact]
    public async Task A_board_named_twice_in_one_post_takes_its_points_once()
    {
        var (player, other) = (await m_backend.SignIn(), await m_backend.SignIn());
        const int Round = ScoreboardService.MaxRoundScore;
        // Names the same board 25 times. If each naming counted, the post would ask for 25 rounds'
        // worth, far over the two that a player may add at once; it is accepted, and the board
        // holds a single round.
        var posted = await player.Post(
            $"{Api}/score",
            new
            {
                leaderboards = Enumerable.Repeat(Letters(), 25),
                entity = new { entityId = player.UserId, data = "," },
                score = Round,
            }
        );
        Assert.Equal(200, posted.Status);
        Assert.Equal(Round, (int)(await Query(other, Letters(), player.UserId))["selfEntity"]!["score"]!);
    }

    [Fact]
    public async Task A_post_opens_boards_only_under_keys_that_the_content_names()
    {
        // A Saturday, when the race runs.
        m_backend.Time.Advance(TimeSpan.FromDays(4));
        // Signed in only after the clock has moved, and the slots below are looked up after it
        // too, so the race found is the one of that day.
        var player = await m_backend.SignIn();
        var race = m_backend.Slot(TeamEvents, "tvt_race", "eventSchedule");
        var headline = m_backend.Slot("Headlines_6_2", "star_race").Start;
        List<object> madeUp =
        [
            Board($"star_race|stars|{headline}", "headline_user"),
            .. Enumerable.Range(0, 20).Select(key => Board($"spell_bingo|k{key}|{Week.Start}")),
            Tug("Green Geese"),
            Tug("Red Dragons_4"),
            Tug("team_4", "leaderboard_event_team"),
            Board($"tvt_race|Foxes|{race.Start}", "leaderboard_event_user"),
            Board($"tvt_race|Foxes_9|{race.Start}", "leaderboard_event_user"),
        ];

        // Each of these differs from a usable name in its key: "stars" for "star_points", k0 to
        // k19 for "user", a team the content lacks, a bucket number where none belongs, a race
        // team without its bucket, and a bucket that the service has not given to this player.
        foreach (var board in madeUp)
            Assert.Equal(403, (await Post(player, board, player.UserId, 5)).Status);
        // A refusal must come before the board is made; otherwise made-up names would leave rows
        // behind although their posts failed.
        Assert.Equal(0, m_backend.Server.Database.Scalar<long>("SELECT count(*) FROM scoreboards"));

        // The keys that the game uses open their boards, a fill-in bucket only once the team service chose it.
        Assert.Equal(200, (await Post(player, Letters(), player.UserId, 5)).Status);
        Assert.Equal(200, (await Post(player, Tug("Red Dragons"), player.UserId, 5)).Status);
        var index = (int)(await Assign(player, $"tvt_race|{race.Start}")).Json["teamIndex"]!;
        // The race's index holds team and bucket together: the remainder by 4 picks the team and
        // the quotient the bucket, so index 5 is "Frogs_1". The order of the names has to match
        // the service's.
        var name = new[] { "Foxes", "Frogs", "Unicorns", "Tigers" }[index % 4];
        var mine = Board($"tvt_race|{name}_{index / 4}|{race.Start}", "leaderboard_event_user");
        Assert.Equal(200, (await Post(player, mine, player.UserId, 5)).Status);
        Assert.Equal(
            200,
            (await Post(player, Board($"star_race|star_points|{headline}", "headline_user"), player.UserId, 5)).Status
        );
        // One row each for the letters, the tug, the race and the headline.
        Assert.Equal(4, m_backend.Server.Database.Scalar<long>("SELECT count(*) FROM scoreboards"));
    }

    [Fact]
    public async Task Score_posts_keep_to_the_write_limit()
    {
        var player = await m_backend.SignIn();

        var statuses = new List<int>();
        // Posts of a single point at one moment of the clock, so the budget for points is nowhere
        // near used and only the number of posts can stop them.
        for (var post = 0; post < 40; post++)
            statuses.Add((await Post(player, Letters(), player.UserId, 1)).Status);

        Assert.Equal(30, statuses.Count(status => status == 200));
        // Once the limit is reached, the remaining ten are refused without exception, so none
        // slips through between refusals.
        Assert.All(statuses.Skip(30), status => Assert.Equal(429, status));
    }

    [Fact]
    public async Task An_expired_board_is_never_served_and_reads_with_nothing_expired_stay_off_the_writer()
    {
        var player = await m_backend.SignIn();
        var board = Tug("Red Dragons");
        var name = $"tvt_tug|Red Dragons|{Day.Start}";
        Assert.Equal(200, (await Post(player, board, player.UserId, 5)).Status);

        // The reads have to finish while the writer is held, which they could not if looking for
        // expired boards needed a write each time.
        Assert.Single(await m_backend.WhileWriterBusy(() => Sizes(player, name)));
        var live = await m_backend.WhileWriterBusy(() => Query(player, board, player.UserId));
        Assert.Equal(5, (int)live["selfEntity"]!["score"]!);

        // A day's board is kept eight days past its end, as the game keeps it.
        m_backend.AdvanceTo(Day.End + 9 * 86_400);
        player = await m_backend.SignIn(player.Credential);
        Assert.Empty(await Sizes(player, name));
        var self = (await Query(player, board, player.UserId))["selfEntity"]!;
        Assert.Equal((0, 0), ((int)self["score"]!, (int)self["rank"]!));
        // The row itself is gone, not just left out of the answers: the read of the sizes has
        // removed it.
        Assert.Equal(0, m_backend.Server.Database.Scalar<int>("SELECT count(*) FROM scoreboards"));

        // The sweep wrote once; a call that writes nothing sends the route back to the readers.
        Assert.Empty(await Sizes(player, name));
        Assert.Empty(await m_backend.WhileWriterBusy(() => Sizes(player, name)));
    }

    /// <summary>
    /// The answer lists only boards that exist. One that is unknown or expired gives an empty
    /// array, not an entry of size 0.
    /// </summary>
    private static async Task<JsonArray> Sizes(TestClient client, string name) =>
        (await client.Post($"{Api}/get_leaderboard_size", new { leaderboardNames = new[] { name } })).Json[
            "leaderboards"
        ]!.AsArray();

    [Fact]
    public async Task A_score_is_posted_only_for_the_caller_or_a_club_it_is_in()
    {
        var (player, other) = (await m_backend.SignIn(), await m_backend.SignIn());
        // Joins the club directly through the service, since only the membership matters here and
        // not the way through the club's own routes.
        m_backend.Server.Service<SharedInventoryService>().Members.Join(player.UserId, "club1");
        var gathering = m_backend.Slot("ClubGatheringEvents_5_5", "club_gathering").Start;
        // The key "club" names the board where clubs are ranked and the entity is the club; a
        // club's id as key, on the next board, names the one where its members are ranked.
        var clubBoard = Board($"club_gathering|club|{gathering}", "club_gathering_club");
        var memberBoard = Board($"club_gathering|club1|{gathering}", "club_gathering_user");

        Assert.Equal(403, (await Post(player, Letters(), other.UserId, 5)).Status);
        // Posting for oneself is not enough on a club's board: the same entity rule that passes on
        // the letters is refused here because the caller is not a member.
        Assert.Equal(403, (await Post(other, memberBoard, other.UserId, 5)).Status);
        Assert.Equal(200, (await Post(player, memberBoard, player.UserId, 5)).Status);
        Assert.Equal(403, (await Post(other, clubBoard, "club1", 5)).Status);
        Assert.Equal(200, (await Post(player, clubBoard, "club1", 5)).Status);
        // Reading needs no membership, as the outsider reads the club's entry. It holds 5, so the
        // outsider's refused post added nothing.
        Assert.Equal(5, (int)(await Query(other, clubBoard, "club1"))["selfEntity"]!["score"]!);
        // A name of 600 characters is a bad request, 400, unlike the 403 for a name of ordinary
        // length that the content does not know.
        Assert.Equal(400, (await Post(player, Board(new string('x', 600)), player.UserId, 5)).Status);
    }

    [Fact]
    public async Task A_member_only_adds_to_a_clubs_or_teams_score_and_cannot_take_away_what_others_earned()
    {
        var player = await m_backend.SignIn();
        var team = (int)(await Assign(player, $"tvt_tug|{Day.Start}")).Json["teamIndex"]!;
        var mate = await m_backend.SignIn();
        // New players tend to be spread over both teams, so further ones are signed in until one
        // shares the player's team. Only then are the points on the team's entry another member's
        // earnings.
        while ((int)(await Assign(mate, $"tvt_tug|{Day.Start}")).Json["teamIndex"]! != team)
            mate = await m_backend.SignIn();
        foreach (var member in new[] { player, mate })
            m_backend.Server.Service<SharedInventoryService>().Members.Join(member.UserId, "club1");
        var gathering = m_backend.Slot("ClubGatheringEvents_5_5", "club_gathering").Start;
        (object Board, string Entity, string Data)[] shared =
        [
            (Board($"club_gathering|club|{gathering}", "club_gathering_club"), "club1", ","),
            (Tug("team", "leaderboard_event_team"), team == 0 ? "Red" : "Blue", $"tvt_duel,{team}"),
        ];
        // The mate's 40 points go in first, so each attempt below is made against something that
        // the caller did not earn.
        foreach (var (board, entity, data) in shared)
            Assert.Equal(200, (await Post(mate, board, entity, 40, data)).Status);

        foreach (var (board, entity, data) in shared)
        {
            // Taking 30 away, setting 0 and setting 10 would each leave less than 40. On a
            // player's own entry an absolute score is allowed, even -3; a shared entry takes only
            // additions.
            foreach (var (score, absolute) in new[] { (-30L, false), (0L, true), (10L, true) })
            {
                var answer = await player.Post(
                    $"{Api}/score",
                    new
                    {
                        leaderboards = new[] { board },
                        entity = new { entityId = entity, data },
                        score,
                        absolute,
                    }
                );
                Assert.Equal(400, answer.Status);
            }
            Assert.Equal(200, (await Post(player, board, entity, 2, data)).Status);
            // 40 plus 2: the three refusals before left the total alone.
            Assert.Equal(42, (int)(await Query(mate, board, entity))["selfEntity"]!["score"]!);
        }
    }

    [Fact]
    public async Task A_team_score_is_posted_only_for_the_team_that_the_service_chose()
    {
        // The order matters: the first to be assigned gets team 0 and the second team 1, and the
        // numbers in the data strings below rely on it.
        var (red, blue) = (await m_backend.SignIn(), await m_backend.SignIn());
        foreach (var player in new[] { red, blue })
            Assert.Equal(200, (await Assign(player, $"tvt_tug|{Day.Start}")).Status);
        var board = Tug("team", "leaderboard_event_team");

        // An entry of the player's own that claims the rival's place would keep the rival's team off its board.
        Assert.Equal(403, (await Post(red, board, red.UserId, 5, "tvt_duel,1")).Status);
        Assert.Equal(200, (await Post(red, board, "Red", 5, "tvt_duel,0")).Status);
        // The refusals, in turn: red posting for the other team, blue giving team 0 with its own
        // name, blue giving its own number under red's name, and blue using a key other than
        // "team". Name, number and key have to fit together.
        Assert.Equal(403, (await Post(red, board, "Blue", 5, "tvt_duel,1")).Status);
        Assert.Equal(403, (await Post(blue, board, "Blue", 5, "tvt_duel,0")).Status);
        Assert.Equal(403, (await Post(blue, board, "Red", 5, "tvt_duel,1")).Status);
        Assert.Equal(403, (await Post(blue, Tug("team_0", "leaderboard_event_team"), "Blue", 5, "tvt_duel,1")).Status);
        Assert.Equal(200, (await Post(blue, board, "Blue", 7, "tvt_duel,1")).Status);
        // Just the two accepted posts are on the board, Blue's 7 ahead of Red's 5, under one entry
        // for each team.
        Assert.Equal([("Blue", 7, 1), ("Red", 5, 2)], Rows((await Query(red, board, "Red"))["topEntities"]!));
    }

    /// <summary>
    /// The names are one with a character that turns the writing direction, one with a line break,
    /// one made of a filler that draws as blank space, and one of marks and a space with no letter
    /// or digit.
    /// </summary>
    [Theory]
    [InlineData("Red\u202Ekcah")]
    [InlineData("Red\nBlue")]
    [InlineData("\u3164")]
    [InlineData("~ ~")]
    public async Task A_team_s_entry_is_named_only_with_text_that_shows_on_others_screens(string name)
    {
        var (player, rival) = (await m_backend.SignIn(), await m_backend.SignIn());
        var team = (int)(await Assign(player, $"tvt_tug|{Day.Start}")).Json["teamIndex"]!;
        await Assign(rival, $"tvt_tug|{Day.Start}");
        var board = Tug("team", "leaderboard_event_team");

        Assert.Equal(400, (await Post(player, board, name, 5, $"tvt_duel,{team}")).Status);
        // The same team then posts under a proper name and is accepted, so the refused name
        // neither claimed the team's place nor left a row, as the single row seen by the rival
        // confirms.
        Assert.Equal(200, (await Post(player, board, "Red Dragons", 5, $"tvt_duel,{team}")).Status);
        Assert.Equal([("Red Dragons", 5, 1)], Rows((await Query(rival, board, rival.UserId))["topEntities"]!));
    }

    [Fact]
    public async Task Simulated_players_play_for_a_rival_team_that_only_the_content_named()
    {
        // The shared backend has simulated players switched off, so this test needs one with the
        // default options.
        using var backend = new TestBackend();
        var player = await backend.SignIn();
        var day = backend.Slot(TeamEvents, "tvt_tug", "eventSchedule").Start;
        var index = (int)(await Assign(player, $"tvt_tug|{day}")).Json["teamIndex"]!;
        var (mine, rival) = index == 0 ? ("Red Dragons", "Blue Whales") : ("Blue Whales", "Red Dragons");
        // Sends only the name and the source. The period is left out altogether, which works
        // because the content supplies it.
        object Of(string key, string source) => new { name = $"tvt_tug|{key}|{day}", source };
        var board = Of("team", "leaderboard_event_team");
        // The player's 50 points go both to the team's entry and to the player's own, as the sums
        // at the end compare the two boards.
        Assert.Equal(200, (await Post(player, board, mine, 50, $"tvt_duel,{index}")).Status);
        Assert.Equal(200, (await Post(player, Of(mine, "leaderboard_event_user"), player.UserId, 50)).Status);
        backend.Time.Advance(TimeSpan.FromHours(6));

        var rows = Rows((await Query(player, board, mine))["topEntities"]!);
        // Sorted by name, because which team leads after six hours depends on how the simulated
        // players did.
        Assert.Equal(["Blue Whales", "Red Dragons"], rows.Select(row => row.Item1).Order(StringComparer.Ordinal));
        // A team's points are its members' points: the rival's members play on their own board too.
        var rivals = Rows((await Query(player, Of(rival, "leaderboard_event_user"), player.UserId))["topEntities"]!);
        Assert.NotEmpty(rivals);
        // Query asks for 20 top rows, so the sum equals the team's points only as long as the team
        // has no more members than that on its board.
        Assert.Equal(rivals.Sum(row => row.Item2), rows.Single(row => row.Item1 == rival).Item2);
        var own = Rows((await Query(player, Of(mine, "leaderboard_event_user"), player.UserId))["topEntities"]!);
        Assert.Equal(own.Sum(row => row.Item2), rows.Single(row => row.Item1 == mine).Item2);
    }

    [Fact]
    public async Task A_finished_board_is_reported_once_and_not_again_to_a_caller_that_forgot()
    {
        var (player, club) = (await m_backend.SignIn(), "club1");
        m_backend.Server.Service<SharedInventoryService>().Members.Join(player.UserId, club);
        var board = Tug("Red Dragons");
        // Kept before the clock moves, because it is needed later as the time to acknowledge and
        // to rebuild the board's name.
        var end = Day.End;
        await Post(player, board, player.UserId, 40);
        Task<Answer> Results(long lastResultTime, params string?[] ids) =>
            player.Post($"{Api}/getresult", new { entityIDs = ids, lastResultTime = (double)lastResultTime });

        Assert.Empty((await Results(0, player.UserId)).Json["leaderboards"]!.AsArray());
        m_backend.AdvanceTo(end);
        player = await m_backend.SignIn(player.Credential);
        // A post to a finished board is no error: the answer simply lists no board, and the 40
        // points stay as they were.
        Assert.Empty((await Post(player, board, player.UserId, 5)).Json["leaderboardsScore"]!.AsArray());

        // Until the caller says it has it, a lost answer is answered again; a clubless caller's none is skipped.
        for (var asked = 0; asked < 2; asked++)
        {
            // Of the four ids only the player's own yields a result. The club has no entry on a
            // finished board, the foreign club is not the caller's, and the null is passed over.
            var answer = (await Results(0, player.UserId, club, "not-my-club", null)).Json;
            var result = Assert.Single(answer["leaderboards"]!.AsArray())!;
            Assert.Equal((40, 1), ((int)result["selfEntity"]!["score"]!, (int)result["selfEntity"]!["rank"]!));
            Assert.Equal(end, (long)answer["lastResultTime"]!);
        }
        // Sending back the lastResultTime from the answer says that the results arrived. From then
        // on the server remembers it, so asking with 0 again gets nothing, and the returned time
        // is 0 because there was no result to take one from.
        Assert.Empty((await Results(end, player.UserId)).Json["leaderboards"]!.AsArray());
        var forgot = (await Results(0, player.UserId)).Json;
        Assert.Empty(forgot["leaderboards"]!.AsArray());
        Assert.Equal(0, (long)forgot["lastResultTime"]!);

        m_backend.Time.Advance(TimeSpan.FromDays(9));
        var later = await m_backend.SignIn(player.Credential);
        // Day now means another day, so the name is rebuilt from the kept end, a day's length
        // earlier.
        var sizes = await later.Post(
            $"{Api}/get_leaderboard_size",
            new { leaderboardNames = new[] { $"tvt_tug|Red Dragons|{end - 86_400}" } }
        );
        Assert.Empty(sizes.Json["leaderboards"]!.AsArray());
    }

    /// <summary>Puts the club into a bucket of the running season's tier and answers the bucket.</summary>
    private async Task<int> Bucket(TestClient member, string club, int tier)
    {
        // The event's id runs the season's start and the tier together without a separator, and
        // the club is the entity to be placed. The number that comes back becomes the bucket in
        // "club_league_season|bucket|tier|start".
        var answer = await Assign(member, $"club_league{Season.Start}{tier}", club);
        Assert.Equal(200, answer.Status);
        return (int)answer.Json["teamIndex"]!;
    }

    /// <summary>
    /// Asks for the results twice without ever acknowledging them, so a prize paid on each telling
    /// would appear twice in the list. The texts are sorted to keep the order of the inbox out of
    /// the comparison.
    /// </summary>
    private async Task<List<string>> Rewards(TestClient player, string club)
    {
        for (var asked = 0; asked < 2; asked++)
            await player.Post(
                $"{Api}/getresult",
                new { entityIDs = new[] { player.UserId, club }, lastResultTime = 0.0 }
            );
        var messages = (await player.Get("/inbox/api/messages")).Json["messages"]!.AsArray();
        return [.. messages.Select(message => (string)message!["text"]!).Order()];
    }

    [Fact]
    public async Task A_finished_league_season_pays_the_member_once_through_the_inbox_by_both_ranks()
    {
        var (player, club) = (await m_backend.SignIn(), "club1");
        m_backend.Server.Service<SharedInventoryService>().Members.Join(player.UserId, club);
        var (start, end) = Season;
        // Tier 1 is Bronze II; a lone club is first in its bucket and the player first in the club.
        var bucket = Board($"club_league_season|{await Bucket(player, club, 1)}|1|{start}", "leagues_v2_bucket");
        var members = Board($"club_league_season|{club}|{start}", "leagues_v2_club");
        // The same 30 points go to the club's entry in its bucket and to the player's entry within
        // the club, because the prizes depend on both ranks.
        Assert.Equal(200, (await Post(player, bucket, club, 30, "Club,")).Status);
        Assert.Equal(200, (await Post(player, members, player.UserId, 30)).Status);
        m_backend.AdvanceTo(end);
        player = await m_backend.SignIn(player.Credential);

        Assert.Equal(["100 Club XP", "5,000 Coins", "50 Cherries"], await Rewards(player, club));
        var messages = (await player.Get("/inbox/api/messages")).Json["messages"]!.AsArray();
        Assert.All(
            messages,
            message =>
            {
                Assert.Equal("InboxRewardMessageData", (string)message!["type"]!);
                Assert.Equal("Leagues Bronze II", (string)message["user_from"]!["name"]!);
                Assert.Equal("", (string)message["user_from"]!["id"]!);
            }
        );
        // The data field is a string that itself holds JSON, so it is parsed a second time before
        // its fields can be read.
        var data = messages.Select(message => JsonNode.Parse((string)message!["data"]!)!).ToList();
        Assert.Contains(data, item => (string)item["item"]! == "tokens" && (int)item["qty"]! == 50);
        Assert.All(data, item => Assert.Equal("club_league", (string)item["src"]!));
    }

    [Fact]
    public async Task A_finished_team_event_pays_each_player_once_through_the_inbox_by_the_team_s_rank()
    {
        var teams = new[] { "Red Dragons", "Blue Whales" };
        var day = Day;
        List<(TestClient Player, string Team)> players = [];
        // The first player brings 40 and the second 10, which settles the teams' order: the list
        // of players starts with the leading team, and paid[0] and paid[1] rely on that.
        foreach (var cherries in new[] { 40, 10 })
        {
            var player = await m_backend.SignIn();
            var assigned = await Assign(player, $"tvt_tug|{Day.Start}");
            var index = (int)assigned.Json["teamIndex"]!;
            var team = teams[index];
            Assert.Equal(200, (await Post(player, Tug(team), player.UserId, cherries)).Status);
            var teamBoard = Tug("team", "leaderboard_event_team");
            Assert.Equal(200, (await Post(player, teamBoard, team, cherries, $"tvt_duel,{index}")).Status);
            players.Add((player, team));
        }
        // If both had landed on one team there would be no runner-up, and the smaller prize would
        // have nothing to be compared with.
        Assert.NotEqual(players[0].Team, players[1].Team);
        m_backend.AdvanceTo(day.End);

        // The results are told again until the caller says it has them, and pay once all the same.
        List<List<string>> paid = [];
        foreach (var (signedIn, team) in players)
        {
            var player = await m_backend.SignIn(signedIn.Credential);
            for (var asked = 0; asked < 2; asked++)
                await player.Post(
                    $"{Api}/getresult",
                    new { entityIDs = new[] { player.UserId }, lastResultTime = 0.0 }
                );
            var messages = (await player.Get("/inbox/api/messages")).Json["messages"]!.AsArray();
            Assert.All(
                messages,
                message =>
                {
                    Assert.Equal("InboxRewardMessageData", (string)message!["type"]!);
                    Assert.Equal("Cherry Tug of War", (string)message["user_from"]!["name"]!);
                    Assert.Equal("You Won a Prize From a Team Event Leaderboard!", (string)message["subject"]!);
                    var data = JsonNode.Parse((string)message["data"]!)!;
                    // The source of the prize is the board of the team's own players, not the
                    // "team" board, although it is the rank on the latter that sets the amount.
                    Assert.Equal($"tvt_tug|{team}|{day.Start}", (string)data["src"]!);
                }
            );
            paid.Add([.. messages.Select(message => (string)message!["text"]!).Order()]);
        }
        // The leading team's prize is whole; the runner-up's is 0.4 of it.
        Assert.Equal(["10,000 Coins!", "100 Cherries!"], paid[0]);
        Assert.Equal(["4,000 Coins!", "40 Cherries!"], paid[1]);
    }

    [Fact]
    public async Task A_members_read_opens_the_club_gathering_that_runs_and_none_of_the_years_ahead()
    {
        using var backend = new TestBackend();
        var owner = await backend.SignInSeasoned();
        var club = await Clubs.ClubsServiceTests.ClubOf(Clubs.ClubsServiceTests.Create(owner, "Gold Diggers"));
        // Reads the same content folder as the backend, so the starts found here are those the
        // server knows.
        var content = new RewardContent(new DepotCatalog(backend.Options.ContentFolder));
        var schedule = RewardContent.Text(content.Find("ClubGatheringEvents_5_5", "club_gathering"), "schedule");
        var now = backend.Time.GetUtcNow().ToUnixTimeSeconds();
        // Steps through 400 days and takes the iteration that runs on each. Days without one give
        // null, which OfType drops, and days in the same iteration give the same start, which
        // Distinct folds into one.
        var starts = Enumerable
            .Range(0, 400)
            .Select(day => content.CurrentIteration(schedule, now + day * 86_400L))
            .OfType<long>()
            .Distinct()
            .ToList();
        // With only one or two starts, the reads below would say little about the periods ahead.
        Assert.True(starts.Count > 2);

        foreach (var start in starts)
        {
            object Of(string key, string source) => new { name = $"club_gathering|{key}|{start}", source };
            await Query(owner, Of(club, "club_gathering_user"), owner.UserId);
            await Query(owner, Of("club", "club_gathering_club"), club);
        }

        // One row remains out of all those reads: the members' board of the first start. Reading
        // the clubs' own board opens none, not even for the gathering that runs.
        Assert.Equal(
            [$"club_gathering|{club}|{starts[0]}"],
            backend.Server.Database.Query("SELECT name FROM scoreboards", row => row.GetString(0))
        );
    }

    [Fact]
    public async Task A_league_season_that_the_schedule_never_ran_pays_nothing_and_a_real_one_pays_once()
    {
        var owner = await m_backend.SignInSeasoned();
        var club = await Clubs.ClubsServiceTests.ClubOf(Clubs.ClubsServiceTests.Create(owner, "Gold Diggers"));
        // A season of the client's own making, ending in two seconds: once it paid Gold III for every new one.
        foreach (var forged in new[] { Now, Now + 1, Season.Start + 60 })
        {
            // The third start lies a minute inside the real season, so being within it is not
            // enough; the start in the name has to be the season's own.
            Assert.Equal(
                403,
                (
                    await Post(owner, Board($"club_league_season|0|8|{forged}", "leagues_v2_bucket", 0), club, 9, "C,")
                ).Status
            );
            Assert.Equal(
                403,
                (
                    await Post(
                        owner,
                        Board($"club_league_season|{club}|{forged}", "leagues_v2_club", 0),
                        owner.UserId,
                        9
                    )
                ).Status
            );
        }
        // One that a client opened before boards came from the content is kept, and pays nothing either.
        var database = m_backend.Server.Database;
        foreach (var (kept, entity) in new[] { ($"0|8|{Now}", club), ($"{club}|{Now}", owner.UserId) })
        {
            // Written past the route, which would refuse it. The board ends in two seconds but
            // expires a day after the real season, so at the payout below it is finished and still
            // there, and only its false start can keep it from paying.
            database.Execute(
                "INSERT INTO scoreboards VALUES (?1, ?2, ?3, ?4, 'TIME', ?5)",
                $"club_league_season|{kept}",
                Now,
                Now + 2,
                Season.End + 86_400,
                entity == club ? "leagues_v2_bucket" : "leagues_v2_club"
            );
            database.Execute(
                "INSERT INTO scoreboard_entries VALUES (?1, ?2, NULL, 'C,', 9, 1)",
                $"club_league_season|{kept}",
                entity
            );
        }
        // A real season, but a bucket that the team service did not put the club in.
        Assert.Equal(
            403,
            (
                await Post(owner, Board($"club_league_season|3|8|{Season.Start}", "leagues_v2_bucket"), club, 9, "C,")
            ).Status
        );

        // Two tiers of one season: the member is still paid once for it.
        foreach (var tier in new[] { 1, 8 })
        {
            // Each tier is assigned separately, so both buckets are the service's own choice and
            // both posts are accepted. That gives the season two finished boards for one club.
            var bucket = await Bucket(owner, club, tier);
            var board = Board($"club_league_season|{bucket}|{tier}|{Season.Start}", "leagues_v2_bucket");
            Assert.Equal(200, (await Post(owner, board, club, 30, "C,")).Status);
        }
        var members = Board($"club_league_season|{club}|{Season.Start}", "leagues_v2_club");
        Assert.Equal(200, (await Post(owner, members, owner.UserId, 30)).Status);
        m_backend.AdvanceTo(Season.End);
        owner = await m_backend.SignIn(owner.Credential);
        // The three prizes of a single payout, the same as for tier 1 alone in the test above;
        // neither the second tier nor the kept boards add a message.
        Assert.Equal(["100 Club XP", "5,000 Coins", "50 Cherries"], await Rewards(owner, club));
    }

    [Fact]
    public async Task A_boards_period_is_the_contents_whatever_its_first_poster_said()
    {
        var (first, later) = (await m_backend.SignIn(), await m_backend.SignIn());
        var name = $"spell_bingo|user|{Week.Start}";
        // Claims a board that closes after one second and is kept until a time of 2 to the power
        // of 62, with a start that is not the week's.
        var closing = new
        {
            name,
            startTime = Now,
            endTime = Now + 1,
            expiresAt = 1L << 62,
            typeId = "TIME",
            source = "lockbox_user",
        };
        Assert.Equal(200, (await Post(first, closing, first.UserId, 5)).Status);
        // Moves past the end that the first poster claimed. Had that been believed, the second
        // post would meet a finished board and its points would not be counted.
        m_backend.Time.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(200, (await Post(later, Letters(), later.UserId, 7)).Status);

        var board = (await Query(later, Letters(), later.UserId))["leaderboard"]!;
        Assert.Equal((Week.Start, Week.End), ((long)board["startTime"]!, (long)board["endTime"]!));
        // The expiry needs only to lie between one and thirty days after the week's end, which
        // leaves room for the exact period kept but rules out the enormous value from the first
        // post.
        Assert.InRange((long)board["expiresAt"]!, Week.End + 86_400, Week.End + 30 * 86_400);
        Assert.Equal(2, (int)board["numberOfEntities"]!);
        Assert.Equal(403, (await Post(later, Board("made_up|user|0", "collection_user"), later.UserId, 5)).Status);
    }
}
