using Plinkset.Game.Lobby.Screens.Popups;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Store.Offers.Screens;

/// <summary>The redesigned offer window: up to nine tiles in rows that share them evenly, one item perhaps set apart.</summary>
public sealed partial class StandardOfferViewRedux : OfferView
{
    public const string PrefabPath = "Prefabs/Sales2019/StandardOfferReduxPrefab";
    public const int MaxItems = 9;
    private const int m_perRowCount = 5;
    private const int m_highlightedPerRowCount = 5;
    private const int m_maxRows = 2;
    private const int HighlightedMaxRows = 2;
    private const float m_itemSpacing = 12;
    private const float m_highlightedItemSpacing = 16;

    // Each tile keeps this much room on either side, so full rows, which get no spacing, still show a gap.
    private const float TileMargin = Space.Small / 2;

    private DynamicOffer? m_offer;
    private Sale? m_sale;

    // Set apart from the sale's other lines, which then share at most two rows.
    internal bool m_hasHighlightedItem;

    public override void Setup(DynamicOfferSet offerSet, Action<bool>? onPurchaseComplete, LTOOpenMethod openMethod)
    {
        base.Setup(offerSet, onPurchaseComplete, openMethod);
        (m_offer, m_sale) = (offerSet.GetCurrentOffer(), offerSet.GetCurrentSale());
    }

    public override bool IsValid() => m_offer is not null && m_sale is not null;

    protected override (DynamicOffer Offer, Sale Sale)? ShownOffer =>
        m_offer is { } offer && m_sale is { } sale ? (offer, sale) : null;

    public IReadOnlyList<int> RowSizes => [.. m_rows.Children.Select(row => row.Children.Count)];

    /// <summary>
    /// Rows for <paramref name="count"/> items. A count of exactly one full row still takes two, so that a row never
    /// stands alone at its widest.
    /// </summary>
    public int GetRows(int count)
    {
        var perRow = m_hasHighlightedItem ? m_highlightedPerRowCount : m_perRowCount;
        var limit = m_hasHighlightedItem ? HighlightedMaxRows : m_maxRows;
        var rows = (count + perRow - 1) / perRow + (count == perRow ? 1 : 0);
        return Math.Min(rows, limit);
    }

    public override void Initialize()
    {
        base.Initialize();
        if (m_sale is null)
            return;
        SetTitle(m_offerSet.Title, true);
        m_subtitle.SetText(m_offerSet.Subtitle);
        m_subtitle.Node.Active = m_offerSet.Subtitle.Length > 0;
        var description = m_offerSet.GetDescription();
        m_description.SetText(description);
        m_description.Node.Active = description.Length > 0;
        ShowTimeRemaining(m_offerSet.IsVisible(Plinkset.Get().GetTime()));
        var limit = m_offerSet.GetPurchaseLimit();
        m_availabilityChip.Active = limit > 1;
        m_priceLabel.Active = !m_sale.IsFreePurchase();
        m_availability.SetText($"{m_offerSet.GetPurchaseCount()}/{limit}", false);
        SaleButton.Initialize(m_buyButton, m_sale);
        m_badge.Active = m_sale.ShowsBadge();
        m_badgeText.SetText((LM.Text(m_sale.BadgeTextTop()) + " " + LM.Text(m_sale.BadgeTextBottom())).Trim(), false);
        var items = m_sale.GetPurchaseItems();
        var highlighted = TakeHighlightedItem(items);
        m_hasHighlightedItem = highlighted is not null;
        var spacing = highlighted?.IsVisible() == true ? m_highlightedItemSpacing : m_itemSpacing;
        AddItems(items, spacing);
    }

    // This window shows the countdown alone, without the set's words for it.
    protected override void ShowTimeRemaining(bool visible)
    {
        ShowTimeRemaining(visible, m_timeRow, m_timeRemaining, m_timeDescription);
        m_timeDescription.Node.Active = false;
    }

    protected override void EnableCloseAndBuyButtons(bool enabled)
    {
        base.EnableCloseAndBuyButtons(enabled);
        m_buyButton.SetState(enabled, PXButtonColors.Green);
    }

    protected override void OnRewardViewHideComplete() => AlertWindowController.ShowEventTicketAlerts();

    private PurchaseItem? TakeHighlightedItem(List<PurchaseItem> items)
    {
        m_highlightedContainer.Active = false;
        if (!m_offerSet.HasHighlightedItem())
            return null;
        var index = items.FindIndex(item => item.Reference == m_offerSet.GetHighlightedItem());
        if (index < 0)
            return null;
        var highlighted = items[index];
        items.RemoveAt(index);
        if (highlighted.IsVisible())
        {
            m_highlightedContainer.Active = true;
            m_highlightedContainer.AddChild(
                StandardProductViewRedux.Build(highlighted, ImageCacher, isHighlighted: true)
            );
        }
        return highlighted;
    }

    // The rows share the items as evenly as they can; only the first nine are placed. A row well short of full
    // spreads its tiles out.
    private void AddItems(List<PurchaseItem> items, float itemSpacing)
    {
        var placed = items.Take(MaxItems).ToList();
        var rows = GetRows(placed.Count);
        if (rows == 0)
            return;
        var perRow = m_hasHighlightedItem ? m_highlightedPerRowCount : m_perRowCount;
        var take = Math.Min(perRow, (placed.Count + rows - 1) / rows);
        for (var row = 0; row < rows; row++)
        {
            var rowNode = Ui.Row(0);
            var filled = placed.Skip(row * take).Take(take).ToList();
            foreach (var item in filled.Where(item => item.IsVisible()))
                rowNode.AddChild(
                    Ui.Row(0, StandardProductViewRedux.Build(item, ImageCacher, isHighlighted: false))
                        .Padded(TileMargin, 0)
                );
            rowNode.Get<RowLayout>()!.Spacing = filled.Count < perRow - 1 ? itemSpacing * (perRow - filled.Count) : 0;
            m_rows.AddChild(rowNode);
        }
    }
}
