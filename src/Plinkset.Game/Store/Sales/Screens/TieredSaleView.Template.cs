/*
 * Lays out the tiered sale screen and fills the fields that the rest of the class works through.
 * Two templates share one builder and differ only in whether each box gets the generic reward
 * cell. The page and the framed full picture are siblings, and RevealMural and HideFullMural show
 * one while hiding the other. The completion message and the notice row are switched separately,
 * by ShowCompletion with OnUpdate and by CreateBoxes.
 */
namespace Plinkset.Game.Store.Sales.Screens;

public sealed partial class TieredSaleView
{
    private PXDynamicImage m_headerImage = null!;
    private PXText m_timerPrefix = null!;
    private HudTimer m_eventTimerDisplay = null!;
    private TieredSaleBoxContainerView m_saleBoxContainer = null!;
    private TieredSalePageManager m_pageManager = null!;
    /// <summary>
    /// Holds the header, timer, boxes, pager and completion message, so switching it off clears the
    /// way for the full picture in one step.
    /// </summary>
    private Node m_page = null!;
    private Node m_completedMuralContainer = null!;
    private PXDynamicImage m_completedMural = null!;
    private Node m_completedEvent = null!;
    private AnimationSequencer m_completedEventAnimation = null!;
    private PXText m_completedEventMessage = null!;
    private PXText m_notice = null!;
    /// <summary>
    /// Switched as a whole, so that the icon goes too when the store has no notice.
    /// </summary>
    private Node m_noticeRow = null!;

    [Template(PrefabPath)]
    private static Node Build() => Build(showsGenericReward: false);

    /// <summary>The same sale, each box closed by a cell that promises bonus items.</summary>
    [Template(BonusPrefabPath)]
    private static Node BuildWithBonusCell() => Build(showsGenericReward: true);

    private static Node Build(bool showsGenericReward)
    {
        // The view is made before its nodes because the buttons take its methods as callbacks and
        // the parts are stored in its fields as they are built.
        var view = new TieredSaleView().SlidingFromTop();
        return Ui.Page(
                Kit.BackButton(view.OnBackButtonClick).At(Anchor.TopLeft, Space.Large, -Space.Medium),
                Ui.Column(
                        Space.Small,
                        Kit.Icon(size: 110).Into(out view.m_headerImage),
                        Ui.Row(
                            Space.Small,
                            Kit.Caption().Into(out view.m_timerPrefix),
                            HudTimer.Build().Into(out view.m_eventTimerDisplay)
                        ),
                        TieredSalePageManager.Build(
                            TieredSaleBoxContainerView.Build(showsGenericReward).Into(out view.m_saleBoxContainer),
                            out view.m_pageManager
                        ),
                        CompletedEvent(view)
                    )
                    .At(Anchor.Top, 0, -Space.Medium)
                    .Into(out view.m_page),
                Kit.Frame(
                        Kit.Icon(size: 360).Into(out view.m_completedMural),
                        Kit.Button("PX#Next", ButtonColor.Green, view.HideFullMural).Named("HideMural")
                    )
                    .At(Anchor.Center)
                    .Hidden()
                    .Into(out view.m_completedMuralContainer),
                Ui.Row(Space.Small, Kit.Icon("icon/test-tube", 26), Kit.Caption().Into(out view.m_notice))
                    .At(Anchor.Bottom, 0, Space.Medium)
                    .Into(out view.m_noticeRow)
            )
            .With(view);
    }

    // The message pops in, stays long enough to be read, and fades away.
    private static Node CompletedEvent(TieredSaleView view)
    {
        var message = Kit.Frame(Kit.Heading("", 26).AtMostWide(560).Into(out view.m_completedEventMessage))
            .Hidden()
            .Into(out view.m_completedEvent);
        // Both tracks run on one clip of CompletedEventSeconds. At 4 seconds the message is opaque
        // from 0.2 to 3.5 and gone at 4, when OnUpdate finds the animation over and deactivates
        // the node.
        view.m_completedEventAnimation = new AnimationSequencer(
            new Clip("Completed", CompletedEventSeconds)
                .Scale(message, (0, 0.4f), (0.35f, 1, Ease.Back))
                .Fade(message, (0, 0), (0.2f, 1), (CompletedEventSeconds - 0.5f, 1), (CompletedEventSeconds, 0))
        );
        return message.With(view.m_completedEventAnimation);
    }
}
