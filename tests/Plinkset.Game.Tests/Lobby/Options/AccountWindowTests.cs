/*
 * Plays the game through its interface to test the account deletion, email, connect, terms and age
 * windows. Most tests begin in the lobby at level 2 through OptionsDriving.InLobby; those about
 * the terms or the age gate set up a GameDriver themselves, because the driver must not answer
 * those windows for them. The steps of a test build on each other, as typed text, stored answers
 * and backend faults stay in force until something changes them, some even across Restart.
 * ShowsTerms closes other popups while it looks, so calling it alters the screen as well as
 * reporting on it.
 */
using Plinkset.Backend.Hosting;
using Plinkset.Game.Lobby.Screens.Account;

namespace Plinkset.Game.Tests.Lobby.Options;

public sealed class AccountWindowTests
{
    [Fact]
    public void Deleting_needs_the_word_survives_a_failure_and_gives_a_new_guest()
    {
        using var game = OptionsDriving.InLobby();
        var player = game.Root.GetUserID();
        game.OpenOptions();
        game.TapNamed("DeleteAccount");
        game.Fill("Field", "Confirmed");
        game.Tap("Delete forever");
        game.WaitForText("Your input was invalid");

        // Assigning Text replaces the refused word, where Fill would add to it. The odd casing
        // must get past the input check and reach the failing server call, so case does not
        // matter, while the longer "Confirmed" above is refused.
        game.Find<TextField>()!.Text = "conFirm";
        game.Backend.Faults.Set(Fault.ServerError, "/delete_user");
        game.Tap("Delete forever");
        game.WaitForText("Something went wrong");
        // Still the level that InLobby reached, so the failed request has not cost the player
        // anything.
        Assert.Equal(2, game.Root.GetUserLevel());

        game.Backend.Faults.Clear();
        game.Tap("Delete forever");
        game.FinishLoading();
        Assert.NotEqual(player, game.Root.GetUserID());
        Assert.Equal(1, game.Root.GetUserLevel());
    }

    [Fact]
    public void The_apple_window_takes_three_steps_and_recovers_where_there_is_no_such_sign_in()
    {
        using var game = OptionsDriving.InLobby();
        WindowController.OpenWindow<AppleDeleteUserView>(AppleDeleteUserView.PrefabPath);
        game.Tap("Next");
        game.Tap("Next");
        Assert.False(game.Shows("Next"));
        game.Tap("Yes");

        // There is no assertion after this; the test relies on the window still offering Exit once
        // Yes has been tapped.
        game.Tap("Exit");
    }

    [Fact]
    public void An_email_address_is_recorded_only_when_valid_and_repeated()
    {
        using var game = OptionsDriving.InLobby();
        var sent = 0;
        // Attached before the form opens, so requests from the refused first attempt would be
        // counted too.
        game.Host.Web.Sending += call => sent += call.Url.EndsWith("/email") ? 1 : 0;
        game.OpenOptions();
        game.Tap("Sign up");
        game.Fill("Email", "a@b");
        game.Tap("Submit");
        // Both messages must show at once: "a@b" has no dot after the @, and the second field is
        // still empty.
        Assert.True(game.Shows("not an email address") && game.Shows("addresses differ"));

        game.Fill("Email", ".c");
        game.Fill("EmailAgain", "a@b.c");
        game.Tap("Submit");
        game.WaitForText("Thank you!");
        // Gives a surplus request time to go out before the count is checked.
        game.Wait(1);
        Assert.Equal(1, sent);
    }

    [Fact]
    public void The_connect_prompt_calls_back_once_the_account_is_connected()
    {
        using var game = OptionsDriving.InLobby();
        var prompt = FacebookLoginPrompt.CreateWindow(null);
        // The callback is the prompt's own Hide, which makes the moment it is called visible as
        // the window closing.
        prompt.Setup(prompt.Hide);
        prompt.Show();
        game.Wait(3);
        // Nothing is connected yet, so a prompt that was hiding here would have called back too
        // early.
        Assert.False(prompt.isHiding);

        // This helper returns only when no window is open, so it also checks that connecting led
        // to the callback that hides the prompt.
        game.ConnectSocialNetwork();
    }

    [Fact]
    public void A_new_player_meets_the_terms_past_the_first_steps_and_once_agreed_never_again()
    {
        using var game = new GameDriver { AgreesToTerms = false };
        game.Start();
        // Checked before the first-run windows are passed: a new player must not meet the terms
        // this early.
        Assert.False(ShowsTerms(game));
        game.PassFirstRunWindows();
        game.OpenLobby();
        Assert.True(ShowsTerms(game));
        game.WaitForText("Please read them, and agree to play on.");

        game.Tap("I agree");
        game.WaitUntil(() => game.Find<TermsOfServiceWindowController>() is null);
        Assert.Equal(4, game.Root.m_inventory.QuantityOfItem("terms_of_service_record"));
        game.Restart();
        Assert.False(ShowsTerms(game));
    }

    [Fact]
    public void Declined_terms_come_once_a_run_three_times_in_all_and_again_with_new_terms()
    {
        using var game = new GameDriver { AgreesToTerms = false };
        game.Start();
        game.PassFirstRunWindows();
        game.OpenLobby();
        // Each pass is one run of the game: the terms appear, are closed, stay away when the lobby
        // opens again, and the restart begins the next run. The third pass therefore ends in a
        // fourth run, where the check after the loop expects no terms.
        for (var showing = 1; showing <= 3; showing++)
        {
            Assert.True(ShowsTerms(game), $"showing {showing}");
            game.TapNamed("Close");
            game.OpenLobby();
            Assert.False(ShowsTerms(game));
            game.Restart();
        }
        Assert.False(ShowsTerms(game));

        // The changed viewText makes the terms due again even though the three showings are used
        // up. The restart that follows lets a new run meet the record.
        game.PutRecords(
            new RDPrefabPopup
            {
                reference = "terms_of_service",
                schedule = "events_daily",
                prefabPath = TermsOfServiceWindowController.PrefabPath,
                viewText = "New terms",
            }
        );
        game.Restart();
        Assert.True(ShowsTerms(game));
        game.WaitForText("New terms");
    }

    /// <returns>Whether the terms window comes in front once the lobby's other windows are closed.</returns>
    private static bool ShowsTerms(GameDriver game)
    {
        game.DismissPopups(until: () =>
            game.Root.overlayManager.TopDialog?.parentController is TermsOfServiceWindowController
        );
        // Asked again because the dismissal can also end with no terms window in front.
        return game.Root.overlayManager.TopDialog?.parentController is TermsOfServiceWindowController;
    }

    [Fact]
    public void The_age_gate_blocks_after_four_attempts_and_opens_again_after_the_cool_down()
    {
        using var game = new GameDriver { AnswersAgeGate = false };
        game.Start();
        // No age is chosen before any of these taps, so each counts as a failed attempt and the
        // fourth brings the block.
        for (var attempt = 0; attempt < 4; attempt++)
            game.Tap("Ready");
        game.WaitForText("cannot play");
        game.PressBack();
        Assert.True(game.Host.IsQuitRequested);

        game.Restart();
        game.WaitForText("cannot play");
        game.Quit();
        // The clock is moved while the game is not running, so the cool-down has to be measured
        // from stored time and not from time played.
        game.World.Time.Advance(TimeSpan.FromMinutes(241));
        game.Start();
        game.Tap("Choose your age");
        game.Step();
        // Turns the wheel from the last visible "2" far enough to bring "100+" within reach of a
        // tap.
        game.TurnWheel(VisibleText.On(game.Host).Last(text => text.Text == "2").Area.Center, -1000);
        game.Wait(2);
        game.Tap("100+");
        game.Tap("Ready");
        // The open-ended choice "100+" is stored as the plain number 100.
        Assert.Equal(100, Prefs.GetInt("user_age"));

        game.Restart();
        game.Wait(2);
        Assert.Null(game.Find<UserAgeWindowController>());
    }
}
