namespace Plinkset.Game.Events.Goals;

public sealed class GoalEventsModule : EventModule<GoalEvents>
{
    public override int Row => 52;

    protected override GoalEvents Create(CasualGame root) => new(root.m_eventKit, root.CreateGoalFilters());
}
