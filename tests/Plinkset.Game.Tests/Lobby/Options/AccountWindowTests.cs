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

        game.Find<TextField>()!.Text = "conFirm";
        game.Backend.Faults.Set(Fault.ServerError, "/delete_user");
        game.Tap("Delete forever");
        game.WaitForText("Something went wrong");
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

        game.Tap("Exit");
    }

    [Fact]
    public void An_email_address_is_recorded_only_when_valid_and_repeated()
    {
        using var game = OptionsDriving.InLobby();
        var sent = 0;
        game.Host.Web.Sending += call => sent += call.Url.EndsWith("/email") ? 1 : 0;
        game.OpenOptions();
        game.Tap("Sign up");
        game.Fill("Email", "a@b");
        game.Tap("Submit");
        Assert.True(game.Shows("not an email address") && game.Shows("addresses differ"));

        game.Fill("Email", ".c");
        game.Fill("EmailAgain", "a@b.c");
        game.Tap("Submit");
        game.WaitForText("Thank you!");
        game.Wait(1);
        Assert.Equal(1, sent);
    }

    [Fact]
    public void The_connect_prompt_calls_back_once_the_account_is_connected()
    {
        using var game = OptionsDriving.InLobby();
        var prompt = FacebookLoginPrompt.CreateWindow(null);
        prompt.Setup(prompt.Hide);
        prompt.Show();
        game.Wait(3);
        Assert.False(prompt.isHiding);

        game.ConnectSocialNetwork();
    }

    [Fact]
    public void Terms_come_once_in_a_run_until_they_are_confirmed_and_again_in_a_new_iteration()
    {
        using var game = OptionsDriving.InLobby();
        game.PutRecords(
            new RDPrefabPopup
            {
                reference = "terms",
                schedule = "events_daily",
                prefabPath = TermsOfServiceWindowController.PrefabPath,
                viewText = "New terms",
            }
        );
        game.Restart();
        game.WaitForText("New terms");
        game.OpenLobby();
        Assert.False(game.Shows("New terms"));

        game.Restart();
        game.Tap("I agree");
        game.Restart();
        game.Wait(3);
        Assert.False(game.Shows("New terms"));

        game.Quit();
        game.World.Time.Advance(TimeSpan.FromDays(1));
        game.Start();
        game.WaitForText("New terms");
    }

    [Fact]
    public void The_age_gate_blocks_after_four_attempts_and_opens_again_after_the_cool_down()
    {
        using var game = new GameDriver { AnswersAgeGate = false };
        game.Start();
        for (var attempt = 0; attempt < 4; attempt++)
            game.Tap("Ready");
        game.WaitForText("cannot play");
        game.PressBack();
        Assert.True(game.Host.IsQuitRequested);

        game.Restart();
        game.WaitForText("cannot play");
        game.Quit();
        game.World.Time.Advance(TimeSpan.FromMinutes(241));
        game.Start();
        game.Tap("Choose your age");
        game.Step();
        game.TurnWheel(VisibleText.On(game.Host).Last(text => text.Text == "2").Area.Center, -1000);
        game.Wait(2);
        game.Tap("100+");
        game.Tap("Ready");
        Assert.Equal(100, Prefs.GetInt("user_age"));

        game.Restart();
        game.Wait(2);
        Assert.Null(game.Find<UserAgeWindowController>());
    }
}
