/*
 * Walks the player through the steps held in m_viewState, from which RefreshView derives the text
 * and the visible button. The steps only go forward, and the last one swaps the next button for
 * the one that calls ConfirmDeletion. That covers the window and hands the work to the game's
 * AppleAccountDeletion, whose callback uncovers it again on failure.
 */
namespace Plinkset.Game.Lobby.Screens.Account;

/// <summary>Deletes an account that signed in with Apple, after three steps of warning.</summary>
public sealed partial class AppleDeleteUserView : AccountDeletionWindow
{
    public const string PrefabPath = "Prefabs/LobbyView/AppleDeleteUserWindowView";

    private ViewState m_viewState;
    private PXText m_messageText = null!;
    private Node m_nextButton = null!;
    private Node m_finalizeButton = null!;

    /// <summary>
    /// The order matters: AdvanceViewState increments through the values and stops at Confirmation,
    /// so a further step belongs before it.
    /// </summary>
    private enum ViewState
    {
        Overview,
        DetailedSummary,
        Confirmation,
    }

    private static AppleAccountDeletion Deletion => Plinkset.Get().m_appleAccountDeletion;

    public override void Setup()
    {
        base.Setup();
        // Build sets no message and hides neither button, so the first step has to be applied
        // here.
        RefreshView();
    }

    public void RefreshView()
    {
        var message = m_viewState switch
        {
            ViewState.Overview => Deletion.m_step1DialogBodyLoc,
            ViewState.DetailedSummary => Deletion.m_step2DialogBodyLoc,
            _ => Deletion.m_step3DialogBodyLoc,
        };
        m_messageText.SetText(message, false);
        m_finalizeButton.Active = m_viewState == ViewState.Confirmation;
        m_nextButton.Active = !m_finalizeButton.Active;
    }

    public void AdvanceViewState()
    {
        // Two calls lead from Overview (0) to Confirmation (2); a third changes nothing, so the
        // state cannot run past the enum.
        if (m_viewState < ViewState.Confirmation)
            m_viewState++;
        RefreshView();
    }

    public void Exit() => Hide();

    public void ConfirmDeletion()
    {
        SetDeleting(true);
        Deletion.CleanupData(
            (success, message) =>
            {
                // The answer may come after the window has gone, hence the Exists check. On
                // success the cover stays up, as nothing here lifts it.
                if (!success && Exists)
                    ShowError(message);
            }
        );
    }

    // The last button stands where Exit stood, so that a double click on Next cannot delete anything.
    [Template(PrefabPath)]
    private static Node Build(AppleDeleteUserView view) =>
        view.BuildAround(
            Kit.Button(Deletion.m_yesButtonLoc, ButtonColor.Red, view.ConfirmDeletion).Into(out view.m_finalizeButton),
            Ui.Row(
                Space.Large,
                view.m_finalizeButton,
                Kit.Button(Deletion.m_exitButtonLoc, ButtonColor.Green, view.Exit),
                Kit.Button(Deletion.m_nextButtonLoc, ButtonColor.Blue, view.AdvanceViewState)
                    .Into(out view.m_nextButton)
            ),
            Kit.Body(size: 24).Into(out view.m_messageText)
        );
}
