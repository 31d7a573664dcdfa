/*
 * Plugs the VIP tier boosts into the event modules; opening such an event shows the VIP scene,
 * which receives only the previous scene's name.
 */
using Plinkset.Game.Progression.Vip.Screens;

namespace Plinkset.Game.Events.Timed;

public sealed class VIPTierBoostEventsModule : EventModule<VIPTierBoostEvents>
{
    public override int Row => 91;

    protected override VIPTierBoostEvents Create(CasualGame root) => new(root.m_eventKit);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDVIPTierBoostEvent, VIPTierBoostEvent>(
            (_, previousSceneName) => VipSceneController.Open(previousSceneName)
        );
    }
}
