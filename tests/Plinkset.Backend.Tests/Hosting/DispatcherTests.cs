/*
 * Runs the backend's request handling end to end over HTTP, covering token checks, body parsing,
 * the error form and injected faults. xUnit builds a new instance of the class for each test, so
 * each gets its own backend and database, and Dispose shuts it down. A test signs players in,
 * calls routes through their clients and reads the status and JSON. Time moves only when a test
 * advances the backend's clock.
 */
using System.Buffers.Text;
using System.Text;
using System.Text.Json;
using Plinkset.Backend.Hosting;

namespace Plinkset.Backend.Tests.Hosting;

public sealed class DispatcherTests : IDisposable
{
    private const string PrivateRoute = "/v1/honeypot";

    private readonly TestBackend m_backend = new();

    public void Dispose() => m_backend.Dispose();

    [Fact]
    public async Task Missing_forged_foreign_and_expired_tokens_are_refused()
    {
        var player = await m_backend.SignIn();
        var victim = await m_backend.SignIn();
        using var otherBackend = new TestBackend();
        var own = player.AccessToken!.Split('.');
        // The second of a token's three dot-separated parts holds the claims. Put between the
        // player's own header and signature, the victim's claims no longer match what was signed.
        var victimClaims = victim.AccessToken!.Split('.')[1];
        string?[] refused =
        [
            null,
            "nonsense",
            $"{own[0]}.{victimClaims}.{own[2]}",
            $"{Base64Url.EncodeToString("""{"alg":"none"}"""u8)}.{victimClaims}.",
            player.RefreshToken,
            (await otherBackend.SignIn()).AccessToken,
        ];

        foreach (var token in refused)
            Assert.Equal(401, (await (player with { AccessToken = token }).Get(PrivateRoute)).Status);

        Assert.Equal(200, (await player.Get(PrivateRoute)).Status);
        // Advancing by exactly the lifetime shows that the end is exclusive: the token that just
        // gave 200 is refused at the very instant it expires.
        m_backend.Time.Advance(m_backend.Options.AccessTokenLifetime);
        Assert.Equal(401, (await player.Get(PrivateRoute)).Status);
    }

    [Fact]
    public async Task A_body_read_before_the_transaction_is_refused_in_its_place_and_a_batch_reads_its_own()
    {
        const string Inventory = "/inventory2/api/inventory";
        var player = await m_backend.SignIn();
        var token = (await player.Get(Inventory)).Text("token");
        object Items(int sequence, int quantity) =>
            new
            {
                token,
                sequence,
                items = new[] { new { reference = "coins", intTraits = new { quantity } } },
            };

        Assert.Equal(0, (int)(await player.Post(Inventory, Items(1, 5))).Json["statusCode"]!);
        // The batch maps a path to the body meant for it. Its write carries sequence 2 after the
        // single post's 1, and the quantity read back is 7, not 5, so the inner body was the one
        // applied.
        var batch = await player.Post(
            $"/users/{player.UserId}/atomic",
            new Dictionary<string, object> { [Inventory] = Items(2, 7) }
        );
        Assert.Equal(200, batch.Status);
        var stored = (await player.Get(Inventory)).Json["items"]!.AsArray().Single()!;
        Assert.Equal(7, (int)stored["intTraits"]!["quantity"]!);

        Assert.Equal(400, (await player.Post(Inventory, new StringContent("[]", Encoding.UTF8))).Status);
        // The same bad body gives 400 while the account exists and 401 once its row is gone, so
        // the account check outranks the body error.
        m_backend.Server.Database.Execute("DELETE FROM users WHERE id = ?1", player.UserId);
        Assert.Equal(401, (await player.Post(Inventory, new StringContent("[]", Encoding.UTF8))).Status);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"credential\":")]
    [InlineData("{\"credential\":5}")]
    [InlineData("{\"credential\":\"a\",\"credential\":\"b\"}")]
    [InlineData("{\"credential\":\"\\ud800\"}")]
    public async Task A_malformed_body_gets_the_error_form(string body)
    {
        var answer = await m_backend.Anonymous.Post("/api/login/guest", new StringContent(body, Encoding.UTF8));

        Assert.Equal(400, answer.Status);
        Assert.Equal(400, (int)answer.Json["status"]!);
        Assert.Equal("/api/login/guest", answer.Text("path"));
        Assert.NotEmpty(answer.Text("message"));
    }

    [Fact]
    public async Task An_oversized_body_is_refused()
    {
        // The length is declared and the body held back until the server asks for it, so the refusal is read
        // before the upload could be cut off mid-way.
        var body = new ByteArrayContent(
            JsonSerializer.SerializeToUtf8Bytes(new { credential = new string('a', 5 << 20) })
        );
        body.Headers.ContentType = new("application/json");
        var client = m_backend.Anonymous with { Headers = new() { ["Expect"] = "100-continue" } };
        var answer = await client.Post("/api/login/guest", body);

        Assert.Equal(413, answer.Status);
    }

    [Fact]
    public async Task Faults_hit_only_their_paths_and_a_hanging_request_goes_on_when_cleared()
    {
        var (faults, client) = (m_backend.Server.Faults, m_backend.Anonymous);

        faults.Set(Fault.Down);
        await Assert.ThrowsAsync<HttpRequestException>(() => client.Get("/status"));

        // Setting a new fault replaces the one before: /status, which was down a moment ago,
        // answers 200 again.
        faults.Set(Fault.ServerError, "/users");
        Assert.Equal(500, (await client.Get("/users/server_time")).Status);
        Assert.Equal(200, (await client.Get("/status")).Status);

        faults.Set(Fault.Hang);
        var hanging = client.Get("/status");
        // Waits until the server itself reports a held request. Without this, the check below
        // could pass just because the answer had not arrived yet.
        while (faults.HangingRequests == 0)
            await Task.Yield();
        Assert.False(hanging.IsCompleted);
        faults.Clear();
        Assert.Equal(200, (await hanging).Status);
    }
}
