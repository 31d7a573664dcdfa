/*
 * Tests signing in from start to finish: renewing tokens, recovering damaged credentials, and
 * linking, unlinking and deleting accounts. Most tests boot a game against a test backend, break
 * something through faults, files or the database, and then check which user the game ends up
 * with. The user id is the main measure, since trouble with tokens or files must not silently give
 * the player another account. Connect drives the dialogs for linking, and games given the same
 * TestWorld share one backend.
 */
using System.Security.Cryptography;
using Plinkset.Backend.Hosting;
using Plinkset.Engine.Drawing;
using Plinkset.Game.Net.Privacy;
using Plinkset.Game.Net.SignIn;
using Plinkset.Game.Net.SignIn.Screens;
using Plinkset.Game.Net.Social;
using Plinkset.Game.Net.Updates;
using Plinkset.StandIns.Accounts;

namespace Plinkset.Game.Tests.Net;

public sealed class SignInTests
{
    [Fact]
    public void The_token_is_refreshed_before_it_expires_and_a_failed_refresh_leads_to_a_new_sign_in()
    {
        using var world = WithTokenLifetime(1000);
        using var game = GameDriver.Boot(new() { World = world });
        var auth = game.Root.m_authenticator;
        var (user, token) = (auth.GetUserID(), auth.GetAccessToken());

        // With a lifetime of 1000 seconds the token must be unchanged at 880 and replaced by about
        // 905, so the refresh comes roughly a hundred seconds before the expiry.
        game.Skip(TimeSpan.FromSeconds(880));
        Assert.Equal(token, auth.GetAccessToken());
        game.WaitUntil(() => auth.GetAccessToken() != token, timeout: 25);

        game.ExpectError("Error refreshing auth token");
        game.Backend.Faults.Set(Fault.ServerError, "/api/");
        // The new token is aged by another 905 seconds so that its refresh falls due while the
        // server fails. The sign-in that follows must return the same user.
        game.Skip(TimeSpan.FromSeconds(905));
        game.WaitUntil(() => auth.m_authenticationStatus == AuthenticationStatus.AuthenticationFailed);
        game.Backend.Faults.Clear();
        game.WaitUntil(() => auth.m_authenticationStatus == AuthenticationStatus.Authenticated, timeout: 12);
        Assert.Equal(user, auth.GetUserID());
    }

    [Fact]
    public void A_request_after_a_long_sleep_waits_for_the_refresh_instead_of_sending_the_lapsed_token()
    {
        using var world = WithTokenLifetime(1000);
        using var game = GameDriver.Boot(new() { World = world });
        var (root, token) = (game.Root, game.Root.m_authenticator.GetAccessToken());
        WebResponse? answer = null;

        // Posted work runs in the long frame before any controller, so before the refresh that is due.
        game.Host.Post(() => root.WebSend(new CCPARequest([], (response, _) => answer = response)));
        // Three times the token's lifetime passes in one go, so the token is long expired when the
        // posted request runs. A successful answer therefore needs the refresh to come first.
        game.Skip(TimeSpan.FromSeconds(3000));
        game.WaitUntil(() => answer is not null);

        Assert.True(answer!.Success, answer.ResponseText);
        Assert.NotEqual(token, root.m_authenticator.GetAccessToken());
    }

    [Fact]
    public void A_token_that_the_server_no_longer_takes_is_renewed_and_the_request_goes_again()
    {
        using var game = GameDriver.Boot();
        var (root, user, token) = (game.Root, game.Root.GetUserID(), game.Root.m_authenticator.GetAccessToken());
        // A new signing key: every token issued so far is refused, while their times still hold.
        game.Backend.Database.Execute(
            "UPDATE secrets SET value = ?1 WHERE name = 'token_key'",
            Convert.ToHexString(RandomNumberGenerator.GetBytes(32))
        );
        // The backend is started again so that it runs with the changed key.
        game.World.RestartBackend();
        // The refresh token is refused as well, which leads to a new sign-in.
        game.ExpectError("Error refreshing auth token");
        var answers = new List<WebResponse>();

        // Two requests go out together, so both meet the refusal, and each must be repeated and
        // answered after the one new sign-in has succeeded or failed for them.
        for (var i = 0; i < 2; i++)
            root.WebSend(new CCPARequest([], (response, _) => answers.Add(response)));
        game.WaitUntil(() => answers.Count == 2);

        Assert.All(answers, answer => Assert.True(answer.Success, answer.ResponseText));
        Assert.NotEqual(token, root.m_authenticator.GetAccessToken());
        Assert.Equal(user, root.GetUserID());
    }

    [Theory]
    [InlineData("/api/")] // the new sign-ins are tried and fail: requests would go without a token
    [InlineData("/")] // the backend cannot be reached, so none is tried: they would go with the lapsed one
    public void A_request_after_a_sleep_that_outlasted_a_failed_refresh_waits_for_the_new_sign_in(string outage)
    {
        using var world = WithTokenLifetime(1000);
        using var game = GameDriver.Boot(new() { World = world });
        var (root, auth) = (game.Root, game.Root.m_authenticator);
        game.ExpectError("Error refreshing auth token");
        // The outage on the root path covers the metrics path as well, so posts of metrics can
        // fail along with the refresh.
        game.ExpectError("Metrics - Error sending metrics");
        game.Backend.Faults.Set(Fault.ServerError, outage);
        game.Skip(TimeSpan.FromSeconds(905));
        game.WaitUntil(() => auth.m_authRefreshStatus == AuthTokenRefreshStatus.RefreshFailed);
        // Long enough for the back-off to reach its longest wait.
        game.Wait(40);
        game.Backend.Faults.Clear();
        game.WaitUntil(root.IsOnlineAndTimeValid, timeout: 6);
        // The server is back, but the new sign-in has not happened yet. The test depends on this
        // gap, because the request must be posted while the failed state still holds.
        Assert.Equal(AuthTokenRefreshStatus.RefreshFailed, auth.m_authRefreshStatus);
        WebResponse? answer = null;

        game.Host.Post(() => root.WebSend(new CCPARequest([], (response, _) => answer = response)));
        game.Skip(TimeSpan.FromSeconds(3000));
        game.WaitUntil(() => answer is not null);

        Assert.True(answer!.Success, answer.ResponseText);
        Assert.Equal(AuthenticationStatus.Authenticated, auth.m_authenticationStatus);
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"access_token":"a.eyJzdWIiOiJ4IiwiaWF0IjoxLCJleHAiOjJ9.c","credential":"no refresh token"}""")]
    [InlineData("""{"access_token":"a.eyJzdWIiOiJ4IiwiaWF0IjoxfQ.c","refresh_token":"r","credential":"no expiry"}""")]
    public void An_invalid_reply_fails_the_sign_in_and_keeps_the_guest_account(string reply)
    {
        using var game = GameDriver.Boot();
        var (root, service) = (game.Root, new ScriptedService());
        var user = root.GetUserID();
        // This authenticator is separate from the game's own and gets scripted replies, but it
        // uses the same credential file. A bad reply that was saved would therefore damage the
        // real account.
        var auth = new TovanAuth("", service.Send, root.GetZarnCredentialPath(), root.m_facebook, root.m_siwa)
        {
            LostPlayer = new LostPlayerQuestions(),
        };
        auth.LoadContent();

        auth.Login(null);
        service.Answer(reply);

        Assert.Equal(AuthenticationStatus.AuthenticationFailed, auth.m_authenticationStatus);
        // The user id must not be readable in the stored file, which is kept encrypted. The
        // restart then shows that the bad reply did not overwrite it.
        Assert.DoesNotContain(user, File.ReadAllText(root.GetZarnCredentialPath()));
        game.Restart();
        Assert.Equal(user, game.Root.GetUserID());
    }

    [Fact]
    public void A_damaged_key_or_credential_is_set_aside_and_costs_no_account()
    {
        using var game = GameDriver.Boot();
        var user = game.Root.GetUserID();
        string[] files = [Path.Combine(game.Host.Folders.Private, "mystery"), game.Root.GetZarnCredentialPath()];

        // The order is key, credential, spare key, spare credential, with one file torn per round.
        // The later rounds succeed only if the earlier ones repaired the main files, as otherwise
        // both copies of a file would be bad.
        foreach (var file in files.Concat(files.Select(file => file + ".spare")))
        {
            game.Quit();
            // The range needs a file of at least 44 characters and throws on a shorter one.
            var torn = File.ReadAllText(file)[..44];
            File.WriteAllText(file, torn);
            game.Start();

            Assert.Equal(user, game.Root.GetUserID());
            Assert.Equal(torn, File.ReadAllText(file + ".damaged"));
        }
    }

    [Theory]
    [InlineData("credential")]
    [InlineData("key")]
    [InlineData("server")]
    public void A_player_who_cannot_be_reached_is_replaced_only_when_the_player_chooses_so(string loss)
    {
        using var game = GameDriver.Boot();
        var user = game.Root.GetUserID();
        var credential = game.Root.GetZarnCredentialPath();
        var key = Path.Combine(game.Host.Folders.Private, "mystery");
        game.Quit();
        // Each case pairs the text that the question must show with the files that must stay as
        // they are. The damage happens while the switch is evaluated, through Tear and Remove, so
        // the game has to be shut down by this point. A lost key also makes the credential
        // unreadable, which is why that case watches the credential's files.
        var (named, lost) = loss switch
        {
            "credential" => (Path.GetFileName(credential), Tear(credential)),
            "key" => (Path.GetFileName(key), Remove(key).Concat(Copies(credential)).ToArray()),
            _ => (user, Copies(credential)),
        };
        if (loss == "server")
            game.World.RemoveBackendDatabase();
        // Read after the damage, so the comparison is with the torn contents and not with the good
        // ones.
        var before = lost.Select(File.ReadAllText).ToList();

        game.Launch();
        game.WaitForText(named);
        game.Tap("Quit");
        Assert.True(game.Host.IsQuitRequested);
        game.Quit();
        // Choosing to quit decides nothing: the files are untouched, and the next launch asks the
        // same question again.
        Assert.Equal(before, lost.Select(File.ReadAllText));

        game.Launch();
        game.WaitForText(named);
        game.Tap("New player");
        game.FinishLoading();
        Assert.False(game.IsWindowOpen);
        Assert.NotEqual(user, game.Root.GetUserID());
        // In the server case the credential itself can still be read, so no copy set aside as
        // damaged is expected.
        if (loss != "server")
            Assert.Equal(before, lost.Select(file => File.ReadAllText(file + ".damaged")));
        game.Restart();
        Assert.False(game.Shows(named));

        static string[] Copies(string file) => [file, file + ".spare"];

        static string[] Tear(string file)
        {
            foreach (var copy in Copies(file))
                File.WriteAllText(copy, File.ReadAllText(copy)[..44]);
            return Copies(file);
        }

        // What is lost cannot be compared, so only the files that it locked are.
        static string[] Remove(string file)
        {
            foreach (var copy in Copies(file))
                File.Delete(copy);
            return [];
        }
    }

    [Fact]
    public void A_credential_stored_in_the_clear_by_an_older_build_needs_no_key()
    {
        using var game = GameDriver.Boot();
        var (user, credential) = (game.Root.GetUserID(), game.Root.GetZarnCredentialPath());
        // Decryption needs the key, so it must happen before the key's two copies are deleted
        // below.
        var clear = FileEncryption.AES.Decrypt(File.ReadAllText(credential));
        var key = Path.Combine(game.Host.Folders.Private, "mystery");
        game.Quit();
        foreach (var copy in (string[])[credential, credential + ".spare"])
            File.WriteAllText(copy, clear);
        File.Delete(key);
        File.Delete(key + ".spare");

        game.Start();

        Assert.Equal(user, game.Root.GetUserID());
    }

    [Fact]
    public void A_second_device_takes_the_linked_account_over_and_the_first_must_log_out()
    {
        using var world = new TestWorld();
        using var first = GameDriver.Boot(new() { World = world });
        var user = first.Root.GetUserID();
        Assert.True(Connect(first, first.Root.ConnectToFacebook, "Connect"));
        using var second = GameDriver.Boot(new() { World = world });
        const string Account = "social-account.json";
        // Both devices must use the same social account for the takeover, so the second one
        // receives the first one's local account file before it connects.
        File.Copy(
            Path.Combine(first.Host.Folders.Private, Account),
            Path.Combine(second.Host.Folders.Private, Account)
        );

        Assert.True(Connect(second, second.Root.ConnectToFacebook, "Connect"));

        Assert.Equal(user, second.Root.GetUserID());
        first.Root.m_piiController.SendEmail("ada@example.org");
        // Two requests are made, yet only one window may open, which Assert.Single checks below.
        first.Root.m_piiController.SendEmail("ada@example.org");
        first.WaitForText(UpdatesController.mutexViolationMessage);
        Assert.Single(first.FindAll<GenericWindowView>());
        Assert.True(first.Root.deviceMutexController.HasViolatedToken());

        // The old root is kept to recognise the new one after the logout. The timer belongs to the
        // old session and must not tick in the new one; the six seconds of waiting below give it
        // time to do so if it had survived.
        var (oldRoot, ticks) = (first.Root, 0);
        PXTimerController.ScheduleTimer(5, () => ticks++, 0.5f);
        first.Tap("OK");
        first.WaitUntil(() => Plinkset.Find() is { } root && root != oldRoot);
        first.FinishLoading();
        Assert.Equal(user, first.Root.GetUserID());
        Assert.False(first.Root.deviceMutexController.HasViolatedToken());
        Assert.Null(first.Find<GenericWindowView>());
        Assert.Same(first.Root, Assert.Single(first.Host.Scenes.Root.FindAll<Plinkset>()));
        // An equal number of controllers shows that the new session neither lacks any nor has
        // gathered extra ones.
        Assert.Equal(oldRoot.Controllers.Count(), first.Root.Controllers.Count());
        first.Wait(6);
        Assert.Equal(0, ticks);
    }

    [Fact]
    public void A_link_lasts_over_restarts_and_unlinking_keeps_the_player_in_the_account()
    {
        using var game = GameDriver.Boot();
        var user = game.Root.GetUserID();
        // A declined social login is a failed one, and logged as such.
        game.ExpectError("Cannot get facebook token");
        game.ExpectError("FB Link Error");
        Assert.False(Connect(game, game.Root.ConnectToFacebook, "Cancel"));
        Assert.True(Connect(game, game.Root.ConnectToFacebook, "Connect"));
        game.Restart();
        Assert.True(game.Root.m_authenticator.IsConnectedToFacebook());

        bool? unlinked = null;
        game.Root.m_authenticator.UnlinkFacebook(success => unlinked = success);
        game.WaitUntil(() => unlinked == true);
        // Another restart makes the checks below rely on what was stored and not on what was in
        // memory.
        game.Restart();

        Assert.False(game.Root.m_authenticator.IsConnectedToFacebook());
        Assert.Equal(user, game.Root.GetUserID());
    }

    [Fact]
    public void A_server_error_while_linking_is_a_failed_link_and_a_later_try_links()
    {
        using var game = GameDriver.Boot();
        game.ExpectError("LINK FAILED");
        game.ExpectError("Invalid link response");
        game.ExpectError("Link Error unknown");
        // Only the link call fails, while the social login before it succeeds. The game must
        // report the whole attempt as failed all the same.
        game.Backend.Faults.Set(Fault.ServerError, "/api/link/facebook");

        Assert.False(Connect(game, game.Root.ConnectToFacebook, "Connect"));
        game.Backend.Faults.Clear();

        bool? linked = null;
        // The social login from the first try still holds, so no dialog comes up. The Connect
        // helper would wait for a button here, which is why it is not used.
        game.Root.ConnectToFacebook(success => linked = success);
        game.WaitUntil(() => linked is not null);
        Assert.True(linked);
        Assert.True(game.Root.m_authenticator.IsConnectedToFacebook());
    }

    [Fact]
    public void Where_the_device_has_its_own_sign_in_it_links_and_deletes_the_account()
    {
        using var game = new GameDriver();
        game.Launch();
        // The service is replaced between launch and the end of loading, so the game finishes
        // loading with a device that has its own sign-in.
        game.Services.AppleSignIn = new LocalAppleSignIn(game.Host.Folders.Private);
        game.FinishLoading();
        var (root, user) = (game.Root, game.Root.GetUserID());
        game.ExpectError("Apple SSO Link Error");
        Assert.False(Connect(game, root.ConnectToApple, "Cancel"));
        Assert.True(Connect(game, root.ConnectToApple, "Sign in"));
        Assert.True(root.m_authenticator.IsConnectedToApple());

        // The deletion waits on the support desk's answer about an open conversation, then goes on.
        Assert.True(root.m_supportDesk.m_enabled);
        // The deletion asks the player to sign in once more, so it fits the Connect helper; the
        // lambda drops the callback's second argument.
        Assert.True(Connect(game, done => root.m_appleAccountDeletion.CleanupData((ok, _) => done(ok)), "Sign in"));

        // With no matching row the query gives the default, false, so this means that the user is
        // gone.
        Assert.False(game.Backend.Database.Scalar<bool>("SELECT 1 FROM users WHERE id = ?1", user));
    }

    [Fact]
    public void Apple_credentials_are_kept_only_with_a_token_and_succeed_only_when_authorised()
    {
        var siwa = new SIWAManager();
        List<(bool Success, int Status, SIWAUser? User)> answers = [];

        // The outcome follows the status and not the first argument: the second call passes true
        // with 21 and fails, the third passes false with 20 and succeeds.
        siwa.OnCredentialsFetched(true, 20, "token", "code", "apple-1", "Ann Lee", "ann@example.org", Record);
        siwa.OnCredentialsFetched(true, 21, "other", "code", "apple-2", "", "", Record);
        siwa.OnCredentialsFetched(false, 20, "", "code", "apple-3", "", "", Record);

        Assert.Equal(
            (true, 20, "apple-1", "token"),
            (answers[0].Success, answers[0].Status, answers[0].User?.userid, answers[0].User?.token)
        );
        Assert.Equal((false, 21, "apple-2"), (answers[1].Success, answers[1].Status, answers[1].User?.userid));
        // Without a token nothing is known of the user, and the one kept before stays.
        Assert.Equal((true, 20, (SIWAUser?)null), answers[2]);
        // The second call failed but brought a token, so its user replaced the first one, and the
        // third call without a token left it there.
        Assert.Equal("apple-2", siwa.GetUserID());

        void Record(bool success, int status, SIWAUser? user) => answers.Add((success, status, user));
    }

    [Fact]
    public void Linking_the_social_account_brings_its_friends_who_play_into_the_friend_list_at_once()
    {
        using var world = new TestWorld();
        using var friend = GameDriver.Boot(new() { World = world });
        Assert.True(Connect(friend, friend.Root.ConnectToFacebook, "Connect"));
        var (friendUser, friendAccount) = (friend.Root.GetUserID(), friend.Root.m_facebook.GetFacebookId());

        using var game = new GameDriver(new() { World = world });
        game.Launch();
        // The wrapper must be in place before loading ends, and it needs the friend's social id,
        // so the friend's game has to connect first.
        game.Services.SocialNetwork = new NetworkWithFriend(game.Services.SocialNetwork, friendAccount);
        game.FinishLoading();
        var friends = game.Root.m_friendsController;
        Assert.DoesNotContain(friends.GetFriends(), known => known.m_userId == friendUser);

        Assert.True(Connect(game, game.Root.ConnectToFacebook, "Connect"));

        game.WaitUntil(() => friends.GetFriends().Any(known => known.m_userId == friendUser));
    }

    private static TestWorld WithTokenLifetime(int seconds) =>
        new(configure: options => options with { AccessTokenLifetime = TimeSpan.FromSeconds(seconds) });

    /// <summary>
    /// Starts a connection, presses the named dialog button and returns the reported outcome. The
    /// result is nullable so that a reported failure can be told from no answer yet; without an
    /// answer the wait fails the test.
    /// </summary>
    private static bool Connect(GameDriver game, Action<Action<bool>> start, string button)
    {
        bool? result = null;
        start(success => result = success);
        game.TapNamed(button);
        game.WaitUntil(() => result is not null);
        return result == true;
    }

    /// <summary>The local account, with one friend on the network.</summary>
    private sealed class NetworkWithFriend(ISocialNetwork network, string friendId) : ISocialNetwork
    {
        public bool IsInitialized => network.IsInitialized;

        public FacebookAccessToken? CurrentToken => network.CurrentToken;

        public void Initialize(Action onInitialized) => network.Initialize(onInitialized);

        public void LogIn(
            IReadOnlyList<string> readPermissions,
            Action<FacebookAccessToken?> onComplete,
            Action onCancelled
        ) => network.LogIn(readPermissions, onComplete, onCancelled);

        public void RefreshToken(Action<FacebookAccessToken?> onComplete) => network.RefreshToken(onComplete);

        public void LogOut() => network.LogOut();

        public void GetJson(string graphPath, Action<string?> onComplete)
        {
            // The friends request is the one call answered here, at once and with a single friend
            // who has the game installed. The doubled dollar sign lets single braces stand as
            // JSON, while double braces insert the id.
            if (graphPath.StartsWith("/me/friends", StringComparison.Ordinal))
                onComplete($$"""{"data":[{"id":"{{friendId}}","installed":true}]}""");
            else
                network.GetJson(graphPath, onComplete);
        }

        public void GetPicture(string graphPath, Action<Sprite?> onComplete) =>
            network.GetPicture(graphPath, onComplete);

        public void ShareLink(string url, string title, string description, Action onClosed) =>
            network.ShareLink(url, title, description, onClosed);

        public void SendAppRequest(
            string message,
            IReadOnlyList<string>? recipients,
            IReadOnlyList<object>? filters,
            Action<IReadOnlyList<string>?> onComplete
        ) => network.SendAppRequest(message, recipients, filters, onComplete);

        public void SetDataProcessingOptions(IReadOnlyList<string> options, int country, int state) =>
            network.SetDataProcessingOptions(options, country, state);

        public void LogAppEvent(string name) => network.LogAppEvent(name);
    }
}
