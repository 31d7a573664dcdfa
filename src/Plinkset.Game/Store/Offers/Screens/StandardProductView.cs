namespace Plinkset.Game.Store.Offers.Screens;

/// <summary>One line of an offer: the item, what a purchase grants of it, and its bonus badge.</summary>
public sealed partial class StandardProductView : Behaviour
{
    public const string GenericBonusImage = "Sprites/Store/Offers/GenericBonus";

    /// <param name="cacher">The window's picture cache; item pictures come from the item catalogue.</param>
    /// <param name="isGenericBonus">The tile that promises the bonus items a purchase adds, without naming them.</param>
    public void Initialize(PurchaseItem? item, TovanImageCacher? cacher, bool isGenericBonus)
    {
        if (isGenericBonus || item is null)
        {
            m_itemVis.InternalSetupRewardItemView(GenericBonusImage, "", "");
            m_name.SetText("Get Bonus Items!", false);
            m_badge.Active = false;
            return;
        }
        m_itemVis.SetupRewardItemView(item.Reference, item.GetPurchaseScaledQuantity());
        m_name.SetText(item.GetQuantityAdjustedDisplayName(), false);
        m_badge.Active = item.ShowsBadge();
        m_badgeText.SetText(item.BadgeTextTop() + " " + item.BadgeTextBottom(), false);
    }
}
