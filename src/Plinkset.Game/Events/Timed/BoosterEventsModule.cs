namespace Plinkset.Game.Events.Timed;

public sealed class BoosterEventsModule : EventModule<BoosterEvents>
{
    public override int Row => 46;

    protected override BoosterEvents Create(CasualGame root) => new(root.m_eventKit);
}
