namespace Plinkset.Game.Events.Timed;

public sealed class TimePressureEventsModule : EventModule<TimePressureEvents>
{
    public override int Row => 100;

    protected override TimePressureEvents Create(CasualGame root) => new(root.m_eventKit, root.m_goalEvents);
}
