using Plinkset.Game.Lobby.Screens.Popups;

namespace Plinkset.Game.Store.Offers.Screens;

/// <summary>The standard offer window: the current sale's lines as tiles, four to a row, and one price button.</summary>
public sealed partial class StandardOfferView : OfferView
{
    public const int ItemsPerRow = 4;
    public const int MaxItems = 8;

    private DynamicOffer? m_offer;
    private Sale? m_sale;

    public override void Setup(DynamicOfferSet offerSet, Action<bool>? onPurchaseComplete, LTOOpenMethod openMethod) =>
        Setup(offerSet, offerSet.GetCurrentOffer(), offerSet.GetCurrentSale(), onPurchaseComplete, openMethod);

    /// <summary>For one offer of a set that offers several at once.</summary>
    public void Setup(
        DynamicOfferSet offerSet,
        DynamicOffer? offer,
        Sale? sale,
        Action<bool>? onPurchaseComplete,
        LTOOpenMethod openMethod
    )
    {
        base.Setup(offerSet, onPurchaseComplete, openMethod);
        (m_offer, m_sale) = (offer, sale);
    }

    public override bool IsValid() => m_offer is not null && m_sale is not null;

    public IReadOnlyList<int> RowSizes => [.. m_rows.Children.Select(row => row.Children.Count)];

    protected override (DynamicOffer Offer, Sale Sale)? ShownOffer =>
        m_offer is { } offer && m_sale is { } sale ? (offer, sale) : null;

    public override void Initialize()
    {
        base.Initialize();
        if (m_sale is null)
            return;
        SetTitle(m_offerSet.Title, true);
        m_subtitle.SetText(m_offerSet.Subtitle);
        var description = m_offerSet.GetDescription();
        m_description.SetText(description);
        m_description.Node.Active = description.Length > 0;
        ShowTimeRemaining(m_offerSet.IsVisible(Plinkset.Get().GetTime()));
        SaleButton.Initialize(m_buyButton, m_sale);
        var store = Plinkset.Find();
        m_priceLabel.SetText(store?.PriceLabel, false);
        m_priceLabel.Node.Active = !m_sale.IsFreePurchase() && !string.IsNullOrEmpty(store?.PriceLabel);
        m_notice.SetText(store?.StoreNotice, false);
        // The store says it at its foot already.
        m_noticeRow.Active = m_openMethod != LTOOpenMethod.Store && !string.IsNullOrEmpty(store?.StoreNotice);
        m_badge.Active = m_sale.ShowsBadge();
        m_badgeText.SetText((LM.Text(m_sale.BadgeTextTop()) + " " + LM.Text(m_sale.BadgeTextBottom())).Trim(), false);
        AddItems(m_sale.GetPurchaseItems());
    }

    protected override void ShowTimeRemaining(bool visible) =>
        ShowTimeRemaining(visible, m_timeRow, m_timeRemaining, m_timeDescription);

    // The price button keeps its colour while a purchase runs; it only stops taking taps.
    protected override void EnableCloseAndBuyButtons(bool enabled)
    {
        base.EnableCloseAndBuyButtons(enabled);
        m_buyButton.Interactable = enabled;
    }

    protected override void OnRewardViewHideComplete() => AlertWindowController.ShowEventTicketAlerts();

    // Rows of four for every line, though only the first eight are placed; a line that is not shown still takes its
    // slot. The bonus tile, when the window has one, closes the last row.
    private void AddItems(List<PurchaseItem> items)
    {
        var placed = items.Take(MaxItems).ToList();
        var slots = items.Count + (m_addGenericBonusTile ? 1 : 0);
        int rows = (slots + ItemsPerRow - 1) / ItemsPerRow;
        Node? lastRow = null;
        for (var row = 0; row < rows; row++)
        {
            var rowNode = Ui.Row(Space.Medium);
            foreach (var item in placed.Skip(row * ItemsPerRow).Take(ItemsPerRow))
            {
                if (!item.IsVisible())
                    continue;
                var tile = StandardProductView.Build();
                tile.Get<StandardProductView>()!.Initialize(item, ImageCacher, isGenericBonus: false);
                rowNode.AddChild(tile);
            }
            m_rows.AddChild(rowNode);
            lastRow = rowNode;
        }
        if (m_addGenericBonusTile && lastRow is not null)
        {
            var bonus = StandardProductView.Build();
            bonus.Get<StandardProductView>()!.Initialize(null, ImageCacher, isGenericBonus: true);
            lastRow.AddChild(bonus);
        }
    }
}
