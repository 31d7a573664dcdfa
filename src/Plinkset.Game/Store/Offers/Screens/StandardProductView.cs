namespace Plinkset.Game.Store.Offers.Screens;

/// <summary>One line of an offer: the item, what a purchase grants of it, and its bonus badge.</summary>
public sealed partial class StandardProductView : Behaviour
{
    public void Initialize(PurchaseItem item)
    {
        m_itemVis.SetupRewardItemView(item.Reference, item.GetPurchaseScaledQuantity());
        m_name.SetText(item.GetQuantityAdjustedDisplayName(), false);
        m_badge.Active = item.ShowsBadge();
        m_badgeText.SetText(item.BadgeTextTop() + " " + item.BadgeTextBottom(), false);
    }

    public const string GenericBonusImage = "Sprites/Store/Offers/GenericBonus";

    /// <summary>The tile that promises the bonus items a purchase adds, without naming them.</summary>
    public void InitializeGenericBonus()
    {
        m_itemVis.InternalSetupRewardItemView(GenericBonusImage, "", "");
        m_name.SetText("Get Bonus Items!", false);
        m_badge.Active = false;
    }
}
