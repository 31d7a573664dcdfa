/*
 * Brings the game to the screens that are captured as shots of the options and account windows.
 * The first argument of a Shot attribute names the shot, and the others are passed to the method
 * after the driver. The driver is expected to be running already, since no method calls Start;
 * most go to the lobby at level 2, open a window and wait for it to settle.
 */
using Plinkset.Game.Lobby.Screens.Account;
using Plinkset.Game.Lobby.Screens.Feedback;
using Plinkset.Game.Lobby.Screens.Options;

namespace Plinkset.Game.Tests.Lobby.Options;

public static class OptionsShots
{
    [Shot("options", "")]
    [Shot("options-changed", "Pop-ups,MuteBGM,ConnectGames,Sign in")]
    public static void Options(GameDriver game, string buttons)
    {
        game.OpenLobbyAtLevel(2);
        game.OpenOptions();
        // Names are tapped in the order given. Dropping empty entries turns "" into no taps at
        // all, which gives the unchanged window.
        foreach (var button in buttons.Split(',', StringSplitOptions.RemoveEmptyEntries))
            game.TapNamed(button);
        game.Wait(1);
    }

    [Shot("options-feedback", FeedbackWindowView.PrefabPath, "")]
    [Shot("options-feedback-errors", FeedbackWindowView.PrefabPath, "Send")]
    [Shot("options-rate", RateUsView.PrefabPath, "")]
    [Shot("options-rate-question", RateUsView.PrefabPath, "1-4 Stars")]
    [Shot("options-delete", DeleteUserView.PrefabPath, "Delete forever")]
    [Shot("options-delete-apple", AppleDeleteUserView.PrefabPath, "Next")]
    [Shot("options-connect", FacebookLoginPrompt.PrefabPath, "")]
    public static void Window(GameDriver game, string path, string button)
    {
        game.OpenLobbyAtLevel(2);
        // Opened as the base type, so one method can serve windows of different classes by path.
        WindowController.OpenWindow<WindowController>(path);
        if (button.Length > 0)
            game.Tap(button);
        game.Wait(1.5f);
    }

    /// <summary>
    /// The second field gets the full address in both shots, so "ann" is malformed and also differs
    /// from it, while the other address is accepted.
    /// </summary>
    [Shot("options-email", "ann")]
    [Shot("options-email-thanks", "ann@example.com")]
    public static void Email(GameDriver game, string address)
    {
        game.OpenLobbyAtLevel(2);
        EmailConfirmWindow.Open();
        game.Fill("Email", address);
        game.Fill("EmailAgain", "ann@example.com");
        game.TapAndSettle("Submit", settle: 0.8f);
    }

    [Shot("options-age", 1)]
    [Shot("options-age-blocked", 4)]
    public static void Age(GameDriver game, int attempts)
    {
        // Must be off before the restart, or the driver would answer the gate itself. Deleting the
        // stored age is what makes the gate come back.
        game.AnswersAgeGate = false;
        Prefs.Delete("user_age");
        game.Restart();
        for (var attempt = 0; attempt < attempts; attempt++)
            game.Tap("Ready");
        game.Wait(1);
    }

    [Shot("lobby-terms")]
    public static void Terms(GameDriver game)
    {
        game.AgreesToTerms = false;
        game.PassFirstRunWindows();
        game.OpenLobby();
        game.DismissPopups(until: () => game.Find<TermsOfServiceWindowController>() is not null);
        game.Wait(1.5f);
    }

    [Shot("options-share")]
    public static void Share(GameDriver game)
    {
        game.OpenLobbyAtLevel(2);
        // Created without being shown, because Setup has to hand it an action before Show.
        var window = WindowController.InstantiateWindowController<ShareWindowView>(ShareWindowView.PrefabPath)!;
        window.Setup(game.Root.sharableActions.GetAll()[0]);
        window.Show();
        game.Wait(1.5f);
    }

    [Shot("options-developer")]
    public static void Developer(GameDriver game)
    {
        Options(game, "");
        // The panel is switched on by hand, and only after the options window that contains it is
        // open.
        game.Find<OptionsWindowView>()!.Node.Find<QADebugPanel>()!.Node.Active = true;
        game.Wait(0.5f);
    }

    [Shot("options-video")]
    public static void Video(GameDriver game)
    {
        game.OpenLobbyAtLevel(2);
        VideoTests.Open(game, "video_how_to_play");
        game.Wait(7.4f);
    }
}
