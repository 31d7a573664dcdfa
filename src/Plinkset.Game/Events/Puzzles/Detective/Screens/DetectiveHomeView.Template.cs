/*
 * Builds the home page and connects its controls to the view. Most texts start empty, and Setup
 * and Refresh fill them or switch them on and off, so the page has no meaningful content until
 * Setup has run. Back, help and clue buttons call the view's methods directly.
 */
namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

public sealed partial class DetectiveHomeView
{
    private PXText m_eventTitle = null!;
    private PXText m_timerPrefix = null!;
    private HudTimer m_eventTimerDisplay = null!;
    private PXText m_detectiveEnergyCount = null!;
    private PXText m_clueCount = null!;
    private PXText m_limitedTimeText = null!;
    private PXText m_eventCompleteText = null!;
    private DetectiveFinalRewardView m_finalRewardView = null!;
    private DetectiveLevelBoxContainerView m_levelBoxContainer = null!;
    /// <summary>
    /// Kept as a field so that Setup can hide the button when the store offers no clue.
    /// </summary>
    private Node m_clueIAPButton = null!;

    public static Node Build()
    {
        // Must exist before the nodes, since the buttons bind to its methods and the out arguments
        // fill its fields.
        var view = new DetectiveHomeView
        {
            ShowAnimationDuration = 0.35f,
            HideAnimationDuration = 0.25f,
            StartPosition = new(0, -60),
        };
        var header = Ui.Column(
                Space.Tiny,
                Kit.Banner("", 50).Into(out view.m_eventTitle),
                Ui.Row(
                    Space.Small,
                    Kit.Caption().Into(out view.m_timerPrefix),
                    HudTimer.Build().Into(out view.m_eventTimerDisplay)
                )
            )
            .At(Anchor.Top, 0, -Space.Medium);

        var clues = Ui.Column(
                Space.Tiny,
                Ui.Row(
                    Space.Small,
                    Kit.Pill("Sprites/Detective/Clue", "", 150).Into(out view.m_clueCount).Named("Clues"),
                    Kit.IconButton(Signs.Plus, ButtonColor.Green, view.ShowPurchaseCluePopup, 40)
                        .Named("BuyClue")
                        .Into(out view.m_clueIAPButton)
                ),
                Kit.Caption("PX#Limited time!").Into(out view.m_limitedTimeText)
            )
            .Aligned(Anchor.Right);
        var wallet = Ui.Column(
                Space.Small,
                Kit.Pill("Sprites/Detective/Energy", "", 150).Into(out view.m_detectiveEnergyCount).Named("Energy"),
                clues
            )
            .Aligned(Anchor.Right)
            .At(Anchor.TopRight, -Space.Large, -Space.Large);

        var page = Ui.Page(
            header,
            Ui.Row(
                    Space.Small,
                    Kit.BackButton(view.OnBackButtonClicked),
                    Kit.HelpButton(view.ShowHelpView).Named("DetectiveHelp")
                )
                .At(Anchor.TopLeft, Space.Large, -Space.Large),
            wallet,
            DetectiveFinalRewardView.Build().Into(out view.m_finalRewardView).At(Anchor.TopLeft, Space.Large, -110),
            Kit.Heading("PX#Case closed! Every inspection is done.", 30)
                .At(Anchor.Center, 0, 40)
                .Into(out view.m_eventCompleteText),
            DetectiveLevelBoxContainerView.Build().Into(out view.m_levelBoxContainer).At(Anchor.Bottom, 0, 28)
        );
        // Only the level boxes are registered as a child item. The grand prize is left out because
        // the view shows and hides it itself, depending on whether the final level is done.
        view.m_childItems.Add(view.m_levelBoxContainer);
        return page.With(view);
    }
}
