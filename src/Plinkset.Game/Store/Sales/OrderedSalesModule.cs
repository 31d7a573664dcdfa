/*
 * Registers the ordered sales depot, built on the game's event kit, and the scene opener that
 * shows such a sale.
 */
using Plinkset.Game.Store.Sales.Screens;

namespace Plinkset.Game.Store.Sales;

public sealed class OrderedSalesModule : GameEventModule<OrderedSales>
{
    public override int Row => 76;

    protected override OrderedSales Create(Plinkset game) => new(game.m_eventKit);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDOrderedSale, OrderedSale>(OrderedSaleSceneController.Open);
    }
}
