/*
 * Checks the typed word, sends the deletion request and waits for OnAnswer. The data on the device
 * goes only after the server has reported success; a failure uncovers the window with an error, so
 * that the player can try again. Between request and answer the inherited cover is up, and
 * DeleteUserData ignores further calls.
 */
namespace Plinkset.Game.Lobby.Screens.Account;

/// <summary>Deletes the account, on the server and then on this device, once the player has typed a word.</summary>
public sealed partial class DeleteUserView : AccountDeletionWindow
{
    public const string PrefabPath = "Prefabs/LobbyView/DeleteUserWindowView";

    private const string validationText = "CONFIRM";

    private TextField confirmText = null!;
    private PXText userMessageText = null!;

    private static Plinkset Game => Plinkset.Get();

    public override void Setup()
    {
        base.Setup();
        // A translated message replaces the text from Build; a null or empty one leaves that text
        // standing.
        if (Game.m_localization.TranslateString("user_delete_message") is { Length: > 0 } message)
            userMessageText.SetText(message, false);
    }

    public void DeleteUserData()
    {
        if (IsDeleting)
            return;
        // Case does not count, so "confirm" passes; nothing is trimmed here.
        if (!confirmText.Text.Equals(validationText, StringComparison.OrdinalIgnoreCase))
        {
            ShowError(Game.m_localization.TranslateString("mismatched_confirmation_text", "Your input was invalid"));
            return;
        }
        // Set before the request goes out: if an answer came during WebSend, covering the window
        // afterwards would undo what ShowError had uncovered.
        SetDeleting(true);
        Game.m_cvAnalytics.LogGDPRConfirm();
        Game.WebSend(new WebRequest("/delete_user", OnAnswer));
    }

    [Template(PrefabPath)]
    private static Node Build(DeleteUserView view)
    {
        // Held in a local because it is passed twice: BuildAround captures its button, and the row
        // gives it its place.
        var confirm = Kit.Button("PX#Delete forever", ButtonColor.Red, view.DeleteUserData);
        return view.BuildAround(
            confirm,
            Ui.Row(Space.Large, Kit.Button("PX#Keep playing", ButtonColor.Green, view.Hide), confirm),
            Kit.Body(
                    "PX#Your level, cherries, coins and collections will be gone for good. To go ahead, type CONFIRM below.",
                    22
                )
                .Into(out view.userMessageText),
            Kit.Field("PX#Type here", 300).Into(out view.confirmText)
        );
    }

    private void OnAnswer(WebResponse response, WebRequest _)
    {
        // The local data is deleted even if the window has been closed meanwhile; only the error
        // line needs the window.
        if (response.Success)
            Game.DeleteAllUserData();
        else if (Exists)
            ShowError(
                Game.m_localization.TranslateString("something_went_wrong", "Something went wrong, please try again")
            );
    }
}
