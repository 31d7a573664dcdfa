/*
 * Builds the totem event depot from the game's services, registers the scene that opens for a
 * totem event, and passes reward names to the depot, which swaps generic totems for the running
 * event's own.
 */
using Plinkset.Game.Events.Climbs.Screens;

namespace Plinkset.Game.Events.Climbs;

public sealed class TotemEventsModule : GameEventModule<TotemEvents>, IRewardConverter
{
    public override int Row => 55;

    protected override TotemEvents Create(Plinkset game) => new(game.m_eventKit, game.m_totems, game.m_inventory);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDTotemEvent, TotemEvent>(TotemSceneController.Open);
    }

    public string GetConvertedReward(string itemName) => Depot.GetConvertedReward(itemName);
}
