/*
 * Turns the notices of UpdatesController into windows. Logout and maintenance share ShowNotice,
 * updates use UpdatePopup, and both routes end in ShowOnTop.
 */
namespace Plinkset.Game.Net.Updates.Screens;

public sealed class UpdateScreens(Plinkset game) : IUpdateScreens
{
    /// <summary>
    /// UpdatesController holds a logout message back until the start-up scene is left and no scene
    /// is loading.
    /// </summary>
    public bool IsReady =>
        Host.Current.Scenes.Active.Name != GameLauncher.StartUpScene && !game.m_sceneManager.IsSceneLoading();

    public void ShowLogout(string message) =>
        ShowNotice(
            "PX#New Login Found",
            GenericWindowView.Create(message, "Sprites/Dialogs/Modals/updateAvailable", "PX#OK", LogOut)
        );

    public void ShowMaintenance(IReadOnlyList<string> features)
    {
        var opening = LM.Text(
            "PX#We'll be right back!\nPlinkset is taking a short break for Maintenance and game improvements. Stay tuned!"
        );
        // Each feature gets its own line: "New maps" and "Fixes" add "- New maps" and "- Fixes"
        // below the opening.
        var message = $"{opening}\n{string.Concat(features.Select(feature => $"- {feature}\n"))}";
        ShowNotice(
            "PX#Offline for Maintenance",
            GenericWindowView.Create(message, "Sprites/Dialogs/Modals/maintenanceIcon")
        );
    }

    public void ShowUpdate(ForcedUpdate update, Action? onClosed)
    {
        var popup = UpdatePopup.Instantiate();
        popup.Initialize(update);
        // The callback is null for a forced update, so nothing is reported back when that popup
        // hides.
        popup.SetOnHidden(onClosed);
        popup.SetOverlayColor(Color.Hex(0xFFFFFF));
        ShowOnTop(popup);
    }

    private void LogOut()
    {
        // A logout can come before loading has made the flow.
        game.m_bountyHacks?.m_gameFlowController.ExitFlow();
        game.GoToLogoutScreen();
    }

    private static void ShowNotice(string title, GenericWindowView window)
    {
        // The maintenance message arrives already composed, with feature lines that are no fixed
        // text to look up.
        window.localizedMessage = false;
        window.showCloseButton = DialogController.ConditionalBool.False;
        window.SetTitle(title, true);
        ShowOnTop(window);
    }

    private static void ShowOnTop(WindowController window)
    {
        window.SetAlwaysOnTop();
        window.Show();
    }
}
