/*
 * Shows a collection room's stars and finds as two counts until the stars are complete, then the
 * complete sign. Build keeps handles to the nodes, and Setup fills them once from the controller;
 * nothing here refreshes them, so the counts stay as they were at set-up. The tap handler is
 * static and opens the collection window without any data from the panel, which is why no
 * controller is kept.
 */
using Plinkset.Game.Flow.Screens.Fishing;

namespace Plinkset.Game.Flow.Screens.BetSelect.SidePanels;

/// <summary>How far a collection room's stars and finds have come. A tap opens the collection.</summary>
public sealed class BetSelectSidePanelSpecialCollection : Behaviour
{
    private Surface m_fancyFrame = null!;
    private PXDynamicImage m_bigCollectionIcon = null!;
    private Node m_progressContainer = null!;
    private PXText m_starsText = null!;
    private PXDynamicImage m_collectiblesIcon = null!;
    private PXText m_collectiblesText = null!;
    private Node m_completeText = null!;

    public static Node Build()
    {
        var view = new BetSelectSidePanelSpecialCollection();
        var collectibles = Kit.Amount(null, "", 24);
        // Relies on the icon being the first child of the amount; Setup needs the handle to put
        // the room's own collectible there.
        view.m_collectiblesIcon = collectibles.Children[0].Get<PXDynamicImage>()!;
        return SidePanel
            .Build(
                ShowCollectionScreen,
                Kit.Heading("PX#Collection"),
                Kit.Icon(size: 100).Into(out view.m_bigCollectionIcon),
                Ui.Column(
                        Space.Tiny,
                        Kit.Amount("icon/star", "", 24).Into(out view.m_starsText),
                        collectibles.Into(out view.m_collectiblesText)
                    )
                    .Into(out view.m_progressContainer),
                SidePanel.CompleteSign().Into(out view.m_completeText)
            )
            .Into(out view.m_fancyFrame)
            .Named("Collection")
            .With(view);
    }

    public void Setup(BetSelectSidePanelController controller)
    {
        var (current, total) = (
            controller.GetSpecialCollectionCurrentStars(),
            controller.GetSpecialCollectionTotalStars()
        );
        // Stars alone decide: 10 of 10 stars is complete even with 7 of 8 finds, and 0 of 0 counts
        // as complete too.
        var isComplete = current >= total;
        m_fancyFrame.Look = SidePanel.FrameOf(isComplete);
        m_bigCollectionIcon.SetBaseSprite(controller.GetSpecialCollectionCollectibleButtonImage());
        // Hides both counts together, as they share this column.
        m_progressContainer.Active = !isComplete;
        m_starsText.SetText($"{current}/{total}", false);
        m_collectiblesIcon.SetBaseSprite(controller.GetSpecialCollectionCollectibleIcon());
        var found =
            $"{controller.GetSpecialCollectionNumberCollected()}/{controller.GetSpecialCollectionTotalToCollect()}";
        m_collectiblesText.SetText(found, false);
        m_completeText.Active = isComplete;
    }

    public static void ShowCollectionScreen()
    {
        // If no window comes back, the tap does nothing.
        var window = WindowController.InstantiateWindowController(GoneFishingCollectionView.CollectionViewPrefab);
        window?.Setup();
        window?.Show();
    }
}
