/*
 * Holds one item line of a sale, with its quantity scaled by the offer's percentage at
 * construction and the base quantity kept beside it. Extra amounts may be added later. The
 * purchase scale is not stored: the scaled quantity, the display name and the visualized reward
 * apply it on each read.
 */
namespace Plinkset.Game.Store.Offers;

/// <summary>One line of a sale: an item, its quantity after the offer's percentage, and its badge.</summary>
public sealed class PurchaseItem
{
    private const string BadgeBottomKey = "purchase_item_badge_text_bottom";

    private readonly string m_badgeTop = "";
    private readonly string m_badgeBottom = "";
    private readonly bool m_showsBadge;

    public PurchaseItem(ItemView item, int quantity, bool showsBadge, float percentage, bool isBonus)
    {
        m_item = item;
        m_baseQuantity = quantity;
        m_quantity = Sale.Round(quantity * percentage);
        m_percentage = percentage;
        m_showsBadge = showsBadge;
        if (!showsBadge)
            return;
        // A bonus shows its whole percentage, another line only the gain: 1.5 reads 150% for a
        // bonus and 50% otherwise.
        m_badgeTop = Sale.Round((isBonus ? percentage : percentage - 1) * 100).AsString() + "%";
        m_badgeBottom = LM.TextOr(BadgeBottomKey, "BONUS");
    }

    public ItemView m_item { get; }
    public int m_quantity { get; private set; }
    public int m_baseQuantity { get; private set; }
    public float m_percentage { get; }

    public string Reference => m_item.GetReference();

    public PurchaseItem Copy() => (PurchaseItem)MemberwiseClone();

    /// <summary>
    /// Extras come after the percentage and are not multiplied by it: 100 at 1.5 plus an extra 20
    /// gives 170 on a base of 120.
    /// </summary>
    public void AddExtraQuantity(int qty, int baseQty)
    {
        m_quantity += qty;
        m_baseQuantity += baseQty;
    }

    public string GetImagePath() => m_item.GetProductImage();

    public string BadgeTextTop() => m_badgeTop;

    public string BadgeTextBottom() => m_badgeBottom;

    public bool ShowsBadge() => m_showsBadge;

    public int GetPurchaseScaledQuantity() => Sale.Round(m_quantity * Plinkset.Get().GetTotalPurchaseScale(Reference));

    public string GetQuantityAdjustedDisplayName() => LM.Text(m_item.GetName(GetPurchaseScaledQuantity()));

    public Reward GetVisualizedReward() =>
        new(Reference, GetPurchaseScaledQuantity()) { IsScalable = m_item.IsScalable };

    public bool IsVisible() => m_item.IsVisible;
}
