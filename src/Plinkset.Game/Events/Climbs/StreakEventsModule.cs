/*
 * Registers streak events with the game: it creates their depot from the root's event kit and ties
 * their types to a scene.
 */
using Plinkset.Game.Events.Climbs.Screens;

namespace Plinkset.Game.Events.Climbs;

public sealed class StreakEventsModule : EventModule<StreakEvents>
{
    public override int Row => 111;

    protected override StreakEvents Create(CasualGame root) => new(root.m_eventKit);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDStreakEvent, StreakEvent>(StreakEventSceneController.Open);
    }
}
