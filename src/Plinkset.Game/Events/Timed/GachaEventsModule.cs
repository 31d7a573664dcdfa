namespace Plinkset.Game.Events.Timed;

public sealed class GachaEventsModule : EventModule<GachaEvents>
{
    public override int Row => 41;

    protected override GachaEvents Create(CasualGame root) => new(root.m_eventKit);
}
