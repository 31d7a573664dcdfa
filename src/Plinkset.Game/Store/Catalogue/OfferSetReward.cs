namespace Plinkset.Game.Store.Catalogue;

/// <summary>One thing an offer gives, before the player's purchase scale.</summary>
public sealed class OfferSetReward(CasualGame game, string itemName, int quantity, ItemView itemView)
{
    public string m_itemName { get; } = itemName;
    public int m_originalQuantity { get; } = quantity;
    public ItemView m_itemView { get; } = itemView;

    public int GetPurchaseScaledQuantity() =>
        (int)Math.Round((double)(m_originalQuantity * game.GetTotalPurchaseScale(m_itemName)));
}
