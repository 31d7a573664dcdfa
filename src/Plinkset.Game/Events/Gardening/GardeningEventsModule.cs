using Plinkset.Game.Events.Gardening.Screens;

namespace Plinkset.Game.Events.Gardening;

public sealed class GardeningEventsModule : GameEventModule<GardeningEvents>
{
    public override int Row => 90;

    protected override GardeningEvents Create(Plinkset game) =>
        new(game.m_eventKit, game.m_inventory, game.m_IAPProducts, game.m_rewardGroups, game.m_goalEvents);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDGardeningEvent, GardeningEvent>(GardeningSceneController.Open);
    }
}
