/*
 * Builds the store event controller from the game root's event kit, price sets and scale sets, and
 * registers the scene that opens for its events.
 */
using Plinkset.Game.Store.Sales.Screens;

namespace Plinkset.Game.Store;

public sealed class StoreEventsModule : EventModule<StoreEvents>
{
    public override int Row => 95;

    protected override StoreEvents Create(CasualGame root) => new(root.m_eventKit, root.m_priceSets, root.m_scaleSets);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDStoreEvent, StoreEvent>(IAPBonusItemUpgradingEventSceneController.Open);
    }
}
