namespace Plinkset.Game.Events.Goals;

/// <summary>The goals that one pool has dealt the player for the current iteration.</summary>
public sealed class GoalPool
{
    private readonly RDGoalPool m_record;
    private readonly GoalEvent m_event;
    private readonly CasualGame m_game;
    private readonly List<Goal_V2> m_goals = [];

    internal GoalPool(RDGoalPool record, GoalEvent owner, CasualGame game)
    {
        m_record = record;
        m_event = owner;
        m_game = game;
        foreach (var entry in Pick([.. ReadEntries()]))
        {
            if (game.m_inventory.GetItem<GoalItem>(entry.ItemName) is { } item)
                m_goals.Add(new(entry.Goal, item, owner, game));
        }
    }

    public IReadOnlyList<Goal_V2> Goals => m_goals;

    public bool IsSequential => m_record.isSequential;

    /// <summary>The goals to show. A sequence shows as many as it offers at a time, from the current one on.</summary>
    public IEnumerable<Goal_V2> OfferedGoals =>
        IsSequential ? m_goals.Where(goal => !goal.m_isRedeemed).Take(GoalsAtATime) : m_goals;

    /// <summary>The goals that count signals now. A sequence waits until its current goal has been redeemed.</summary>
    internal IEnumerable<Goal_V2> RunningGoals =>
        (IsSequential ? OfferedGoals.Take(1) : m_goals).Where(goal => !goal.m_isComplete);

    private int GoalsAtATime => m_record.numberOfGoalsToPull < 1 ? int.MaxValue : m_record.numberOfGoalsToPull;

    /// <summary>A sequence keeps its order; any other pool is topped up at random to the number it offers.</summary>
    private List<Entry> Pick(List<Entry> entries)
    {
        var picked = entries.FindAll(IsDealt);
        var candidates = entries.Except(picked).Where(entry => IsAvailable(entry.Goal)).ToList();
        if (IsSequential)
            return entries.FindAll(entry => picked.Contains(entry) || candidates.Contains(entry));

        var random = m_record.seedGoalPickingByIteration ? new Rng(m_event.GetIteration()) : Rng.Game;
        while (picked.Count < GoalsAtATime && candidates.Count > 0)
        {
            int index = random.Range(0, candidates.Count);
            picked.Add(candidates[index]);
            candidates.RemoveAt(index);
        }
        return entries.FindAll(picked.Contains);
    }

    private IEnumerable<Entry> ReadEntries()
    {
        Dictionary<string, int> timesListed = [];
        foreach (string reference in m_record.goalsInPool ?? [])
        {
            // A pool may list a goal more than once; each listing has its own state.
            int listing = timesListed[reference] = timesListed.GetValueOrDefault(reference) + 1;
            if (m_game.FindRecord<RDGoal>(reference) is { } goal)
                yield return new(goal, $"goal_{m_event.m_reference}_{m_record.reference}_{reference}_{listing}");
        }
    }

    private bool IsDealt(Entry entry) =>
        m_game.m_inventory.HasItem(entry.ItemName)
        && m_game.m_inventory.GetItem<GoalItem>(entry.ItemName)?.Iteration == m_event.GetIteration();

    private bool IsAvailable(RDGoal goal) =>
        (goal.userSegments ?? []).TrueForAll(m_event.EvaluateStickySegment)
        && (IsSequential || m_game.GetEventDepot(goal.DepotReference)?.GetActiveGameEvents().Count is null or > 0);

    private sealed record Entry(RDGoal Goal, string ItemName);
}
