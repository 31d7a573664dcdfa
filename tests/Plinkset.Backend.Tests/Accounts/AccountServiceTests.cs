/*
 * Exercises accounts over HTTP against a test backend with its own database and virtual clock:
 * guest sign-in, token refresh, linking of social identities, the one-device rule and deletion.
 * Most tests sign in one or more clients through the backend, post to the API and check status and
 * body; some also query the database for what was or was not stored. The last test sends no
 * requests and inspects the schema itself.
 */
namespace Plinkset.Backend.Tests.Accounts;

public sealed class AccountServiceTests : IDisposable
{
    /// <summary>
    /// The identity that the linking tests share. Other tests vary one part of it: the same id with
    /// a wrong token, or another id with its own token.
    /// </summary>
    private static readonly object Social = new { access_token = "secret", facebook_id = 77 };

    private readonly TestBackend m_backend = new();

    public void Dispose() => m_backend.Dispose();

    [Fact]
    public async Task A_guest_and_its_token_survive_a_restart_and_the_credential_is_not_stored()
    {
        var guest = await m_backend.SignIn();

        m_backend.Restart();

        Assert.Equal(200, (await guest.Get("/v1/honeypot")).Status);
        // The credential still opens the same account after the restart, and the answer does not
        // hand it out a second time.
        var again = await m_backend.SignIn(guest.Credential);
        Assert.Equal((guest.UserId, ""), (again.UserId, again.Credential));
        // Subject and hash are joined so that one check covers both columns.
        var stored = m_backend.Server.Database.Scalar<string>("SELECT subject || secret_hash FROM identities");
        Assert.DoesNotContain(guest.Credential, stored);
    }

    [Fact]
    public async Task Only_a_refresh_token_buys_a_new_access_token()
    {
        var guest = await m_backend.SignIn();
        // An access token in the refresh field is refused, so the two kinds cannot stand in for
        // each other.
        Assert.Equal(401, (await guest.Post("/api/refresh", new { refresh_token = guest.AccessToken })).Status);
        m_backend.Time.Advance(TimeSpan.FromDays(2));

        var answer = await guest.Post("/api/refresh", new { refresh_token = guest.RefreshToken });

        Assert.Equal(m_backend.Time.GetUtcNow().ToUnixTimeMilliseconds().ToString(), answer.Text("timestamp"));
        // Only the access token is replaced, so the request below succeeds on the new one and not
        // on anything else that changed.
        var refreshed = guest with { AccessToken = answer.Text("access_token") };
        Assert.Equal(200, (await refreshed.Get("/v1/honeypot")).Status);
    }

    [Fact]
    public async Task A_linked_identity_leads_to_its_account_only_with_its_secret_and_until_it_is_unlinked()
    {
        var (owner, other) = (await m_backend.SignIn(), await m_backend.SignIn());
        Assert.Equal("LINKED", (await owner.Post("/api/link/facebook", Social)).Text("result"));

        Assert.Equal(
            "CREDENTIAL_LINKED_TO_ANOTHER_USER",
            (await other.Post("/api/link/facebook", Social)).Text("reason")
        );
        // The other player knows the right secret, but the identity is not linked to that account,
        // so it cannot be unlinked from there.
        Assert.Equal(403, (await other.Post("/api/unlink/facebook", Social)).Status);
        var guessed = new { access_token = "guess", facebook_id = 77 };
        Assert.Equal(401, (await other.Post("/api/login/facebook", guessed)).Status);
        var mapping = await other.Post("/api/facebook/identityMapping", new { facebookIds = new[] { 77, 78 } });
        // 78 belongs to nobody and is left out of the answer rather than mapped to null.
        Assert.Equal($$"""{"77":"{{owner.UserId}}"}""", mapping.Json["mappings"]!.ToJsonString());
        Assert.Equal(owner.UserId, await SocialUser());

        Assert.Equal(200, (await owner.Post("/api/unlink/facebook", Social)).Status);
        // Once unlinked, the same id and secret lead to another account.
        Assert.NotEqual(owner.UserId, await SocialUser());
        // With Facebook gone, the guest credential is the owner's last identity, and unlinking it
        // is refused.
        Assert.Equal(409, (await owner.Post("/api/unlink/guest", new { credential = owner.Credential })).Status);
    }

    [Fact]
    public async Task No_player_learns_the_social_ids_of_players_that_the_social_network_does_not_call_friends()
    {
        var (linked, other, asking) = (await m_backend.SignIn(), await m_backend.SignIn(), await m_backend.SignIn());
        await linked.Post("/api/link/facebook", Social);
        await other.Post("/api/link/facebook", new { access_token = "other", facebook_id = 78 });

        // Two players with linked ids exist by now, so an empty list shows that they are withheld
        // and not merely absent.
        var sample = await asking.Get("/facebook_profiles?num_profiles=33&current_user_facebook_id=");

        Assert.Equal("[]", sample.Json["facebook_profiles"]!.ToJsonString());
        Assert.Equal(400, (await asking.Get("/facebook_profiles?num_profiles=500")).Status);
    }

    [Fact]
    public async Task A_sign_in_on_a_second_device_shuts_out_the_first()
    {
        var first = await m_backend.SignIn();
        // The same credential gives the second client a new install token, which makes the first
        // client's token stale.
        var second = await m_backend.SignIn(first.Credential);

        // The install token travels in the query of a GET and in the body of a POST; both places
        // must be checked. The refused delete also shows that a displaced device cannot remove the
        // account.
        Answer[] refused =
        [
            await first.Get($"/v1/honeypot?px_header[install_token]={first.InstallToken}"),
            await first.Post("/delete_user", new { px_header = new { install_token = first.InstallToken } }),
        ];

        Assert.All(refused, a => Assert.Equal((409, "true"), (a.Status, a.Header("PX-DEVICE-MUTEX-VIOLATION"))));
        Assert.Equal(200, (await second.Get($"/v1/honeypot?px_header[install_token]={second.InstallToken}")).Status);
    }

    [Fact]
    public async Task Deleting_an_account_removes_its_data_and_ends_its_tokens()
    {
        var guest = await m_backend.SignIn();
        await guest.Post("/pii-broker2/api/email", new { email = "ada@example.org" });
        Assert.Equal(1, m_backend.Server.Database.Scalar<long>("SELECT count(*) FROM emails"));

        await guest.Post("/delete_user");

        // The e-mail was stored through another endpoint, so its row must go along with the
        // account.
        Assert.Equal(0, m_backend.Server.Database.Scalar<long>("SELECT count(*) FROM emails"));
        Assert.Equal(401, (await guest.Get("/v1/honeypot")).Status);
        Assert.Equal(401, (await guest.Post("/api/refresh", new { refresh_token = guest.RefreshToken })).Status);
        // The credential went with the account, so signing in with it now starts a new one.
        Assert.NotEqual(guest.UserId, (await m_backend.SignIn(guest.Credential)).UserId);
    }

    [Fact]
    public void Deleting_an_account_or_a_club_reaches_each_table_that_refers_to_it_along_an_index()
    {
        // A cascade without an index reads the whole child table on the one writer, the boards' entries among them.
        var database = m_backend.Server.Database;
        var tables = database.Query(
            "SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite%'",
            row => row.GetString(0)
        );
        // Collects each foreign key that has no index beginning with its column. The filter seq =
        // 0 takes a key of several columns once, by its first. The index must have that column at
        // seqno 0, because an index that holds it only further on cannot serve a lookup by it
        // alone.
        var unindexed = tables
            .SelectMany(table =>
                database
                    .Query(
                        "SELECT \"table\", \"from\" FROM pragma_foreign_key_list(?1) WHERE seq = 0",
                        row => (Parent: row.GetString(0), Column: row.GetString(1)),
                        table
                    )
                    .Where(key =>
                        !database.Scalar<bool>(
                            """
                            SELECT 1 FROM pragma_index_list(?1) AS list
                            WHERE (SELECT name FROM pragma_index_info(list.name) WHERE seqno = 0) = ?2
                            """,
                            table,
                            key.Column
                        )
                    )
                    .Select(key => $"{table}.{key.Column} -> {key.Parent}")
            )
            .ToList();

        Assert.Empty(unindexed);
        // A club's members name it without a key, and its dissolution looks them up on the writer all the same.
        Assert.All(
            database.Query(
                "EXPLAIN QUERY PLAN DELETE FROM club_members WHERE club_id = ?1",
                row => row.GetString(3),
                "club"
            ),
            step => Assert.StartsWith("SEARCH", step)
        );
    }

    /// <summary>
    /// Logs in afresh from an anonymous client with the shared identity and returns the account it
    /// leads to at that moment, so calls before and after an unlink can be compared.
    /// </summary>
    private async Task<string> SocialUser() =>
        TestClient.SignedIn(m_backend, await m_backend.Anonymous.Post("/api/login/facebook", Social)).UserId;
}
