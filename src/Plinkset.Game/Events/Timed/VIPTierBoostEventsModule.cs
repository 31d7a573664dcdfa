namespace Plinkset.Game.Events.Timed;

public sealed class VIPTierBoostEventsModule : EventModule<VIPTierBoostEvents>
{
    public override int Row => 91;

    protected override VIPTierBoostEvents Create(CasualGame root) => new(root.m_eventKit);
}
