/*
 * Registers offer sets as events: it creates their controller on the game's shared offers and
 * opens a set's window through its sale icon handler.
 */
namespace Plinkset.Game.Store.Offers;

public sealed class DynamicOfferSetsModule : EventModule<DynamicOfferSets>
{
    public override int Row => 85;

    protected override DynamicOfferSets Create(CasualGame root) => new(root.m_eventKit, root.m_dynamicOffers);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddWindow<RDDynamicOfferSet, DynamicOfferSet>(set => set.OnSaleHudIconClicked());
    }
}
