using System.Text.Json.Nodes;
using Plinkset.Backend.Rewards;

namespace Plinkset.Backend.Tests.Rewards;

public sealed class UpdateRewardServiceTests : IDisposable
{
    private readonly TestBackend m_backend = new(options => options with { SimulatedPlayers = false });

    public void Dispose() => m_backend.Dispose();

    private static Task<Answer> Claim(TestClient client, string version) =>
        client.Post($"/users/{client.UserId}/update_reward/claim", new { version });

    private static async Task<List<JsonNode>> Gifts(TestClient client) =>
        [
            .. (await client.Get("/inbox/api/messages")).Json["messages"]!
                .AsArray()
                .OfType<JsonObject>()
                .Select(message => JsonNode.Parse((string)message["data"]!)!)
                .Where(data => (string?)data["src"] == UpdateRewardService.Source),
        ];

    [Fact]
    public async Task Each_released_minor_version_pays_the_configured_gift_once()
    {
        var player = await m_backend.SignIn();

        var first = await Claim(player, "9.21.3");
        Assert.Equal((200, true), (first.Status, (bool)first.Json["given"]!));
        var gifts = await Gifts(player);
        Assert.Equal(
            [("cash", 2000), ("tokens", 15)],
            gifts.Select(data => ((string)data["item"]!, (int)data["qty"]!)).Order()
        );

        // A patch, the same version again or an older one settles nothing new.
        foreach (var version in new[] { "9.21.9", "9.21.3", "8.40.0" })
            Assert.False((bool)(await Claim(player, version)).Json["given"]!);
        Assert.True((bool)(await Claim(player, "9.22.0")).Json["given"]!);
        Assert.Equal(4, (await Gifts(player)).Count);
    }

    [Theory]
    [InlineData("99.0.0", 409)]
    [InlineData("9999.0", 409)]
    [InlineData("nine", 400)]
    [InlineData("9", 400)]
    [InlineData("9.-1.0", 400)]
    public async Task A_version_that_was_not_released_pays_nothing(string version, int status)
    {
        var player = await m_backend.SignIn();

        Assert.Equal(status, (await Claim(player, version)).Status);
        Assert.Empty(await Gifts(player));
    }

    [Theory]
    [InlineData("3.14.2", 300_140_000L)]
    [InlineData("3.14", 300_140_000L)]
    [InlineData("3.14.2.7", 300_140_000L)]
    [InlineData("3.14.2.7.1", null)]
    [InlineData("", null)]
    public void A_version_ranks_by_major_and_minor(string version, long? rank) =>
        Assert.Equal(rank, UpdateRewardService.Rank(version));
}
