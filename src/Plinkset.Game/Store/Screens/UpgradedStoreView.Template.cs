/*
 * Lays out the store window and hands its parts to the controller's fields. Build runs against an
 * existing view and fills the fields through Into, so Setup can rely on them only after the
 * template has been built. The art fills the back, while a column holds the tab row, a banner, the
 * three panels and a notice line. What is visible in it is decided later by the controller.
 */
namespace Plinkset.Game.Store.Screens;

public sealed partial class UpgradedStoreView
{
    /// <summary>
    /// Parts that move in and out with the window: Setup initializes them, Show shows them and Hide
    /// hides them.
    /// </summary>
    private readonly List<CasualViewItem> m_childItems = [];
    private UpgradedStorePanelView m_coinPanel = null!;
    private UpgradedStorePanelView m_cherryPanel = null!;
    private UpgradedStorePanelView m_boosterPanel = null!;
    private PXUIButton m_vipButton = null!;
    private PXText m_vipLevelText = null!;
    private PXDynamicImage m_vipBadgeImage = null!;
    private PXDynamicImage m_background = null!;
    private PXDynamicImage m_midground = null!;
    private PXDynamicImage m_banner = null!;
    private UpgradedStoreTabView m_storeTabView = null!;
    private UpgradedLoyaltyCardView m_loyaltyCardView = null!;
    private PXText m_notice = null!;
    /// <summary>
    /// Held apart from the text because an empty notice must hide the icon beside it as well.
    /// </summary>
    private Node m_noticeRow = null!;

    [Template(prefabPath)]
    private static Node Build(UpgradedStoreView view)
    {
        view.UseFrame(WindowView.Style.FullScreen, "PX#Store");
        // Start and hide positions are the same, so the top row leaves to where it came from, a
        // little faster than it arrived.
        var top = new CasualViewItem
        {
            StartPosition = new(0, 90),
            HidePosition = new(0, 90),
            ShowAnimationDuration = 0.25f,
            HideAnimationDuration = 0.2f,
        };
        // Must be registered during the build, since Setup walks this list to initialize its
        // items.
        view.m_childItems.Add(top);
        // The store's art fills the whole window, not only its content, or its edge shows as a pale box.
        var window = WindowView.FullScreenContent;
        // Negative insets push each edge outwards by the content's own margin: a left margin of 20
        // becomes -20 and brings the art to the window's edge.
        var wholeWindow = new Insets(-window.Left, -window.Top, -window.Right, -window.Bottom);
        // The three panels share one layered area, so the controller has to hide one before it
        // shows the next. The banner starts hidden and takes its picture only when a download
        // succeeds. The VIP number and the notice are empty here and get their text in Setup.
        return Ui.Page(
                Kit.Cover().Into(out view.m_background).Faded(0.55f).Fill(wholeWindow),
                Kit.Cover().Into(out view.m_midground).Faded(0.2f).Fill(wholeWindow),
                Ui.Column(
                        Space.Small,
                        Ui.Row(
                                Space.Medium,
                                UpgradedStoreTabView.Build().Into(out view.m_storeTabView),
                                Ui.Spacer(),
                                UpgradedLoyaltyCardView.Build().Into(out view.m_loyaltyCardView),
                                Kit.Pressable(
                                        Ui.Row(
                                            Space.Tiny,
                                            Kit.Icon(size: 50).Into(out view.m_vipBadgeImage),
                                            Ui.Column(
                                                Space.None,
                                                Kit.Tag("PX#VIP"),
                                                Kit.Number("", 24).Into(out view.m_vipLevelText)
                                            )
                                        ),
                                        view.OnVipButtonClicked
                                    )
                                    .Named("VipButton")
                                    .Into(out view.m_vipButton)
                            )
                            .High(60)
                            // On a narrow window the row shrinks as a whole rather than squeezing the loyalty card.
                            .ScaledToFit()
                            .With(new FillOrShrink())
                            .With(top),
                        Kit.Picture(null).Sized(560, 56).Hidden().Into(out view.m_banner),
                        Ui.Layers(
                                UpgradedStorePanelView.Build().Into(out view.m_cherryPanel).Named("CherryPanel"),
                                UpgradedStorePanelView.Build().Into(out view.m_coinPanel).Named("CoinPanel"),
                                UpgradedStorePanelView.Build().Into(out view.m_boosterPanel).Named("BoosterPanel")
                            )
                            .Fill()
                            .Growing(),
                        Ui.Row(Space.Small, Kit.Icon("icon/test-tube", 26), Kit.Caption().Into(out view.m_notice))
                            .High(30)
                            .Into(out view.m_noticeRow)
                    )
                    .Fill()
            )
            .Named("UpgradedStore");
    }
}
