namespace Plinkset.Game.Events.Messages;

public sealed class AlertEventsModule : EventModule<AlertEvents>
{
    public override int Row => 81;

    protected override AlertEvents Create(CasualGame root) => new(root.m_eventKit);
}
