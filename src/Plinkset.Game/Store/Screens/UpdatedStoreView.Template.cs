/*
 * Lays out the store window's node tree and hands its pieces to the fields that the rest of the
 * class drives. Build is a single expression in which the Into calls and a few inline assignments
 * fill fields on the view passed in, so those fields hold nothing usable until the tree exists.
 * From top to bottom there is a header row with the tabs, a row with coupon, banner and counters,
 * one area shared by five panels, and a footer for the loyalty card and the notice. The panels lie
 * on top of each other, so the tab code has to hide one before it shows the next.
 */
namespace Plinkset.Game.Store.Screens;

public sealed partial class UpdatedStoreView
{
    /// <summary>
    /// Animates the whole header row: OnShowComplete brings it in before the first tab loads, and
    /// Hide sends it out after the active panel has gone.
    /// </summary>
    private CasualViewItem m_TopViewContainer = null!;
    private StoreTabView m_StoreTabView = null!;
    /// <summary>
    /// The five panels are typed as their common base, although Build makes three different kinds,
    /// so that one dictionary can hold them and tab changes can treat them alike.
    /// </summary>
    private BaseStorePanelView m_CoinPanel = null!;
    private BaseStorePanelView m_CherryPanel = null!;
    private BaseStorePanelView m_FeaturedPanel = null!;
    private BaseStorePanelView m_BoosterPanel = null!;
    private BaseStorePanelView m_DynamicOffersPanel = null!;
    private PXText m_VipLevelText = null!;
    private PXDynamicImage m_VipBadgeImage = null!;
    /// <summary>
    /// Hidden by the layout until RefreshVipLevel finds the feature enabled and a current tier to
    /// show.
    /// </summary>
    private Node m_vipBadge = null!;
    private StoreLiveOpsBannerContainerView m_bannerArea = null!;
    private CasualViewItem m_panelHelpButtonViewItem = null!;
    private PXText m_notice = null!;
    private LoyaltyCardView m_loyaltyCardView = null!;
    private CouponView m_CouponView = null!;
    private FreeTimedRewardViewItem m_freeTimedReward = null!;
    /// <summary>
    /// Wraps the icon and the text, so switching it off for an empty notice removes both and leaves
    /// no lone icon.
    /// </summary>
    private Node m_noticeRow = null!;
    private HudItemView m_shopHudItem = null!;

    /// <summary>
    /// The key is the constant that ShowStore gives to InstantiateWindowController, so both follow
    /// if the path changes.
    /// </summary>
    [Template(m_StorePrefab)]
    private static Node Build(UpdatedStoreView view)
    {
        view.UseFrame(WindowView.Style.FullScreen, "PX#Store");
        // Start and hide positions are equal, so the header leaves towards the place it came from,
        // 90 units along y.
        var top = new CasualViewItem
        {
            StartPosition = new(0, 90),
            HidePosition = new(0, 90),
            ShowAnimationDuration = 0.25f,
            HideAnimationDuration = 0.2f,
        };
        var help = new CasualViewItem { ShowAnimationDuration = 0.15f, HideAnimationDuration = 0.1f };
        // The three rows have fixed heights of 66, 52 and 56, 174 in total before spacing, and the
        // panel area between them grows into the height that is left.
        return Ui.Column(
                Space.Small,
                Ui.Row(
                        Space.Medium,
                        StoreTabView.Build().Into(out view.m_StoreTabView),
                        Ui.Spacer(),
                        DauberStoreButton(),
                        Ui.Row(
                                Space.Tiny,
                                Ui.Layers(Kit.Glow(72, Palette.GoldTop.WithAlpha(0.4f)), Kit.Icon(size: 52))
                                    .Into(out view.m_VipBadgeImage),
                                Ui.Column(
                                    Space.None,
                                    Kit.Tag("PX#VIP"),
                                    Kit.Number("", 24).Into(out view.m_VipLevelText)
                                )
                            )
                            .Named("VipBadge")
                            .Hidden()
                            .Into(out view.m_vipBadge),
                        Ui.Layers(Kit.HelpButton(view.OnStorePanelHelpButtonClick).Named("PanelHelp"))
                            .With(view.m_panelHelpButtonViewItem = help),
                        FreeTimedRewardViewItem.Build().Into(out view.m_freeTimedReward)
                    )
                    .High(66)
                    // On a narrow window the tabs shrink with the row instead of breaking their names.
                    .ScaledToFit()
                    .With(new FillOrShrink())
                    .With(view.m_TopViewContainer = top),
                Ui.Row(
                        Space.Medium,
                        CouponView.Build().Into(out view.m_CouponView),
                        StoreLiveOpsBannerContainerView.Build().Growing().Into(out view.m_bannerArea),
                        ShopHudItem(view),
                        HudItemView.Build(HudItemView.HudItemType.Coins)
                    )
                    .FillWidth()
                    .High(52),
                Ui.Layers(
                        ScrollableStorePanelView.Build().Into(out view.m_CherryPanel).Named("CherryPanel"),
                        ScrollableStorePanelView.Build().Into(out view.m_CoinPanel).Named("CoinPanel"),
                        FeaturedStoreView.Build().Into(out view.m_FeaturedPanel).Named("FeaturedPanel"),
                        ScrollableStorePanelView.Build().Into(out view.m_BoosterPanel).Named("BoosterPanel"),
                        DynamicOffersStoreView.Build().Into(out view.m_DynamicOffersPanel).Named("SalesPanel")
                    )
                    .Fill()
                    .Growing(),
                Ui.Row(
                        Space.Medium,
                        LoyaltyCardView.Build().Into(out view.m_loyaltyCardView),
                        Ui.Spacer(),
                        Ui.Row(Space.Small, Kit.Icon("icon/test-tube", 26), Kit.Caption().Into(out view.m_notice))
                            .Into(out view.m_noticeRow)
                    )
                    .High(56)
                    .ScaledToFit()
                    .With(new FillOrShrink())
            )
            .Fill()
            .Named("Store");
    }

    /// <summary>The way to the dauber store.</summary>
    private static Node DauberStoreButton() =>
        Kit.SmallButton("PX#Daubers", ButtonColor.Purple, null, "Assets/Bundles/Auto/Sprites/Daubs/dauberStar.png")
            .Named("DauberStore")
            .With(new QDShowStore { storeType = StoreType.General })
            .Set<PXUIButton>(button => button.SetOnClick(() => button.Node.Get<QDShowStore>()!.ShowStore()));

    /// <summary>The cherry counter, which wears the shop badge for daubers that the player has not seen yet.</summary>
    private static Node ShopHudItem(UpdatedStoreView view)
    {
        var hud = HudItemView.Build(HudItemView.HudItemType.Cherries).Named("ShopHudItem");
        // Fetched from the finished node because both this field and the notification view below
        // need the behaviour, not the node that carries it.
        view.m_shopHudItem = hud.Get<HudItemView>()!;
        return hud.With(new ShopNotificationView(view.m_shopHudItem));
    }
}
