using Plinkset.Backend.Inventory;

namespace Plinkset.Backend.Tests.Inventory;

public sealed class InventoryServiceTests : IDisposable
{
    private const string Route = "/inventory2/api/inventory";

    private readonly TestBackend m_backend = new();

    public void Dispose() => m_backend.Dispose();

    [Fact]
    public async Task A_token_outlasts_posts_and_restarts_but_not_another_devices_fetch()
    {
        var player = await m_backend.SignIn();
        var token = (await player.Get(Route)).Text("token");

        Assert.Equal(0, await Post(player, token, Item("cash", 5)));
        m_backend.Restart();
        Assert.Equal(0, await Post(player, token, Item("cash", 7)));
        await player.Get(Route);

        Assert.Equal(7000, await Post(player, token, Item("cash", 1)));
        Assert.Equal(7000, (int)(await player.Post(Route + "/checkToken", new { token })).Json["statusCode"]!);
        Assert.Equal(7, Assert.Single(ItemsOf(player)).Quantity());
    }

    [Fact]
    public async Task A_post_delivered_after_a_newer_one_is_refused_and_changes_nothing()
    {
        var player = await m_backend.SignIn();
        var token = (await player.Get(Route)).Text("token");

        Assert.Equal(0, await Post(player, token, 2_000, Item("cash", 9)));
        Assert.Equal(7002, await Post(player, token, 1_000, Item("cash", 5)));
        Assert.Equal(0, await Post(player, token, 2_000, Item("cash", 9)));
        Assert.Equal(9, Assert.Single(ItemsOf(player)).Quantity());

        // A new fetch starts the count again, as a reinstalled game would.
        token = (await player.Get(Route)).Text("token");
        Assert.Equal(0, await Post(player, token, 10, Item("cash", 4)));
        Assert.Equal(4, Assert.Single(ItemsOf(player)).Quantity());
    }

    [Fact]
    public async Task One_player_can_neither_read_nor_write_anothers_items()
    {
        var (owner, stranger) = (await m_backend.SignIn(), await m_backend.SignIn());
        var token = (await owner.Get(Route)).Text("token");
        await Post(owner, token, Item("cash", 5));

        Assert.Equal(7000, await Post(stranger, token, Item("cash", 0)));
        Assert.Empty((await stranger.Get(Route)).Json["items"]!.AsArray());
        Assert.Equal(401, (await m_backend.Anonymous.Get(Route)).Status);
        Assert.Equal(5, Assert.Single(ItemsOf(owner)).Quantity());
    }

    [Fact]
    public async Task A_post_with_one_bad_item_is_refused_whole()
    {
        var player = await m_backend.SignIn();
        var token = (await player.Get(Route)).Text("token");
        await Post(player, token, Item("cash", 5));

        object?[] badItems = [null, Item("", 1), new { reference = "xp", intTraits = new { quantity = "many" } }];
        foreach (var bad in badItems)
            Assert.Equal(
                400,
                (
                    await player.Post(
                        Route,
                        new
                        {
                            token,
                            rebaseline = true,
                            items = new[] { Item("cash", 9), bad },
                        }
                    )
                ).Status
            );

        Assert.Equal(5, Assert.Single(ItemsOf(player)).Quantity());
    }

    [Fact]
    public async Task A_trait_that_is_not_a_number_does_not_block_the_post()
    {
        var player = await m_backend.SignIn();
        var token = (await player.Get(Route)).Text("token");

        Assert.Equal(0, await Post(player, token, new { reference = "stats", floatTraits = new { rate = "NaN" } }));
        Assert.Equal(200, (await player.Get(Route)).Status);
    }

    [Theory]
    [InlineData("/shared-inventory/api/inventory/CLUB/owls")]
    [InlineData("/shared-inventory/api/items/CLUB/owls")]
    [InlineData("/quindo/assignments/roll_all/entities/CLUB/owls")]
    public async Task A_clubs_routes_are_for_its_members(string route)
    {
        var (member, stranger) = (await m_backend.SignIn(), await m_backend.SignIn());
        var members = m_backend.Server.Service<SharedInventoryService>().Members;
        members.Join(member.UserId, "owls");
        members.Join(stranger.UserId, "larks");
        var body = new
        {
            updates = Array.Empty<object>(),
            item_refs = Array.Empty<string>(),
            filter_criteria = new { },
        };

        Assert.Equal(200, (await member.Post(route, body)).Status);
        Assert.Equal(403, (await stranger.Post(route, body)).Status);
        Assert.Equal(403, (await stranger.Get("/shared-inventory/api/inventory/CLUB/owls")).Status);
    }

    private static object Item(string reference, int quantity) => new { reference, intTraits = new { quantity } };

    private static async Task<int> Post(TestClient client, string token, params object[] items) =>
        (int)(await client.Post(Route, new { token, items })).Json["statusCode"]!;

    private static async Task<int> Post(TestClient client, string token, long sequence, params object[] items) =>
        (int)
            (
                await client.Post(
                    Route,
                    new
                    {
                        token,
                        sequence,
                        items,
                    }
                )
            ).Json["statusCode"]!;

    private List<PlayerItem> ItemsOf(TestClient client) =>
        m_backend.Server.Service<InventoryService>().ItemsOf(client.UserId);
}
