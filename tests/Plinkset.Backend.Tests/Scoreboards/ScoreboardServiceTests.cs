using System.Text.Json.Nodes;
using Plinkset.Backend.Inventory;

namespace Plinkset.Backend.Tests.Scoreboards;

public sealed class ScoreboardServiceTests : IDisposable
{
    private const string Api = "/scoreboard/api";

    private readonly TestBackend m_backend = new(options => options with { SimulatedPlayers = false });

    public void Dispose() => m_backend.Dispose();

    private long Now => m_backend.Time.GetUtcNow().ToUnixTimeSeconds();

    private object Board(string name, long hours = 24, string source = "collection_user") =>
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

    private static List<(string, int, int)> Rows(JsonNode list) =>
        list.AsArray().Select(row => ((string)row!["entityId"]!, (int)row["score"]!, (int)row["rank"]!)).ToList();

    [Fact]
    public async Task One_read_asks_for_a_bounded_number_of_rows_over_all_its_boards_and_entities()
    {
        var player = await m_backend.SignIn();
        var board = Board("ev8|user|900");
        await Post(player, board, player.UserId, 10);
        var boards = Enumerable.Range(0, 25).Select(index => Board($"ev8|user|{index}")).Append(board).ToArray();
        var entities = Enumerable.Range(0, 49).Select(index => $"entity-{index}").Append(player.UserId).ToArray();

        Assert.Equal(413, (await Read(boards[1..], entities, top: 100, around: 50)).Status);
        // As the game reads a league: two boards, the club and the player, the whole bucket.
        var league = await Read(boards[^2..], entities[^2..], top: 25, around: 0);
        Assert.Equal(200, league.Status);
        Assert.Equal(10, (int)league.Json["entityResults"]![player.UserId]![1]!["selfEntity"]!["score"]!);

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

    [Fact]
    public async Task Scores_add_up_and_rank_best_first_with_the_earlier_of_equal_scores_ahead()
    {
        var (a, b, c) = (await m_backend.SignIn(), await m_backend.SignIn(), await m_backend.SignIn());
        var board = Board("ev7|user|900");
        await Post(a, board, a.UserId, 30);
        await Post(b, board, b.UserId, 50);
        await Post(c, board, c.UserId, 10);
        await Post(c, board, c.UserId, 20);
        var posted = (await Post(a, board, a.UserId, 20)).Json["leaderboardsScore"]![0]!["entity"]!;

        Assert.Equal((50, 2), ((int)posted["score"]!, (int)posted["rank"]!));
        var seen = await Query(b, board, c.UserId, above: 1, below: 1);
        Assert.Equal([(b.UserId, 50, 1), (a.UserId, 50, 2), (c.UserId, 30, 3)], Rows(seen["topEntities"]!));
        Assert.Equal([(a.UserId, 50, 2)], Rows(seen["aboveEntities"]!));
        Assert.Empty(Rows(seen["belowEntities"]!));
        Assert.Equal((3, 3), ((int)seen["selfEntity"]!["rank"]!, (int)seen["leaderboard"]!["numberOfEntities"]!));
        Assert.Equal(Now + 24 * 3600, (long)seen["leaderboard"]!["endTime"]!);

        var absent = await Query(a, Board("ev7|user|0"), a.UserId);
        Assert.Equal("ev7|user|0", (string)absent["leaderboard"]!["name"]!);
        Assert.Empty(absent["topEntities"]!.AsArray());
        Assert.Equal((a.UserId, 0), ((string)absent["selfEntity"]!["entityId"]!, (int)absent["selfEntity"]!["rank"]!));
    }

    [Fact]
    public async Task An_expired_board_is_never_served_and_reads_with_nothing_expired_stay_off_the_writer()
    {
        var player = await m_backend.SignIn();
        var board = Board("expiring", hours: 1);
        Assert.Equal(200, (await Post(player, board, player.UserId, 5)).Status);

        Assert.Single(await m_backend.WhileWriterBusy(() => Sizes(player, "expiring")));
        var live = await m_backend.WhileWriterBusy(() => Query(player, board, player.UserId));
        Assert.Equal(5, (int)live["selfEntity"]!["score"]!);

        m_backend.Time.Advance(TimeSpan.FromHours(1) + TimeSpan.FromDays(1));
        player = await m_backend.SignIn(player.Credential);
        Assert.Empty(await Sizes(player, "expiring"));
        var self = (await Query(player, board, player.UserId))["selfEntity"]!;
        Assert.Equal((0, 0), ((int)self["score"]!, (int)self["rank"]!));
        Assert.Equal(0, m_backend.Server.Database.Scalar<int>("SELECT count(*) FROM scoreboards"));

        // The sweep wrote once; a call that writes nothing sends the route back to the readers.
        Assert.Empty(await Sizes(player, "expiring"));
        Assert.Empty(await m_backend.WhileWriterBusy(() => Sizes(player, "expiring")));
    }

    private static async Task<JsonArray> Sizes(TestClient client, string name) =>
        (await client.Post($"{Api}/get_leaderboard_size", new { leaderboardNames = new[] { name } })).Json[
            "leaderboards"
        ]!.AsArray();

    [Fact]
    public async Task A_score_is_posted_only_for_the_caller_or_a_club_it_is_in()
    {
        var (player, other) = (await m_backend.SignIn(), await m_backend.SignIn());
        m_backend.Server.Service<SharedInventoryService>().Members.Join(player.UserId, "club1");
        var clubBoard = Board("gather|club|900", source: "club_gathering_club");

        Assert.Equal(403, (await Post(player, Board("ev|user|1"), other.UserId, 5)).Status);
        Assert.Equal(403, (await Post(other, clubBoard, "club1", 5)).Status);
        Assert.Equal(200, (await Post(player, clubBoard, "club1", 5)).Status);
        Assert.Equal(5, (int)(await Query(other, clubBoard, "club1"))["selfEntity"]!["score"]!);
        Assert.Equal(400, (await Post(player, Board(new string('x', 600)), player.UserId, 5)).Status);
    }

    [Fact]
    public async Task A_team_score_is_posted_only_for_the_team_that_the_service_chose()
    {
        var (red, blue) = (await m_backend.SignIn(), await m_backend.SignIn());
        foreach (var player in new[] { red, blue })
        {
            var info = new
            {
                eventId = "tvt|4",
                endTime = Now + 86_400,
                strategy = "EVEN_DISTRIBUTION",
                teamCount = 2,
                maxEntityCount = 10,
            };
            await player.Post("/team/api/teams/assign", new { eventInfo = info, entityId = player.UserId });
        }
        var board = Board("tvt|team|900", source: "leaderboard_event_team");

        Assert.Equal(200, (await Post(red, board, "Red", 5, "teams,0")).Status);
        Assert.Equal(403, (await Post(red, board, "Blue", 5, "teams,1")).Status);
        Assert.Equal(403, (await Post(blue, board, "Blue", 5, "teams,0")).Status);
        Assert.Equal(403, (await Post(blue, board, "Red", 5, "teams,1")).Status);
        Assert.Equal(
            403,
            (await Post(blue, Board("tvt|team_0|900", source: "leaderboard_event_team"), "Blue", 5, "teams,1")).Status
        );
        Assert.Equal(200, (await Post(blue, board, "Blue", 7, "teams,1")).Status);
        Assert.Equal([("Blue", 7, 1), ("Red", 5, 2)], Rows((await Query(red, board, "Red"))["topEntities"]!));
    }

    [Fact]
    public async Task Simulated_players_play_for_a_rival_team_that_only_the_assignment_named()
    {
        using var backend = new TestBackend();
        var player = await backend.SignIn();
        var now = backend.Time.GetUtcNow().ToUnixTimeSeconds();
        var info = new
        {
            eventId = "tvt|4",
            endTime = now + 86_400,
            strategy = "EVEN_DISTRIBUTION",
            teamCount = 2,
            maxEntityCount = 10,
            teamNames = new[] { "Red", "Blue" },
            teamConfig = "teams",
        };
        var index = (int)
            (await player.Post("/team/api/teams/assign", new { eventInfo = info, entityId = player.UserId })).Json[
                "teamIndex"
            ]!;
        var (mine, rival) = index == 0 ? ("Red", "Blue") : ("Blue", "Red");
        object Of(string name, string source) =>
            new
            {
                name,
                startTime = now - 60,
                endTime = now + 86_400,
                expiresAt = now + 2 * 86_400,
                finalValue = 0,
                numberOfEntities = 0,
                typeId = "TIME",
                source,
            };
        var board = Of("tvt|team|900", "leaderboard_event_team");
        Assert.Equal(200, (await Post(player, board, mine, 50, $"teams,{index}")).Status);
        Assert.Equal(
            200,
            (await Post(player, Of($"tvt|{mine}|900", "leaderboard_event_user"), player.UserId, 50)).Status
        );
        backend.Time.Advance(TimeSpan.FromHours(6));

        var rows = Rows((await Query(player, board, mine))["topEntities"]!);
        Assert.Equal(["Blue", "Red"], rows.Select(row => row.Item1).Order(StringComparer.Ordinal));
        // A team's points are its members' points: the rival's members play on their own board too.
        var rivals = Rows(
            (await Query(player, Of($"tvt|{rival}|900", "leaderboard_event_user"), player.UserId))["topEntities"]!
        );
        Assert.NotEmpty(rivals);
        Assert.Equal(rivals.Sum(row => row.Item2), rows.Single(row => row.Item1 == rival).Item2);
        var own = Rows(
            (await Query(player, Of($"tvt|{mine}|900", "leaderboard_event_user"), player.UserId))["topEntities"]!
        );
        Assert.Equal(own.Sum(row => row.Item2), rows.Single(row => row.Item1 == mine).Item2);
    }

    [Fact]
    public async Task A_finished_board_is_reported_once_and_not_again_to_a_caller_that_forgot()
    {
        var (player, club) = (await m_backend.SignIn(), "club1");
        m_backend.Server.Service<SharedInventoryService>().Members.Join(player.UserId, club);
        var board = Board("ev|user|1", hours: 1);
        var end = Now + 3600;
        await Post(player, board, player.UserId, 40);
        Task<Answer> Results(long lastResultTime, params string[] ids) =>
            player.Post($"{Api}/getresult", new { entityIDs = ids, lastResultTime = (double)lastResultTime });

        Assert.Empty((await Results(0, player.UserId)).Json["leaderboards"]!.AsArray());
        m_backend.Time.Advance(TimeSpan.FromHours(1));
        Assert.Empty((await Post(player, board, player.UserId, 5)).Json["leaderboardsScore"]!.AsArray());

        // Until the caller says it has it, a lost answer is answered again.
        for (var asked = 0; asked < 2; asked++)
        {
            var answer = (await Results(0, player.UserId, club, "not-my-club")).Json;
            var result = Assert.Single(answer["leaderboards"]!.AsArray())!;
            Assert.Equal((40, 1), ((int)result["selfEntity"]!["score"]!, (int)result["selfEntity"]!["rank"]!));
            Assert.Equal(end, (long)answer["lastResultTime"]!);
        }
        Assert.Empty((await Results(end, player.UserId)).Json["leaderboards"]!.AsArray());
        var forgot = (await Results(0, player.UserId)).Json;
        Assert.Empty(forgot["leaderboards"]!.AsArray());
        Assert.Equal(0, (long)forgot["lastResultTime"]!);

        m_backend.Time.Advance(TimeSpan.FromDays(1));
        var later = await m_backend.SignIn(player.Credential);
        var sizes = await later.Post($"{Api}/get_leaderboard_size", new { leaderboardNames = new[] { "ev|user|1" } });
        Assert.Empty(sizes.Json["leaderboards"]!.AsArray());
    }

    [Fact]
    public async Task A_finished_league_season_pays_the_member_once_through_the_inbox_by_both_ranks()
    {
        var (player, club) = (await m_backend.SignIn(), "club1");
        m_backend.Server.Service<SharedInventoryService>().Members.Join(player.UserId, club);
        var start = Now - 60;
        // Tier 1 is Bronze II; a lone club is first in its bucket and the player first in the club.
        var bucket = Board($"club_league_season|0|1|{start}", hours: 1, source: "leagues_v2_bucket");
        var members = Board($"club_league_season|{club}|{start}", hours: 1, source: "leagues_v2_club");
        await Post(player, bucket, club, 30, "Club,");
        await Post(player, members, player.UserId, 30);
        m_backend.Time.Advance(TimeSpan.FromHours(1));

        for (var asked = 0; asked < 2; asked++)
            await player.Post(
                $"{Api}/getresult",
                new { entityIDs = new[] { player.UserId, club }, lastResultTime = 0.0 }
            );

        var messages = (await player.Get("/inbox/api/messages")).Json["messages"]!.AsArray();
        var texts = messages.Select(message => (string)message!["text"]!).Order().ToList();
        Assert.Equal(["5,000 Coins", "50 Cherries"], texts);
        Assert.All(
            messages,
            message =>
            {
                Assert.Equal("InboxRewardMessageData", (string)message!["type"]!);
                Assert.Equal("Leagues Bronze II", (string)message["user_from"]!["name"]!);
                Assert.Equal("", (string)message["user_from"]!["id"]!);
            }
        );
        var data = messages.Select(message => JsonNode.Parse((string)message!["data"]!)!).ToList();
        Assert.Contains(data, item => (string)item["item"]! == "tokens" && (int)item["qty"]! == 50);
        Assert.All(data, item => Assert.Equal("club_league", (string)item["src"]!));
    }
}
