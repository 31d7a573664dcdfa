using System.Text.Json.Nodes;
using Plinkset.Backend.Tests.Realtime;
using static Plinkset.Backend.Tests.Clubs.ClubsServiceTests;
using static Plinkset.Backend.Tests.Realtime.Stomp;

namespace Plinkset.Backend.Tests.Clubs;

public sealed class ClubPlayTests : IDisposable
{
    private const string Content = """
        {"CannedMessageGroups_5_8":{"entities":[{"document":{"reference":"club","enabled":true,
            "clubChatCannedMessages":["Good luck, everyone!","What a round!"]}}]}}
        """;

    private readonly string m_content = Directory.CreateTempSubdirectory("plinkset-content-").FullName;
    private readonly TestBackend m_backend;

    public ClubPlayTests()
    {
        Directory.CreateDirectory(Path.Combine(m_content, "refdata"));
        File.WriteAllText(Path.Combine(m_content, "refdata", "snapshot.json"), Content);
        m_backend = new TestBackend(options => options with { ContentFolder = m_content });
    }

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
        Assert.Equal(3, simulated.Count);
        Assert.All(simulated, club => Assert.True((bool)club!["simulated"]!));
        Assert.All(simulated, club => Assert.EndsWith("(computer)", (string)club!["name"]!));
        Assert.Equal([5, 6, 7], simulated.Select(club => (int)club!["currentMemberCount"]!).Order());

        m_backend.Restart(options => options with { SimulatedPlayers = false });
        Assert.Single(await Search(player, "bingo"));
    }

    [Fact]
    public async Task A_private_club_of_theirs_takes_a_player_and_they_apply_to_a_players_club()
    {
        var (applicant, owner) = (await m_backend.SignInSeasoned(), await m_backend.SignInSeasoned());
        var theirs = (await Search(applicant, "night owls")).Single()!;
        Assert.Equal(0, (int)(await Join(applicant, (string)theirs["id"]!)).Json["statusCode"]!);
        var clubId = await ClubOf(Create(owner, "Private Party", isPrivate: true));

        JsonArray requests = [];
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
        Assert.Equal(2, (int)accepted.Json["clubInfo"]!["club"]!["currentMemberCount"]!);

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
        await Send(socket, $"SUBSCRIBE\nid:sub_club_chat\ndestination:{channel}\nreceipt:1\n\n");
        Assert.StartsWith("RECEIPT", await Receive(socket));

        m_backend.Time.Advance(TimeSpan.FromHours(3));
        var line = await Receive(socket);
        Assert.Contains("(computer)", line);
        Assert.Matches("Good luck, everyone!|What a round!", line);
    }

    private static async Task<List<JsonNode?>> Search(TestClient player, string name) =>
        [
            .. (await player.Get($"/clubs/searchbyname?nameMatch={Uri.EscapeDataString(name)}&limit=20")).Json[
                "clubs"
            ]!.AsArray(),
        ];
}
