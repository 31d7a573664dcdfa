using System.Text.Json.Nodes;
using Plinkset.Backend.Inventory;
using Plinkset.Backend.Teams;

namespace Plinkset.Backend.Tests.Teams;

public sealed class TeamServiceTests
{
    private const string Route = "/team/api/teams/assign";

    private static async Task<JsonNode> Assign(
        TestClient client,
        string eventId,
        string strategy = "FILL_IN",
        int teamCount = 2,
        int maxEntityCount = 2
    )
    {
        var answer = await client.Post(
            Route,
            new
            {
                eventInfo = new
                {
                    eventId,
                    expireTime = 0,
                    startTime = 0,
                    endTime = 2_000_000_000,
                    strategy,
                    teamCount,
                    maxEntityCount,
                },
                entityId = client.UserId,
            }
        );
        Assert.Equal(200, answer.Status);
        return answer.Json;
    }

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
        Assert.Equal(0, backend.Server.Database.Scalar<int>("SELECT count(*) FROM team_names"));
    }

    [Fact]
    public async Task The_same_event_and_player_always_get_the_same_team()
    {
        using var backend = new TestBackend(options => options with { SimulatedPlayers = false });
        var player = await backend.SignIn();

        var first = await Assign(player, "ev|3");
        var again = await Assign(player, "ev|3", teamCount: 5);

        Assert.True((bool)first["newAssignment"]!);
        Assert.False((bool)again["newAssignment"]!);
        Assert.Equal((int)first["teamIndex"]!, (int)again["teamIndex"]!);
        Assert.Equal("ev|3", (string)again["eventId"]!);
        var other = await backend.SignIn();
        backend.Server.Service<SharedInventoryService>().Members.Join(player.UserId, "club1");
        object For(string entityId) => new { eventInfo = new { eventId = "league13", endTime = 1 }, entityId };
        Assert.Equal(403, (await player.Post(Route, For(other.UserId))).Status);
        Assert.Equal(403, (await other.Post(Route, For("club1"))).Status);
        Assert.Equal(0, (int)(await player.Post(Route, For("club1"))).Json["teamIndex"]!);
    }

    [Fact]
    public async Task Real_players_fill_buckets_team_by_team_and_simulated_ones_give_way_to_them()
    {
        using var backend = new TestBackend();
        var players = new List<TestClient>();
        for (var i = 0; i < 5; i++)
            players.Add(await backend.SignIn());

        List<int> indexes = [];
        foreach (var player in players)
            indexes.Add((int)(await Assign(player, "tvt|1", teamCount: 2, maxEntityCount: 4))["teamIndex"]!);
        var even = new List<int>();
        foreach (var player in players.Take(3))
            even.Add((int)(await Assign(player, "even|1", "EVEN_DISTRIBUTION", 3, 100))["teamIndex"]!);

        // Two buckets of two teams: four real players in the first, the fifth opens the second.
        Assert.Equal([0, 1, 0, 1, 2], indexes);
        Assert.Equal([0, 1, 2], even);
        var simulated = backend.Server.Service<TeamService>().Store;
        Assert.Empty(simulated.SimulatedIn("tvt", "team_0", 0).Concat(simulated.SimulatedIn("tvt", "team_0", 1)));
        Assert.Equal(
            3,
            simulated.SimulatedIn("tvt", "team_1", 0).Count + simulated.SimulatedIn("tvt", "team_1", 1).Count
        );
    }
}
