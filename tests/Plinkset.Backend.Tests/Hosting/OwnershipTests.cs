/*
 * Checks that a player's routes answer that player only. Each test signs in two players on a
 * backend of its own and lets one try the other's paths or ids. The broadest test walks the
 * server's own route table instead of a fixed list, so a newly added private route is covered
 * without changing the test, and a new public one fails it until listed.
 */
using System.Buffers.Text;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Inventory;

namespace Plinkset.Backend.Tests.Hosting;

public sealed class OwnershipTests : IDisposable
{
    private readonly TestBackend m_backend = new();

    public void Dispose() => m_backend.Dispose();

    [Theory]
    [InlineData("/support/tickets")]
    [InlineData("/questions")]
    public async Task Nobody_writes_to_support_in_the_name_of_another(string route)
    {
        var (player, other) = (await m_backend.SignIn(), await m_backend.SignIn());
        // One body serves both routes under test, so it carries the owner's id and the text in
        // more than one shape.
        var ticket = new
        {
            guid = player.UserId,
            user_id = player.UserId,
            text = "Help",
            question = new { text = "Help" },
        };

        Assert.Equal(401, (await m_backend.Anonymous.Post(route, ticket)).Status);
        Assert.Equal(403, (await other.Post(route, ticket)).Status);
        Assert.Equal(200, (await player.Post(route, ticket)).Status);
    }

    [Fact]
    public async Task No_route_serves_another_player_or_a_bad_token()
    {
        var (player, other) = (await m_backend.SignIn(), await m_backend.SignIn());
        // The player must be a member before the loop, so that the club's paths belong to the
        // player and not to the other one.
        m_backend.Server.Service<SharedInventoryService>().Members.Join(player.UserId, "club");
        var claims = player.AccessToken!.Split('.')[1];
        var forged = player with { AccessToken = $"{Base64Url.EncodeToString("""{"alg":"none"}"""u8)}.{claims}." };
        var routes = m_backend.Server.Routes.All;

        // Everything else needs a token; these give out nothing of a player's.
        Assert.Equal(
            [
                "/api/login/apple",
                "/api/login/facebook",
                "/api/login/guest",
                "/api/refresh",
                "/bundles/{version}/android/{name}",
                "/metrics",
                "/status",
                "/users/server_time",
                "/v1/messages",
                "/videos/{name}",
            ],
            routes.Where(route => route.Access == Access.Public).Select(route => route.Pattern).Order()
        );
        var owned = routes.Where(route => route.Access == Access.Private).ToList();
        // Make sure the table still holds paths with both placeholders; without them the 403 check
        // in the loop would pass by never running.
        Assert.Contains(owned, route => route.Pattern.Contains("{userId}"));
        Assert.Contains(owned, route => route.Pattern.Contains("{clubId}"));
        foreach (var route in owned)
        {
            var path = PathOf(route);
            // The path is compared along with the status so that a failure names the route.
            Assert.Equal((path, 401), (path, (await m_backend.Anonymous.Call(route.Method, path)).Status));
            Assert.Equal((path, 401), (path, (await forged.Call(route.Method, path)).Status));
            // A path that the replacement left unchanged names no player or club, so there is no
            // owner to hold against the caller.
            if (path != route.Pattern)
                Assert.Equal((path, 403), (path, (await other.Call(route.Method, path)).Status));
        }

        m_backend.Time.Advance(m_backend.Options.AccessTokenLifetime);
        foreach (var route in owned)
            Assert.Equal(401, (await player.Call(route.Method, PathOf(route))).Status);

        // Fills in the player's own id and club, so "/users/{userId}/atomic" becomes that player's
        // batch path.
        string PathOf(Route route) => route.Pattern.Replace("{userId}", player.UserId).Replace("{clubId}", "club");
    }

    [Fact]
    public async Task A_players_opt_out_is_told_to_nobody_else()
    {
        var (player, other) = (await m_backend.SignIn(), await m_backend.SignIn());
        File.WriteAllText(Path.Combine(m_backend.Options.DataFolder, "privacy-opt-outs.txt"), player.UserId);
        // Both players ask with the opted-out player's id in the query. The other one still gets
        // true, so the answer does not reveal the opt-out.
        var route = $"/v1/honeypot?id={player.UserId}";

        Assert.False((bool)(await player.Get(route)).Json["showAds"]!);
        Assert.True((bool)(await other.Get(route)).Json["showAds"]!);
    }
}
