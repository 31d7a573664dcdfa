using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Store.Offers.Screens;

/// <summary>One choice of a multi-choice offer: its main item large, the others small, and its price.</summary>
public sealed partial class MultiChoiceSalesView : Behaviour
{
    private const int Rows = 2;

    private MultiChoiceOfferView? m_parent;
    private DynamicOffer? m_offer;
    private Sale? m_sale;

    public Sale? Sale => m_sale;

    /// <param name="cacher">The window's picture cache; item pictures come from the item catalogue.</param>
    public void Setup(MultiChoiceOfferView parent, DynamicOffer offer, Sale sale, TovanImageCacher? cacher)
    {
        (m_parent, m_offer, m_sale) = (parent, offer, sale);
        SaleButton.Initialize(m_buyButton, sale);
        m_description.SetText(sale.GetBannerText());
        m_badge.Active = sale.ShowsBadge();
        m_badgeText.SetText((LM.Text(sale.BadgeTextTop()) + " " + LM.Text(sale.BadgeTextBottom())).Trim(), false);
        var items = sale.GetPurchaseItems().FindAll(item => item.IsVisible());
        if (items.Count == 0)
            return;
        var first = items[0];
        m_primaryIcon.SetBaseSprite(first.GetImagePath());
        m_primaryText.SetText(PrimaryText(first, items.Count > 1), false);
        m_additionalItems.Active = items.Count > 1;
        FillAdditionalItems(items.Skip(1).ToList());
    }

    /// <summary>"1,500 Cherries", or the name alone for one of a thing; more to come reads " Plus...".</summary>
    public static string PrimaryText(PurchaseItem item, bool hasMore)
    {
        var quantity = item.GetPurchaseScaledQuantity();
        var text =
            quantity == 1
                ? item.GetQuantityAdjustedDisplayName()
                : TextHelper.AddThousandsSeperators(quantity) + " " + item.GetQuantityAdjustedDisplayName();
        return hasMore ? text + " Plus..." : text;
    }

    public void SetInteractable(bool enabled) => m_buyButton.SetState(enabled, PXButtonColors.Green);

    public void OnBuyClicked()
    {
        if (m_offer is not null && m_sale is not null)
            m_parent?.ShowStandardLTOView(m_offer, m_sale);
    }

    // Two to a row while there are few; otherwise as many as the rows share.
    private void FillAdditionalItems(List<PurchaseItem> others)
    {
        m_additionalRows.DestroyChildren();
        if (others.Count == 0)
            return;
        var perRow = others.Count < 3 ? 2 : (others.Count + Rows - 1) / Rows;
        foreach (var row in others.Chunk(perRow).Take(Rows))
        {
            var rowNode = Ui.Row(Space.Small);
            foreach (var item in row)
                rowNode.AddChild(Kit.Icon(item.GetImagePath(), 40));
            m_additionalRows.AddChild(rowNode);
        }
    }
}
