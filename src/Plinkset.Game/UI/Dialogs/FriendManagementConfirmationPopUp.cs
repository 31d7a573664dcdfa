/*
 * Builds a hidden yes-or-no panel that lies inside a page and can be shown repeatedly, since
 * closing only hides it. The caller sets the action for Yes and calls ShowPopup; each button ends
 * in HidePopup, and No and the corner button report nothing back.
 */
namespace Plinkset.Game.UI.Dialogs;

/// <summary>A question asked inside a screen, without opening a window.</summary>
public sealed class FriendManagementConfirmationPopUp : Behaviour
{
    private PXText m_messageText = null!;
    private Node m_buttonContainer = null!;
    private Action? m_confirmButtonCallback;

    public static Node Build()
    {
        var view = new FriendManagementConfirmationPopUp();
        var panel = Kit.Frame(
            Kit.Body().Wide(440).Into(out view.m_messageText),
            Ui.Row(
                    Space.Medium,
                    Kit.SmallButton("PX#No", ButtonColor.Blue, view.OnCloseButtonClicked),
                    Kit.SmallButton("PX#Yes", ButtonColor.Green, view.OnConfirmButtonClicked)
                )
                .Into(out view.m_buttonContainer),
            Kit.CloseButton(view.OnCloseButtonClicked).On(Anchor.TopRight, -8, -8)
        );
        return Ui.Page(Kit.Dim(), panel.PoppingIn()).Floating().Hidden().With(view);
    }

    public void ShowPopup(string message)
    {
        m_messageText.SetText(message, true);
        Node.Active = true;
    }

    public void HidePopup() => Node.Active = false;

    /// <summary>
    /// The close button in the corner is outside this row and stays usable.
    /// </summary>
    public void SetButtonsActive(bool active) => m_buttonContainer.Active = active;

    public void SetConfirmButtonCallback(Action? action) => m_confirmButtonCallback = action;

    public void OnConfirmButtonClicked()
    {
        // Runs before hiding, so a popup that the callback shows again is hidden straight after.
        // The callback is kept for the next showing.
        m_confirmButtonCallback?.Invoke();
        HidePopup();
    }

    public void OnCloseButtonClicked() => HidePopup();
}
