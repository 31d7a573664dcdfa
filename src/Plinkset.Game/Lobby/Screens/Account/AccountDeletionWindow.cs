/*
 * Gives a deletion window its frame, warning line and cover: a subclass passes its own button,
 * button row and content to BuildAround, which captures the shared parts. SetDeleting and
 * ShowError then switch between idle and waiting, so they need BuildAround to have run first.
 */
namespace Plinkset.Game.Lobby.Screens.Account;

/// <summary>What the two deletion windows share: an error line, and a cover that holds the player while the server works.</summary>
public abstract class AccountDeletionWindow : WindowController
{
    private PXText m_errorText = null!;
    private Node m_deletionInProgressOverlay = null!;
    private PXUIButton m_confirmButton = null!;

    /// <summary>
    /// The cover's visibility is itself the state; it is built hidden, so a new window is not
    /// deleting.
    /// </summary>
    protected bool IsDeleting => m_deletionInProgressOverlay.Active;

    protected Node BuildAround(Node confirmButton, Node buttons, params ReadOnlySpan<Node?> content)
    {
        UseFrame(WindowView.Style.Normal, "PX#Delete Account");
        // Only captured here: the caller places the button inside buttons, and SetDeleting can
        // disable it wherever it stands.
        confirmButton.Into(out m_confirmButton);
        var cover = Ui.Page(
            Kit.Shape(Looks.Panel with { Shadow = 0, EdgeWidth = 0 }).Fill(-Space.Medium).With(new PointerBlocker()),
            Kit.Busy("PX#Deleting...")
        );
        return Ui.Column(
            Space.Medium,
            [
                Kit.Icon("icon/warning", 96),
                .. content,
                Kit.Warning().Into(out m_errorText),
                buttons,
                cover.Floating().Hidden().Into(out m_deletionInProgressOverlay),
            ]
        );
    }

    protected void SetDeleting(bool isDeleting)
    {
        m_deletionInProgressOverlay.Active = isDeleting;
        m_confirmButton.SetInteractiveState(!isDeleting);
        SetCloseButtonEnabled(!isDeleting);
    }

    protected void ShowError(string? message)
    {
        // Lifts the cover first, so that the player can read the message and try again.
        SetDeleting(false);
        m_errorText.SetText(message, false);
        m_errorText.Node.Active = !string.IsNullOrEmpty(message);
    }
}
