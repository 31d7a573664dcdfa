/*
 * Shows the room's postcard with its level, the puzzle progress and a badge for pieces that wait
 * to be merged. Setup stores the controller, sets the two pictures and calls Refresh, which reads
 * everything that can change during play. A tap opens the postcard window and hands it Refresh as
 * a callback, so the panel can catch up without being set up again. Refresh and the tap both use
 * the stored controller, so Setup has to come first.
 */
using Plinkset.Game.Progression.Postcards.Screens;

namespace Plinkset.Game.Flow.Screens.BetSelect.SidePanels;

/// <summary>How far the room's postcards have come. A tap opens them.</summary>
public sealed class BetSelectSidePanelPuzzle : Behaviour
{
    private const string m_starSprite = "icon/star";
    private const string m_puzzleSprite = "icon/puzzle-piece";

    private Surface m_fancyFrame = null!;
    private Node m_notification = null!;
    private Node m_levelTextContainer = null!;
    private PXText m_levelText = null!;
    private Node m_progressTextContainer = null!;
    private PXDynamicImage m_progressIcon = null!;
    private Meter m_progress = null!;
    private PXDynamicImage m_postcard = null!;
    private Node m_completeText = null!;
    private BetSelectSidePanelController m_sidePanelController = null!;

    public static Node Build()
    {
        var view = new BetSelectSidePanelPuzzle();
        var progress = Kit.ProgressBar(180, icon: m_starSprite, height: 30).Moved(6, 0);
        // Relies on the icon being the last child of the progress bar; if that order changes,
        // Setup would set its sprite on the wrong node or on none.
        view.m_progressIcon = progress.Children[^1].Get<PXDynamicImage>()!;
        return SidePanel
            .Build(
                view.OnClick,
                Kit.Heading("PX#Postcards"),
                Ui.Box(
                        0,
                        0,
                        Kit.Cover(null, 14).Into(out view.m_postcard),
                        Kit.Chip("", ButtonColor.Purple)
                            .At(Anchor.BottomLeft, 6, 6)
                            .Into(out view.m_levelTextContainer)
                            .Into(out view.m_levelText)
                    )
                    .FillWidth()
                    .Growing(),
                progress.Into(out view.m_progressTextContainer).Into(out view.m_progress),
                SidePanel.CompleteSign().Into(out view.m_completeText),
                Kit.Badge().Pulsing(0.15f).Into(out view.m_notification)
            )
            .Into(out view.m_fancyFrame)
            .Named("Postcards")
            .With(view);
    }

    public void Setup(BetSelectSidePanelController controller)
    {
        m_sidePanelController = controller;
        // The bar is built with the star; the puzzle piece replaces it when the facelift is
        // enabled.
        m_progressIcon.SetBaseSprite(Plinkset.Get().stages.IsPuzzleFaceliftEnabled() ? m_puzzleSprite : m_starSprite);
        m_postcard.SetBaseSprite(controller.GetStageData().PostcardSpritePath);
        Refresh();
    }

    public void Refresh()
    {
        var controller = m_sidePanelController;
        // Completion is the controller's own answer and is not worked out from the two counts
        // below.
        var isComplete = controller.ArePuzzlesComplete();
        // With 3 of 12 the meter stands at 0.25 and its label reads 3/12. A total of 0 is divided
        // as 1, so the fraction stays a number.
        var (done, total) = (controller.GetPuzzleProgress(), controller.GetMaxPuzzleProgress());
        m_fancyFrame.Look = SidePanel.FrameOf(isComplete);
        m_notification.Active = !isComplete && controller.HasUnmergedPuzzlePieces();
        // The level chip needs both an unfinished postcard and a room that has levels.
        m_levelTextContainer.Active = !isComplete && controller.HasStageLevels();
        m_levelText.SetText($"Lv. {controller.GetStageLevel()}", false);
        m_progressTextContainer.Active = !isComplete;
        (m_progress.Fraction, m_progress.Label.Text) = ((float)done / Math.Max(1, total), $"{done}/{total}");
        m_completeText.Active = isComplete;
    }

    // The player may have merged pieces in the window.
    public void OnClick() => PostcardWindows.Show(m_sidePanelController.GetStageData(), Refresh);
}
