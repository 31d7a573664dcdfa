/*
 * Checks that two accounts can register the same device token without either losing its row, also
 * when the first registers again after a restart.
 */
namespace Plinkset.Backend.Tests.Push;

public sealed class PushServiceTests : IDisposable
{
    private const string Route = "/push/token/register";

    private readonly TestBackend m_backend = new();

    public void Dispose() => m_backend.Dispose();

    [Fact]
    public async Task Registering_anothers_device_token_leaves_their_registration()
    {
        var (owner, other) = (await m_backend.SignIn(), await m_backend.SignIn());
        Assert.Equal(200, (await owner.Post(Route, new { token = "device-1" })).Status);

        Assert.Equal(200, (await other.Post(Route, new { token = "device-1" })).Status);
        // The owner's client is used again after this without a new sign-in, so both accounts and
        // stored rows must outlive the restart.
        m_backend.Restart();
        Assert.Equal(200, (await owner.Post(Route, new { token = "device-1" })).Status);

        Assert.Equal("device-1", TokenOf(owner));
        Assert.Equal("device-1", TokenOf(other));
    }

    /// <summary>
    /// Reads the table directly, looking up the row by user.
    /// </summary>
    private string? TokenOf(TestClient client) =>
        m_backend.Server.Database.Scalar<string>("SELECT token FROM push_devices WHERE user_id = ?1", client.UserId);
}
