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
    public async Task A_players_opt_out_is_told_to_nobody_else()
    {
        var (player, other) = (await m_backend.SignIn(), await m_backend.SignIn());
        File.WriteAllText(Path.Combine(m_backend.Options.DataFolder, "privacy-opt-outs.txt"), player.UserId);
        var route = $"/v1/honeypot?id={player.UserId}";

        Assert.False((bool)(await player.Get(route)).Json["showAds"]!);
        Assert.True((bool)(await other.Get(route)).Json["showAds"]!);
    }
}
