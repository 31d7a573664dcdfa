/*
 * Plugs the spin sales into the game by creating their depot from the game's services, registering
 * the scene that opens a sale and handing reward conversion on to the depot.
 */
using Plinkset.Game.Store.Gamified.Screens;

namespace Plinkset.Game.Store.Gamified;

public sealed class GamifiedSalesModule : GameEventModule<GamifiedSales>, IRewardConverter
{
    public override int Row => 49;

    protected override GamifiedSales Create(Plinkset game) =>
        new(game.m_eventKit, game.m_rewardGroups, game.m_IAPProducts, game.m_goalEvents, game.m_currencyScales);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDGamifiedSale, GamifiedSale>(GamifiedSaleSceneController.Open);
    }

    public string GetConvertedReward(string itemName) => Depot.GetConvertedReward(itemName);
}
