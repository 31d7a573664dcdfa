/*
 * Covers consent, the server-side advertising opt-out and the email address popup, as a player
 * meets them in a running game. The consent tests answer the dialog while the game is still
 * loading and then read the consent controller. The email tests go through the popup's controller
 * or its window and confirm the address in the backend's database. World, locale, features and
 * settings are given before the game starts.
 */
using Plinkset.Backend.Privacy;
using Plinkset.Game.Lobby.Screens.Account;
using Plinkset.Game.Net.Privacy;
using Plinkset.Game.Tests.Lobby.Options;
using Plinkset.StandIns;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Net;

public sealed class PrivacyTests
{
    [Fact]
    public void A_player_in_Europe_is_asked_once_and_can_change_the_answer()
    {
        using var game = new GameDriver(new() { Locale = "de_DE" });
        game.Launch();
        // The answer is given before loading is finished, so Launch is used and FinishLoading
        // follows the tap.
        game.TapNamed("Deny");
        game.FinishLoading();
        game.Restart();
        Assert.Null(game.Find<StandInDialog>());
        Assert.False(game.Root.m_consent.GetConsent(ServiceConsent.AdMediation)!.Granted);

        game.Root.m_consent.ShowSettings();
        game.TapNamed("Allow");

        Assert.True(game.Root.m_consent.GetConsent(ServiceConsent.AdMediation)!.Granted);
    }

    [Fact]
    public void A_consent_listener_hears_each_choice_until_it_lets_go_and_a_record_moves_by_its_controller_id()
    {
        using var game = new GameDriver(new() { Locale = "de_DE" });
        game.Launch();
        game.WaitFor<StandInDialog>();
        var consent = game.Root.m_consent;
        List<bool> heard = [];
        consent.SubscribeOnConsentUpdated(consents => heard.Add(consents[0].Granted));

        game.TapNamed("Deny");
        consent.AcceptAll();
        // Only the choices before this call are heard: the denial gives false, AcceptAll gives
        // true, and the DenyAll below adds nothing to the list.
        consent.DisposeOnConsentUpdatedSubscription();
        consent.DenyAll();

        Assert.Equal([false, true], heard);
        Assert.Equal("1YYN", consent.GetUSPData()?.UspString);
        Assert.True(consent.GetFirstLayerSettings()?.BackButtonDisabled);

        List<string> outcomes = [];
        // Both callbacks write to one list, so it shows which of them ran. The empty id ends in
        // the failure callback with a message, the other id in the success callback, and that id
        // then becomes the controller id.
        consent.RestoreUserSession("", () => outcomes.Add("restored"), outcomes.Add);
        consent.RestoreUserSession("record-of-another-device", () => outcomes.Add("restored"), outcomes.Add);
        Assert.Equal(["There is no consent record without a controller id.", "restored"], outcomes);
        Assert.Equal("record-of-another-device", consent.GetControllerId());
    }

    [Fact]
    public void An_opt_out_on_the_server_turns_the_ads_off()
    {
        var folder = "";
        using var world = new TestWorld(configure: options =>
            options with
            {
                DataFolder = folder = options.DataFolder,
            }
        );
        using var game = GameDriver.Boot(new() { World = world });
        // The file is written after the boot, so the running game has to learn of the opt-out by
        // itself; 61 seconds is how long it may take.
        File.WriteAllText(Path.Combine(folder, PrivacyService.OptOutFile), game.Services.Device.AndroidId);

        game.WaitUntil(() => !game.Root.m_ccpa.m_ShowAds, timeout: 61);
    }

    [Fact]
    public void The_email_popup_returns_after_its_resets_until_an_address_is_given()
    {
        using var game = new GameDriver();
        game.PutFeature("email_confirm_popup");
        game.PutSetting("email_confirm_popup_days_until_next", 2);
        game.Start();
        var (root, email) = (game.Root, game.Root.emailConfirmController);
        root.m_inventory.Transaction("xp", 1_000_000, "test", "test");
        Assert.True(email.CanShowEmailConfirmPopup(root));

        // Closed at noon, ahead of today's reset, which counts as the first of the two.
        email.SetNextPopupTime(root);
        var item = root.m_inventory.GetItem<EmailConfirmItem>("emailConfirmData")!;
        // From noon it is 12 hours to midnight, and the reset hour is added to that, which gives
        // tomorrow's reset. A reset hour of 15, for example, would make the popup due 27 hours
        // after the start.
        var due = TestWorld.DefaultStart.AddHours(24 - 12 + email.GetResetHour());
        Assert.Equal(due.ToUnixTimeSeconds(), item.GetNextPopupTime());
        Assert.False(email.CanShowEmailConfirmPopup(root));

        // With the waiting time cleared, the popup staying away can only be due to the recorded
        // address.
        item.SetNextPopupTime(0);
        email.RecordEmail(root, "ada@example.org");
        game.Step();
        Assert.False(email.CanShowEmailConfirmPopup(root));
        Assert.Equal("ada@example.org", game.Backend.Database.Scalar<string>("SELECT address FROM emails"));
    }

    [Fact]
    public void A_regular_player_is_asked_for_an_address_on_arrival_until_giving_one()
    {
        using var game = new GameDriver();
        game.Start();
        game.ReachLevel(10);
        game.Restart();
        Assert.True(ArrivalAsksForAddress(game));

        game.Fill("Email", "ada@example.org");
        game.Fill("EmailAgain", "ada@example.org");
        game.TapAndSettle("Submit", settle: 0.8f);
        game.Tap("Ok");
        game.Step();
        Assert.Equal("ada@example.org", game.Backend.Database.Scalar<string>("SELECT address FROM emails"));

        game.Restart();
        Assert.False(ArrivalAsksForAddress(game));
    }

    private static bool ArrivalAsksForAddress(GameDriver game)
    {
        game.DismissPopups(until: () => game.Find<EmailConfirmWindow>() is not null);
        // The search is repeated because dismissing popups may also end without the window having
        // appeared.
        return game.Find<EmailConfirmWindow>() is not null;
    }
}
