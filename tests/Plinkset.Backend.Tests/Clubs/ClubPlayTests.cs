/*
 * Checks how the clubs and players that the backend plays by itself behave towards real players:
 * in searches, applications, chat and leagues. Each test signs players in to a backend with a
 * temporary content folder, acts over HTTP or a STOMP socket, moves the backend's clock forward
 * and then reads what its players did meanwhile. Create, Join and ClubOf come from
 * ClubsServiceTests, and Connect, Send and Receive from Stomp. The simulated side acts only as the
 * clock moves, so a read has to follow an Advance to see it.
 */
using System.Text.Json.Nodes;
using Plinkset.Backend.Tests.Realtime;
using static Plinkset.Backend.Tests.Clubs.ClubsServiceTests;
using static Plinkset.Backend.Tests.Realtime.Stomp;

namespace Plinkset.Backend.Tests.Clubs;

public sealed class ClubPlayTests : IDisposable
{
    /// <summary>
    /// The two chat lines here are the ones the canned chat test accepts, so a change to either has
    /// to be made in its pattern too.
    /// </summary>
    private const string Content = """
        {"CannedMessageGroups_5_8":{"entities":[{"document":{"reference":"club","enabled":true,
            "clubChatCannedMessages":["Good luck, everyone!","What a round!"]}}]}}
        """;

    private readonly string m_content = Directory.CreateTempSubdirectory("plinkset-content-").FullName;
    private readonly TestBackend m_backend;

    /// <summary>
    /// The folder is filled before the backend is made, because the backend is handed its path as
    /// ContentFolder.
    /// </summary>
    public ClubPlayTests()
    {
        Directory.CreateDirectory(Path.Combine(m_content, "refdata"));
        File.WriteAllText(Path.Combine(m_content, "refdata", "snapshot.json"), Content);
        // The served depots, which say what leagues there are, stay the game's.
        Directory.CreateDirectory(Path.Combine(m_content, "text"));
        File.Copy(
            Path.Combine(AppContext.BaseDirectory, "content", "text", "ReferenceData.bytes"),
            Path.Combine(m_content, "text", "ReferenceData.bytes")
        );
        m_backend = new TestBackend(options => options with { ContentFolder = m_content });
    }

    /// <summary>
    /// The backend is disposed first, so the folder is deleted only once nothing of this test
    /// should be using it.
    /// </summary>
    public void Dispose()
    {
        m_backend.Dispose();
        Directory.Delete(m_content, recursive: true);
    }

    [Fact]
    public async Task The_backends_clubs_are_found_marked_and_gone_when_turned_off()
    {
        var player = await m_backend.SignInSeasoned();
        await ClubOf(Create(player, "Bingo Friends"));

        var found = await Search(player, "bingo");
        Assert.Equal("Bingo Friends", (string)found[0]!["name"]!);
        var simulated = found.Skip(1).ToList();
        // The search asks for 20 clubs; the player's own comes first, which leaves 19 places for
        // simulated ones.
        Assert.Equal(19, simulated.Count);
        Assert.All(simulated, club => Assert.True((bool)club!["simulated"]!));
        Assert.All(simulated, club => Assert.EndsWith("(computer)", (string)club!["name"]!));
        Assert.All(simulated, club => Assert.InRange((int)club!["currentMemberCount"]!, 5, 6));
        Assert.Contains(simulated, club => (bool)club!["isPrivate"]!);

        var joiner = await m_backend.SignInSeasoned();
        await Join(joiner, (string)simulated.First(club => !(bool)club!["isPrivate"]!)!["id"]!);
        // The player and the joiner keep using the clients they signed in with before the restart.
        m_backend.Restart(options => options with { SimulatedPlayers = false });
        Assert.Single(await Search(player, "bingo"));
        // A club that is no longer shown holds nobody back.
        Assert.Empty((await joiner.Get($"/v2/clubs?userId={joiner.UserId}")).Json["clubsInfo"]!.AsArray());
        // Membership of one club bars making another, so code 0 shows that the hidden club no
        // longer counts as the joiner's.
        Assert.Equal(0, (int)(await Create(joiner, "Fresh Start")).Json["statusCode"]!);
    }

    [Fact]
    public async Task A_private_club_of_theirs_takes_a_player_and_they_apply_to_a_players_club()
    {
        var (applicant, owner) = (await m_backend.SignInSeasoned(), await m_backend.SignInSeasoned());
        var theirs = (await Search(applicant, "night owls")).Single()!;
        Assert.Equal(0, (int)(await Join(applicant, (string)theirs["id"]!)).Json["statusCode"]!);
        var clubId = await ClubOf(Create(owner, "Private Party", isPrivate: true));

        JsonArray requests = [];
        // Moves on an hour at a time and stops at the first application, giving up after 24 hours;
        // the Single below then fails on an empty list.
        for (var hour = 0; hour < 24 && requests.Count == 0; hour++)
        {
            m_backend.Time.Advance(TimeSpan.FromHours(1));
            requests = (await owner.Get($"/clubs/{clubId}/joins?adminUserId={owner.UserId}")).Json[
                "requests"
            ]!.AsArray();
        }
        var request = Assert.Single(requests)!;
        Assert.StartsWith("computer-", (string)request["userId"]!);
        var accepted = await owner.Post(
            $"/v2/clubs/{clubId}/join/{(string)request["id"]!}",
            new { replyAction = "ACCEPT" }
        );
        // The owner and the accepted simulated player make 2.
        Assert.Equal(2, (int)accepted.Json["clubInfo"]!["club"]!["currentMemberCount"]!);

        // They answer within a few hours at most.
        m_backend.Time.Advance(TimeSpan.FromHours(4));
        var mine = (await applicant.Get($"/v2/clubs?userId={applicant.UserId}")).Json["clubsInfo"]!.AsArray();
        Assert.Equal((string)theirs["id"]!, (string)mine.Single()!["club"]!["id"]!);
    }

    [Fact]
    public async Task Their_members_chat_canned_lines_in_a_players_club()
    {
        var player = await m_backend.SignInSeasoned();
        var club = (await Search(player, "buddies")).Single()!;
        var channel = $"/chat/club/open/{(string)club["id"]!}";
        await Join(player, (string)club["id"]!);

        using var socket = await Stomp.Connect(m_backend, player);
        // The receipt header asks for a RECEIPT frame, and waiting for it ensures that the
        // subscription stands before the clock moves and lines are sent.
        await Send(socket, $"SUBSCRIBE\nid:sub_club_chat\ndestination:{channel}\nreceipt:1\n\n");
        Assert.StartsWith("RECEIPT", await Receive(socket));

        m_backend.Time.Advance(TimeSpan.FromHours(3));
        var line = await Receive(socket);
        Assert.Contains("(computer)", line);
        Assert.Matches("Good luck, everyone!|What a round!", line);
    }

    [Fact]
    public async Task A_new_member_is_greeted_within_minutes_and_their_lines_are_answered_now_and_then()
    {
        var player = await m_backend.SignInSeasoned();
        var club = (await Search(player, "buddies")).Single()!;
        var channel = $"/chat/club/open/{(string)club["id"]!}";
        await Join(player, (string)club["id"]!);
        using var socket = await Stomp.Connect(m_backend, player);
        await Send(socket, $"SUBSCRIBE\nid:sub_club_chat\ndestination:{channel}\nreceipt:1\n\n");
        // Drops whatever arrives ahead of the receipt, so that Say starts reading from a known
        // point.
        while (!(await Receive(socket)).StartsWith("RECEIPT", StringComparison.Ordinal)) { }
        var joined = Now();

        // Each line of the player's bounds a read: what comes before its echo the club's own players said.
        var said = 0;
        // Sends a numbered line and returns the frames that arrive before its echo, without the
        // echo itself. The number keeps one call's echo from being taken for another's.
        async Task<List<JsonNode>> Say()
        {
            var text = $"Hello {++said}";
            // Doubled braces stand for single ones in an interpolated string, so the first body
            // sent is {"data":{"m_message":"Hello 1"}}.
            await Send(socket, $"SEND\ndestination:{channel}\n\n{{\"data\":{{\"m_message\":\"{text}\"}}}}");
            List<JsonNode> heard = [];
            for (
                var frame = Body(await Receive(socket));
                (string?)frame["data"]!["m_message"] != text;
                frame = Body(await Receive(socket))
            )
                heard.Add(frame);
            return heard;
        }

        m_backend.Time.Advance(TimeSpan.FromMinutes(4));
        var greeting = Assert.Single(await Say());
        Assert.Contains("(computer)", (string)greeting["data"]!["m_userName"]!);
        // Timestamps are in milliseconds and Now in seconds, hence the division. The 4 minutes
        // advanced are the 240 seconds allowed.
        Assert.InRange((long)greeting["timestamp"]! / 1000, joined + 1, joined + 240);

        var answered = 0;
        // A turn speaks, waits 2 minutes, and speaks again to collect what was said in between.
        // The first Say's result is overwritten on purpose: it holds leftovers from the 3 minutes
        // that ended the turn before.
        for (var turn = 0; turn < 8; turn++)
        {
            var sent = Now();
            var heard = await Say();
            m_backend.Time.Advance(TimeSpan.FromMinutes(2));
            heard = await Say();
            // Counts a line only when it falls after the player's and at most 120 seconds later.
            // With sent at 1000, a line at 1000 is left out and one at 1120 is counted.
            answered += heard.Count(line => (long)line["timestamp"]! / 1000 is var at && at > sent && at <= sent + 120);
            Assert.All(heard, line => Assert.Contains("(computer)", (string)line["data"]!["m_userName"]!));
            m_backend.Time.Advance(TimeSpan.FromMinutes(3));
        }
        // Eight turns have to bring at least one answer but fewer than one a turn, which is what
        // now and then means here.
        Assert.InRange(answered, 1, 7);
    }

    [Fact]
    public async Task Their_clubs_fill_a_league_bucket_and_their_members_earn_for_a_players_club()
    {
        var owner = await m_backend.SignInSeasoned();
        var clubId = await ClubOf(Create(owner, "League Hopefuls", isPrivate: true));
        // The season's start goes into the event id and both board names, so the assignment and
        // the scores concern the same season.
        var (start, end) = m_backend.Slot("LeagueSeasons_5_6", "club_league_season");
        // A backend player joins the club first, to play in it.
        for (var hour = 0; hour < 24 && (await Members(owner, clubId)).Count < 2; hour++)
        {
            m_backend.Time.Advance(TimeSpan.FromHours(1));
            foreach (var request in (await owner.Get($"/clubs/{clubId}/joins")).Json["requests"]!.AsArray())
                await owner.Post($"/v2/clubs/{clubId}/join/{(string)request!["id"]!}", new { replyAction = "ACCEPT" });
        }
        Assert.Equal(2, (await Members(owner, clubId)).Count);

        // The bucket is as large as the league's content says, and takes every one of the backend's clubs.
        var assigned = await owner.Post(
            "/team/api/teams/assign",
            new { entityId = clubId, eventInfo = new { eventId = $"club_league{start}0" } }
        );
        Assert.Equal(200, assigned.Status);
        // Counts the teams stored for the event, the player's club among them.
        Assert.Equal(
            25,
            m_backend.Server.Database.Scalar<long>(
                "SELECT count(*) FROM team_members WHERE event_id = ?1",
                $"club_league{start}0"
            )
        );
        // The bucket board ranks clubs against each other and is named by the assigned team index;
        // the members board ranks players inside one club and is named by the club's id.
        var bucket = $"club_league_season|{(int)assigned.Json["teamIndex"]!}|0|{start}";
        var members = $"club_league_season|{clubId}|{start}";
        // The owner posts 100 to each board: once for the club among clubs, once for themselves
        // among members.
        await Post(owner, Board(bucket, start, end, "leagues_v2_bucket"), clubId, "League Hopefuls,", 100);
        await Post(owner, Board(members, start, end, "leagues_v2_club"), owner.UserId, ",", 100);

        m_backend.Time.Advance(TimeSpan.FromHours(6));
        var memberBoard = await Top(owner, Board(members, start, end, "leagues_v2_club"), owner.UserId);
        // The owner posted only their own entry, so the second one is the simulated member's.
        Assert.Equal(2, memberBoard.Count);
        var clubs = await Top(owner, Board(bucket, start, end, "leagues_v2_bucket"), clubId);
        Assert.True(clubs.Count > 5);
        Assert.All(
            clubs.Where(club => (string)club!["entityId"]! != clubId),
            club => Assert.Contains("(computer)", (string)club!["data"]!)
        );
        var ours = clubs.Single(club => (string)club!["entityId"]! == clubId)!;
        // The owner posted 100 for the club, so anything above that was earned by its simulated
        // member.
        Assert.True((int)ours["score"]! > 100);
    }

    private static async Task<JsonArray> Members(TestClient player, string clubId) =>
        (await player.Get($"/clubs/{clubId}/members")).Json["members"]!.AsArray();

    /// <summary>
    /// Times are in seconds, so the board expires 86,400 seconds, one day, after it ends.
    /// </summary>
    private static object Board(string name, long start, long end, string source) =>
        new
        {
            name,
            startTime = start,
            endTime = end,
            expiresAt = end + 86_400,
            typeId = "TIME",
            source,
        };

    private static Task<Answer> Post(TestClient player, object board, string entityId, string data, int score) =>
        player.Post(
            "/scoreboard/api/score",
            new
            {
                leaderboards = new[] { board },
                entity = new { entityId, data },
                score,
            }
        );

    /// <summary>
    /// Results are keyed by the entity asked about, then listed per board; one board is asked for,
    /// hence index 0.
    /// </summary>
    private static async Task<JsonArray> Top(TestClient player, object board, string entityId) =>
        (
            await player.Post(
                "/scoreboard/api/getscore",
                new
                {
                    leaderboards = new[] { board },
                    entityIDs = new[] { entityId },
                    top = 25,
                }
            )
        ).Json["entityResults"]![entityId]![0]!["topEntities"]!.AsArray();

    private long Now() => m_backend.Time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// A STOMP frame parts its headers from its body with a blank line and ends in a NUL. The cut
    /// starts 2 characters after the first "\n\n" begins, and the trailing NUL is trimmed because
    /// the JSON parser would reject it.
    /// </summary>
    private static JsonNode Body(string frame) =>
        JsonNode.Parse(frame[(frame.IndexOf("\n\n", StringComparison.Ordinal) + 2)..].TrimEnd('\0'))!;

    /// <summary>
    /// Escapes the name because it may hold a space: "night owls" is sent as night%20owls.
    /// </summary>
    private static async Task<List<JsonNode?>> Search(TestClient player, string name) =>
        [
            .. (await player.Get($"/clubs/searchbyname?nameMatch={Uri.EscapeDataString(name)}&limit=20")).Json[
                "clubs"
            ]!.AsArray(),
        ];
}
