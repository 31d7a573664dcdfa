/*
 * Tests the options window: its switches, which rows it offers, legal pages, language choice,
 * account links and behaviour offline. Each test starts its own game through
 * OptionsDriving.InLobby, passing features or records that must exist before the start as its
 * prepare step. Results are read from the game's controllers or the simulated desktop as well as
 * from the screen. After a restart the options have to be opened again before their rows can be
 * checked.
 */
using Plinkset.Game.Lobby.Screens.Options;
using static Plinkset.Game.RefData.Records.Presentation.RDLocalization;

namespace Plinkset.Game.Tests.Lobby.Options;

public sealed class OptionsTests
{
    [Fact]
    public void Every_switch_flips_and_survives_a_restart()
    {
        using var game = OptionsDriving.InLobby();
        game.OpenOptions();
        var before = Switches();

        foreach (var name in (string[])["MuteSFX", "MuteBGM", "MuteBingoCaller", "4-Card View", "Pop-ups", "Reminders"])
            game.TapNamed(name);
        game.Restart();

        // Compared by position after the restart, so every value must have been flipped and
        // stored. A new SoundCategory would join this list by itself and fail here until its
        // switch is added to the taps above.
        Assert.Equal(before.Select(isOn => !isOn), Switches());

        // Goes through game.Root on each call, so the second reading comes from the restarted game
        // and not from objects of the earlier run.
        bool[] Switches() =>
            [
                .. Enum.GetValues<SoundCategory>().Select(game.Root.audioManager.CategoryMuted),
                game.Root.m_gameDataController.IsSingleFourCardViewEnabled(),
                game.Root.m_toasterManager.GetNotificationPreference(),
                game.Root.m_notificationsController.AreNotificationsMuted(),
            ];
    }

    [Fact]
    public void Rows_follow_the_feature_switches_and_the_screen()
    {
        string[] switches = ["feedback", "use_localization", "toaster_notifications", "support_faq"];
        using var game = OptionsDriving.InLobby(
            fresh => Array.ForEach(switches, key => fresh.PutFeature(key, false)),
            new() { ScreenSize = new(1024, 768) }
        );
        game.OpenOptions();

        Assert.All(
            ["Feedback", "Language", "Pop-ups", "FAQ", "4-Card View", "Developer", "Apple", "Purchases"],
            row => Assert.False(game.Shows(row))
        );
        // Shows that the window did open and draw its rows; otherwise all the absences above would
        // pass on an empty screen.
        Assert.True(game.Shows("Contact Us") && game.Shows($"User ID: {game.Root.GetUserID()}"));
    }

    [Fact]
    public void Each_legal_button_opens_its_own_page_and_only_a_web_page()
    {
        using var game = OptionsDriving.InLobby();
        game.OpenOptions();
        game.Tap("Privacy Policy");
        game.Tap("Terms of Service");
        // With a file address in the setting, the tap after the reload must open nothing. The list
        // below therefore still holds just the two earlier pages.
        game.PutSetting("privacy_policy_url", "file:///etc/passwd");
        game.Reload();
        game.Tap("Privacy Policy");

        Assert.Equal(["/privacy", "/terms"], game.Desktop.OpenedUrls.Select(url => url.AbsolutePath));
    }

    [Fact]
    public void Choosing_a_language_restarts_the_game_in_it_and_fetches_its_caller()
    {
        using var game = OptionsDriving.InLobby(fresh =>
        {
            // Both cultures are marked selectable, yet only Deutsch may be offered, as the check
            // for Arabic below requires.
            fresh.PutRecords(Culture("de", "Deutsch"), Culture("ar", "Arabic"));
            fresh.PutRecords(
                new RDLocalization
                {
                    reference = "options",
                    translationData = new() { [LanguageKey.English] = "Options", [LanguageKey.German] = "Optionen" },
                }
            );
            // Two caller bundles are on record, so the test can tell fetching the chosen
            // language's caller from fetching every caller.
            fresh.PutRecords(
                new RDRemoteBundle
                {
                    reference = "caller_default_de",
                    name = "caller_default_de",
                    bundleVersion = 1,
                },
                new RDRemoteBundle
                {
                    reference = "caller_default_fr",
                    name = "caller_default_fr",
                    bundleVersion = 1,
                }
            );
        });
        // Publishes an empty archive where the backend serves bundles; the folder "1" matches the
        // record's bundleVersion. Disposing it at once completes the file, which must be there
        // before the language is chosen and the download begins.
        var published = Directory.CreateDirectory(Path.Combine(game.World.Folder, "backend", "bundles", "1"));
        System
            .IO.Compression.ZipFile.Open(
                Path.Combine(published.FullName, "caller_default_de"),
                System.IO.Compression.ZipArchiveMode.Create
            )
            .Dispose();
        var player = game.Root.GetUserID();
        game.OpenOptions();
        Assert.False(game.Shows("Arabic"));

        game.Tap("Deutsch");
        game.FinishLoading();
        game.OpenOptions();

        Assert.True(game.Shows("Optionen"));
        // The language change restarts the game but must keep the same account.
        Assert.Equal(player, game.Root.GetUserID());
        game.WaitUntil(() => game.Root.m_assetController.IsBundleDownloaded("caller_default_de"));
        Assert.False(game.Root.m_assetController.IsBundleQueued("caller_default_fr"));

        static RDCultureFunnel Culture(string code, string name) =>
            new()
            {
                reference = code,
                culture = code,
                displayName = name,
                selectable = true,
            };
    }

    [Fact]
    public void A_linked_account_is_not_offered_again_and_can_be_unlinked()
    {
        using var game = OptionsDriving.InLobby();
        game.OpenOptions();
        game.ConnectSocialNetwork();
        Assert.True(game.Root.m_authenticator.IsConnectedToFacebook());
        game.OpenOptions();
        Assert.False(game.Shows("Social network"));

        // Assert.True is passed as the callback, so an unlink that reports failure fails the test.
        // The wait then covers the time until the authenticator shows the change.
        game.Root.m_authenticator.UnlinkFacebook(Assert.True);
        game.WaitUntil(() => !game.Root.m_authenticator.IsConnectedToFacebook());
    }

    [Fact]
    public void Game_services_sign_in_after_a_refusal_and_sign_out()
    {
        using var game = OptionsDriving.InLobby();
        game.OpenOptions();
        game.TapNamed("ConnectGames");
        // Refusing once must leave the button usable, so that the second attempt can sign in.
        game.TapNamed("Cancel");
        game.TapNamed("ConnectGames");
        game.TapNamed("Sign in");
        game.TapNamed("Leaderboards");
        game.TapNamed("OK");
        game.Tap("Sign out");

        Assert.False(game.Services.GameServices.IsSignedIn);
    }

    [Fact]
    public void Offline_the_online_buttons_only_say_so()
    {
        using var game = OptionsDriving.InLobby();
        game.OpenOptions();
        game.ExpectOfflineErrors();
        game.Host.IsNetworkReachable = false;
        // The game notices the lost network some time after the host's flag changes; tapping
        // sooner could still find it online.
        game.WaitUntil(() => !game.Root.IsOnlineAndTimeValid());

        foreach (var button in (string[])["Feedback", "Rate Us"])
        {
            game.Tap(button);
            game.WaitForText("You need an internet connection");
            game.Tap("Ok");
        }
        // The message must appear over the options, not replace them, for the second button to be
        // tapped at all.
        Assert.False(game.Find<OptionsWindowView>()!.isHiding);
    }
}
