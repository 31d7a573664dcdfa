/*
 * Plugs the prize boxes into the game: it builds their depot from the game's shared services, ties
 * the event's record and class to the opener of its scene, and hands reward conversion and lobby
 * arrivals on to the depot.
 */
using Plinkset.Game.Events.Climbs.BuyoutBoxes.Screens;

namespace Plinkset.Game.Events.Climbs.BuyoutBoxes;

public sealed class BuyoutBoxEventsModule : GameEventModule<BuyoutBoxEvents>, IRewardConverter, ILobbyArrival
{
    public override int Row => 66;

    protected override BuyoutBoxEvents Create(Plinkset game) =>
        new(
            game.m_eventKit,
            game.m_inventory,
            game.m_rewardGroups,
            game.m_dynamicRewardGroups,
            game.m_IAPProducts,
            game.m_toasterManager
        );

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDBuyoutBoxEvent, BuyoutBoxEvent>(BuyoutBoxEventSceneController.Open);
    }

    public string GetConvertedReward(string itemName) => Depot.GetConvertedReward(itemName);

    public LobbyArrivalPlace ArrivalPlace => LobbyArrivalPlace.BuyoutBoxToasters;

    /// <summary>
    /// Without a running box this does nothing.
    /// </summary>
    public void OnLobbyArrival(Behaviour lobby) => Depot.GetActiveEvent()?.CheckForToasters();
}
