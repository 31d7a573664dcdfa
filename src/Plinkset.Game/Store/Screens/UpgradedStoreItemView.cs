/*
 * Fills a pack card with one store item and handles its purchase and entrance. Initialize has to
 * run before the buy button is used, because it stores the game, item and parent panel that
 * OnItemClicked passes to StorePurchase.Buy. The purchase callbacks lead back to the parent panel,
 * which refreshes its items or updates the loyalty card. AnimateEntry chains two animations and
 * keeps the current one in m_entry, so that a new entrance or the view's destruction can cancel
 * it.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Store.Screens;

/// <summary>A pack of the upgraded store: its picture, what it gives, its bonuses in a list, and its price.</summary>
public sealed partial class UpgradedStoreItemView : Behaviour
{
    private readonly Func<Node> m_bonusItemVisTemplate = () => ItemVis.BuildInline(18);
    /// <summary>
    /// The bonus rows that this view created, remembered so they can be destroyed before the card
    /// is filled again.
    /// </summary>
    private readonly List<Node> m_bonusItems = [];
    private Plinkset m_Game = null!;
    private UpgradedStorePanelView m_parentView = null!;
    private OfferSetItem m_storeItem = null!;
    private TovanAnimBase? m_entry;

    public OfferSetItem StoreItem => m_storeItem;
    public PXUIButton PurchaseButton => m_purchaseButton;

    public void Initialize(
        Plinkset game,
        StoreOfferSet offerSet,
        OfferSetItem storeItem,
        UpgradedStorePanelView parentView
    )
    {
        (m_parentView, m_storeItem, m_Game) = (parentView, storeItem, game);
        Node.Name = storeItem.reference;
        storeItem.GetDisplayRewards(out var primary);
        var bonus = storeItem.GetExtraRewards();
        // A pack without bonuses uses the single display; otherwise the main reward moves into the
        // block with the bonus list.
        var single = bonus.Count == 0;
        m_defaultItemVisContainer.Active = !single;
        m_singleItemVis.Node.Active = single;
        if (primary is not null)
            (single ? m_singleItemVis : m_defaultItemVis).SetupRewardItemView(
                primary.m_itemName,
                primary.GetPurchaseScaledQuantity(),
                ItemVis.SpritePath.ProductImage
            );

        var picture = offerSet.GetImagePathForOfferSetItem(storeItem);
        // Switching off the container also removes the sunburst behind the icon, so no empty glow
        // remains when there is no picture.
        m_itemIconContainer.Active = !string.IsNullOrEmpty(picture);
        m_itemIcon.SetBaseSprite(picture);

        // The price text comes from the payment provider by vendor ID; without an ID the button
        // keeps the text it has.
        if (storeItem.VendorID.Length > 0)
            m_purchaseButton.SetText(game.m_paymentProvider.GetFormattedPrice(storeItem.VendorID), false);
        var label = game.PriceLabel;
        m_priceLabel.SetText(label, false);
        m_priceLabel.Node.Active = !string.IsNullOrEmpty(label);

        // Runs even for a pack without bonuses, so rows from an earlier item do not stay behind
        // when the card is reused.
        DepopulateBonusItems();
        if (!single)
            foreach (var reward in bonus)
            {
                var node = m_bonusItemVisTemplate();
                node.Get<ItemVis>()!
                    .SetupRewardItemView(
                        reward.m_itemName,
                        reward.GetPurchaseScaledQuantity(),
                        ItemVis.SpritePath.ProductImage
                    );
                m_bonusItemVisContainer.AddChild(node);
                m_bonusItems.Add(node);
            }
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

    public void RefreshParentStore() => m_parentView.RefreshStoreItems(false);

    public void OnPurchaseSuccess() => m_parentView.UpdateLoyaltyCard();

    public void DepopulateBonusItems()
    {
        for (var index = m_bonusItems.Count - 1; index >= 0; index--)
            m_bonusItems[index].Destroy();
        // Destroying the nodes leaves their entries in the list, and a second call would destroy
        // them again without this.
        m_bonusItems.Clear();
    }

    /// <summary>Slides in from the left, a little past its place, and settles back.</summary>
    public void AnimateEntry(Vector2 startPosition, float duration, float delay, Action? onComplete)
    {
        // Stops an entrance still in progress, since two animations would otherwise both write the
        // container's position.
        m_entry?.Cancel();
        // Applied at once, so the card does not stand in its final place while the delay runs.
        m_container.Position = startPosition;
        var anim = TovanAnim.Get();
        // Two thirds of the time go to sliding 30 units past the resting place and one third to
        // coming back. A duration of 0.6 gives about 0.4 and 0.2 seconds. The delay applies to the
        // first part only, and onComplete runs after the second.
        m_entry = anim.AnimateFloat(
            0,
            1,
            duration * 0.667f,
            t => m_container.Position = Vector2.Lerp(startPosition, new(30, 0), t),
            () =>
                m_entry = anim.AnimateFloat(
                    0,
                    1,
                    duration * 0.333f,
                    t => m_container.Position = Vector2.Lerp(new(30, 0), Vector2.Zero, t),
                    () =>
                    {
                        m_container.Position = Vector2.Zero;
                        onComplete?.Invoke();
                    },
                    curveType: TovanAnimEaseType.EaseInOutSin
                ),
            delay,
            TovanAnimEaseType.EaseOutSin
        );
    }

    protected override void OnStart() => m_shineEffect?.Play(1.5f, startLoop: true);

    /// <summary>
    /// The animation callbacks move m_container, so they must not go on running after the node is
    /// destroyed.
    /// </summary>
    protected override void OnDestroy() => m_entry?.Cancel();
}
