/*
 * Lays out the lockbox screen and fills the fields that the rest of LockBoxView works with. Build
 * creates the view first, because the buttons bind to its methods and each Into call stores a
 * control in one of its fields; the view is attached to the finished page last. The controls hold
 * no event data until Setup runs. The help popup has its own template here, under the path that
 * ShowHelpPrompt passes on.
 */
namespace Plinkset.Game.Events.LockboxLetters.Screens;

public sealed partial class LockBoxView
{
    public const string HelpPopupPath = "Prefabs/LockboxEvent/LockBoxHelpPopup";

    /// <summary>
    /// The controls below are null only until Build has run, which is why they are declared with
    /// null!.
    /// </summary>
    private PXText m_title = null!;
    private PXText m_timerPrefix = null!;
    private HudTimer m_eventTimerDisplay = null!;
    private PXUIButton m_backButton = null!;
    private PXUIButton m_helpButton = null!;
    private PXUIButton m_leaderboardButton = null!;
    private CompleteSetReward m_completeSetReward = null!;
    private LockBoxLetterContainerView m_letterContainer = null!;
    private LockBoxUnlockView m_boxUnlockView = null!;
    private LockBoxFooter m_footer = null!;
    private LetterSendView m_sendView = null!;

    [Template(HelpPopupPath)]
    private static Node BuildHelpPopup(HelpWindowController view) => HelpWindowController.Build(view);

    public static Node Build()
    {
        // Must exist before the page is built, since the expressions below read its methods and
        // write its fields.
        var view = new LockBoxView().SlidingFromTop();
        return Ui.Page(
                Kit.BackButton(view.OnBackButtonClick)
                    .Into(out view.m_backButton)
                    .At(Anchor.TopLeft, Space.Large, -Space.Medium),
                Kit.HelpButton(view.OnHelpButtonClick)
                    .Into(out view.m_helpButton)
                    .At(Anchor.TopRight, -Space.Large, -Space.Medium),
                Kit.IconButton("icon/trophy", ButtonColor.Purple, view.OnLeaderboardButtonPress)
                    .Named("Leaderboard")
                    .Into(out view.m_leaderboardButton)
                    .At(Anchor.TopRight, -Space.Large - 52 - Space.Medium, -Space.Medium),
                Ui.Column(
                        Space.Tiny,
                        Kit.Banner("", 46).Into(out view.m_title),
                        Ui.Row(
                            Space.Small,
                            Kit.Tag().Into(out view.m_timerPrefix),
                            HudTimer.Build().Into(out view.m_eventTimerDisplay)
                        )
                    )
                    .At(Anchor.Top, 0, -Space.Small),
                CompleteSetReward.Build().Into(out view.m_completeSetReward).At(Anchor.Top, 0, -125),
                LockBoxLetterContainerView.Build().Into(out view.m_letterContainer).At(Anchor.Center, 0, -30),
                LockBoxFooter.Build().Into(out view.m_footer).At(Anchor.Bottom, 0, Space.Medium),
                LockBoxUnlockView.Build().Into(out view.m_boxUnlockView).At(Anchor.Center, 0, 0),
                LetterSendView.Build().Into(out view.m_sendView)
            )
            .With(view);
    }
}
