/*
 * Builds the suppressor depot at row 116, after row 33 has built the schedules it takes.
 */
namespace Plinkset.Game.Events;

public sealed class EventSuppressorsModule : EventModule<EventSuppressors>
{
    public override int Row => 116;

    protected override EventSuppressors Create(CasualGame root) =>
        new(root.m_dataStoreController, root.m_userSegments, root.m_schedules);
}
