namespace Plinkset.Game.Events.Goals;

/// <summary>The goal events, and what each feature has said about how its signals count towards a goal.</summary>
public sealed class GoalEvents(EventKit kit, GoalFilters filters) : EventDepotController<RDGoalEvent, GoalEvent>(kit)
{
    private readonly Dictionary<int, SignalProcessor> m_processors = [];

    /// <summary>The progress that a signal brings a goal.</summary>
    public delegate int SignalProcessor(Goal_V2 goal, GameEventSignal signal);

    /// <summary>Whether every event depot has started.</summary>
    internal bool IsLinked { get; private set; }

    /// <summary>The first processor of an action stays; false for any later one.</summary>
    public bool RegisterProcessor(int action, SignalProcessor processor) => m_processors.TryAdd(action, processor);

    /// <summary>The running events that the goal screen lists.</summary>
    public List<GoalEvent> GetListedEvents() =>
        GetActiveEvents().FindAll(goalEvent => goalEvent.m_goalPoolSet?.m_showInGoalsView == true);

    public void SignalGoals(GameEventSignal signal)
    {
        foreach (var goalEvent in GetActiveEvents())
            goalEvent.ProcessSignal(signal);
    }

    /// <summary>Uses up a round of each goal with a round limit. Call it after the round's own signal.</summary>
    public void ProcessRoundEnd() => GetActiveEvents().ForEach(goalEvent => goalEvent.ProcessRoundEnd());

    public override void PerformDepotLinkage()
    {
        base.PerformDepotLinkage();
        IsLinked = true;
        Models.ForEach(goalEvent => goalEvent.Advance());
    }

    internal int GetProgress(Goal_V2 goal, GameEventSignal signal) =>
        m_processors.TryGetValue(goal.m_action, out var processor) && filters.Passes(goal.Filters, signal)
            ? processor(goal, signal)
            : 0;

    protected override GoalEvent Build(RDGoalEvent record) =>
        new(record, Find<RDGoalPoolSet>(record.connectedGoalPoolSet), this);
}
