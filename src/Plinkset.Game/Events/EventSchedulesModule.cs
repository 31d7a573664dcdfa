/*
 * Builds the schedule depot, passing GetTime as a delegate so that schedules follow the running
 * clock.
 */
namespace Plinkset.Game.Events;

public sealed class EventSchedulesModule : EventModule<EventSchedules>
{
    public override int Row => 33;

    protected override EventSchedules Create(CasualGame root) => new(root.m_dataStoreController, root.GetTime);
}
