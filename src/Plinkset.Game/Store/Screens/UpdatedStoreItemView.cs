/*
 * Fills a store card from an offer item and runs its purchase and flip. Initialize must come
 * first: it stores the game, item and panel that the other methods read, and fills the front. The
 * back is filled only when the player first inspects the bonuses. A flip swaps the sides at its
 * midpoint, and the first arrival at the back starts a short countdown in OnLateUpdate, after
 * which the list is measured. Purchases go through StorePurchase, which is given callbacks that
 * refresh the parent panel.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Store.Screens;

/// <summary>One pack of the updated store: what it gives on the front, every bonus on the back, and its price.</summary>
public partial class UpdatedStoreItemView : Behaviour
{
    public const string FLIP_ANIMATION_NAME = "StoreItem_FlipOver";

    private const float FlipSeconds = 0.36f;
    /// <summary>
    /// Further bonuses are listed only on the back: with five, the front shows the first three.
    /// </summary>
    private const int m_MaxBonusItemsShownOnFront = 3;
    private const int m_bonusRewardsBackVerticalLayoutPadding = 10;

    private readonly Func<Node> m_bonusRewardItemTemplateFront = () => ItemVis.Build(22);
    private readonly Func<Node> m_bonusRewardItemTemplateBack = () => ItemVis.BuildInline(20);

    protected Plinkset m_Game = null!;
    private BaseStorePanelView m_parentView = null!;
    private OfferSetItem m_storeItem = null!;
    private string m_storeReference = "";
    private bool m_isFeatured;
    private bool m_isShowingFrontSide = true;
    /// <summary>
    /// True from the start of a turn until the sides have changed, not until the animation ends. It
    /// makes each turn change sides only once.
    /// </summary>
    private bool m_isPlayingFlipAnimation;
    private bool m_isBackBonusPopulated;
    private bool m_isScrollRectSetup;
    /// <summary>
    /// Late updates left until the list is measured; 0 means that none is due.
    /// </summary>
    private int m_scrollRectSetupFrameDelay;
    private TovanAnimBase? m_flip;

    public OfferSetItem StoreItem => m_storeItem;
    public BaseStorePanelView ParentView => m_parentView;
    public bool IsFeatured => m_isFeatured;
    public bool IsShowingFrontSide => m_isShowingFrontSide;
    public PXUIButton PurchaseButton => m_purchaseButton;

    /// <summary>The rows on the back, and whether they scroll and fade at their foot.</summary>
    public (int Rows, bool Scrolls, bool Fades) BackList =>
        (
            m_bonusRewardsParentBack.Children.Count,
            m_bonusScrollRect.Interactable,
            m_bonusScrollRectBottomGradient.Active
        );
    protected ItemVis PrimaryVis => m_itemVis;

    /// <summary>
    /// Can be called again for another pack: it clears the flags for the back, so the next
    /// inspection refills the rows and measures the list anew. The game is stored before
    /// GetBannerText is called, which reads it for the translation.
    /// </summary>
    public virtual void Initialize(
        Plinkset game,
        OfferSetItem storeItem,
        BaseStorePanelView parentView,
        string storeReference
    )
    {
        (m_Game, m_storeItem, m_parentView, m_storeReference) = (game, storeItem, parentView, storeReference);
        (m_isShowingFrontSide, m_isBackBonusPopulated, m_isScrollRectSetup) = (true, false, false);
        Node.Name = storeItem.reference;

        storeItem.GetDisplayRewards(out var primary);
        if (primary is not null)
        {
            m_itemVis.SetupRewardItemView(
                primary.m_itemName,
                primary.GetPurchaseScaledQuantity(),
                ItemVis.SpritePath.ProductImage
            );
            // A pack's own picture, where the offer set has one for its price, stands in for the item's.
            var picture = storeItem.m_parentOffer.GetImagePathForOfferSetItem(storeItem);
            // Without a picture the item's own visual shows. With one, that visual is faded to 0
            // and not deactivated.
            m_itemPicture.Node.Active = !string.IsNullOrEmpty(picture);
            m_itemPicture.SetBaseSprite(picture);
            m_itemVis.m_VisParent.Faded(m_itemPicture.Node.Active ? 0 : 1);
        }
        // An item without a vendor ID has no price to look up, so the button's caption is left
        // alone.
        if (storeItem.VendorID.Length > 0)
            m_purchaseButton.SetText(game.m_paymentProvider.GetFormattedPrice(storeItem.VendorID), false);
        var label = game.PriceLabel;
        m_priceLabel.SetText(label, false);
        m_priceLabel.Node.Active = !string.IsNullOrEmpty(label);

        var banner = GetBannerText(storeItem);
        // Featured follows from the banner text alone, so an override of GetBannerText also
        // decides the gold frame, the ribbon and the top gap.
        m_isFeatured = banner.Length > 0;
        m_featuredText.SetText(banner, false);

        var bonus = storeItem.GetExtraRewards();
        m_bonusRewardsParentFront.Active = bonus.Count > 0;
        m_dabsyRewardImage.Active = bonus.Count == 0;
        if (bonus.Count > 0)
            PopulateBonusItemsOnFront(bonus);

        m_contentTopSpacing.Active = m_isFeatured;
        m_backContentContainer.Active = false;
        m_backButton.Node.Active = false;
        m_featuredBannerContainer.Active = m_isFeatured;
        m_featuredBackground.Active = m_isFeatured;
        m_defaultBackground.Active = !m_isFeatured;
    }

    /// <summary>
    /// Best value is tested first and wins when an item carries both marks. An empty result means a
    /// plain card.
    /// </summary>
    public virtual string GetBannerText(OfferSetItem item)
    {
        var localization = m_Game.m_localization;
        if (item.m_bestValueIAP)
            return localization.TranslateString("PX#Best Value!", "Best Value!!");
        if (item.m_mostPopularIAP)
            return localization.TranslateString("PX#Most Popular!", "Most Popular!");
        return "";
    }

    public void OnItemClicked() =>
        StorePurchase.Buy(
            m_Game,
            m_purchaseButton,
            m_storeItem,
            this,
            m_parentView.OnPurchase,
            RefreshParentStore,
            OnPurchaseSuccess
        );

    public void OnBonusItemsInspectClick()
    {
        // Filled before the turn begins, so that the rows are there when the back appears at the
        // midpoint.
        if (!m_isBackBonusPopulated)
        {
            PopulateBonusItemsOnBack(m_storeItem.GetExtraRewards());
            m_isBackBonusPopulated = true;
        }
        // Just one of the two flip buttons accepts presses at a time, so a second press on the
        // same one can't turn the card back.
        m_inspectBonusRewardsButton.Interactable = false;
        m_backButton.Interactable = true;
        Flip();
    }

    public void OnBonusItemsBackClick()
    {
        m_inspectBonusRewardsButton.Interactable = true;
        m_backButton.Interactable = false;
        Flip();
    }

    public void RefreshParentStore()
    {
        m_parentView.RefreshStoreItems(true);
        m_parentView.ScrollToSpendTarget(true);
    }

    /// <summary>
    /// The panel's items are refreshed only while a coupon is active, but the loyalty card is
    /// updated after every successful purchase.
    /// </summary>
    public void OnPurchaseSuccess()
    {
        if (m_Game.m_coupons.GetActiveCoupon(false) is not null)
            m_parentView.RefreshStoreItems(true);
        m_parentView.UpdateLoyaltyCard();
    }

    /// <summary>
    /// The running animation holds on to the card and this view, so it is cancelled with them.
    /// </summary>
    protected override void OnDestroy() => m_flip?.Cancel();

    private void PopulateBonusItemsOnFront(List<OfferSetReward> bonus)
    {
        // Old entries go first, so a repeated Initialize doesn't pile up bonuses.
        m_bonusRewardsFront.DestroyChildren();
        foreach (var reward in bonus.Take(m_MaxBonusItemsShownOnFront))
            m_bonusRewardsFront.AddChild(BonusVis(m_bonusRewardItemTemplateFront(), reward));
        m_inspectBonusRewardsButton.Node.Active = true;
    }

    private void PopulateBonusItemsOnBack(List<OfferSetReward> bonus)
    {
        m_bonusRewardsParentBack.DestroyChildren();
        foreach (var reward in bonus)
            m_bonusRewardsParentBack.AddChild(
                Kit.ListRow(
                    Ui.Column(
                            Space.None,
                            BonusVis(m_bonusRewardItemTemplateBack(), reward),
                            Kit.Caption(reward.m_itemView.GetName(reward.GetPurchaseScaledQuantity()))
                        )
                        .Growing()
                )
            );
    }

    /// <summary>
    /// Fills a front or back template alike. The node must carry an ItemVis, and it is returned so
    /// that the call can sit inside a tree being built.
    /// </summary>
    private static Node BonusVis(Node node, OfferSetReward reward)
    {
        node.Get<ItemVis>()!
            .SetupRewardItemView(
                reward.m_itemName,
                reward.GetPurchaseScaledQuantity(),
                ItemVis.SpritePath.ProductImage
            );
        return node;
    }

    // The card turns edge-on, changes sides there, and turns back. A turn asked for while the last one still
    // settles starts afresh, so that the old one's end cannot change sides early.
    private void Flip()
    {
        m_flip?.Cancel();
        m_isPlayingFlipAnimation = true;
        var card = m_card;
        m_flip = TovanAnim
            .Get()
            .AnimateFloat(
                0,
                1,
                FlipSeconds,
                t =>
                {
                    // The width runs from 1 down to the midpoint and back: t = 0.25 gives 0.5, t =
                    // 0.5 would give 0 but is held at 0.02, and t = 1 gives 1 again. The floor
                    // keeps the scale from reaching zero.
                    card.Scale = new(MathF.Max(0.02f, MathF.Abs(1 - 2 * t)), 1);
                    if (t >= 0.5f && m_isPlayingFlipAnimation)
                        OnFlipOverHalfComplete();
                },
                () =>
                {
                    card.Scale = Vector2.One;
                    // Changes sides here if no step at or past the midpoint has done so; otherwise
                    // the flag is already cleared and nothing happens.
                    if (m_isPlayingFlipAnimation)
                        OnFlipOverHalfComplete();
                },
                curveType: TovanAnimEaseType.EaseInOutQuad
            );
    }

    private void OnFlipOverHalfComplete()
    {
        m_isPlayingFlipAnimation = false;
        m_isShowingFrontSide = !m_isShowingFrontSide;
        m_frontContentContainer.Active = m_isShowingFrontSide;
        m_backContentContainer.Active = !m_isShowingFrontSide;
        // The banner lies above both sides, so it is switched here along with them.
        m_featuredBannerContainer.Active = m_isFeatured && m_isShowingFrontSide;
        m_backButton.Node.Active = !m_isShowingFrontSide;
        // The list is measured once it has been laid out, which takes a frame after the back first shows.
        if (!m_isShowingFrontSide && !m_isScrollRectSetup)
            (m_isScrollRectSetup, m_scrollRectSetupFrameDelay) = (true, 2);
    }

    protected override void OnLateUpdate()
    {
        // Counts 2, 1, 0 over two late updates and measures on reaching 0. At 0 the first test
        // fails, so the counter never goes negative.
        if (m_scrollRectSetupFrameDelay > 0 && --m_scrollRectSetupFrameDelay == 0)
            SetupBonusScrollRect();
    }

    /// <summary>A list that fits stays still; a longer one scrolls, fades at its foot and leaves room under its last row.</summary>
    private void SetupBonusScrollRect()
    {
        // A largest offset above 0 means that the rows are taller than the view.
        var scrolls = m_bonusScrollRect.MaxOffset > 0;
        m_bonusScrollRect.Interactable = scrolls;
        m_bonusScrollRectBottomGradient.Active = scrolls;
        if (m_bonusRewardsParentBack.Get<Arranger>() is { } layout)
            layout.Padding = layout.Padding with { Bottom = scrolls ? m_bonusRewardsBackVerticalLayoutPadding : 0 };
    }
}
