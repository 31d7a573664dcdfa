namespace Plinkset.Game.Events.Climbs;

/// <summary>The streak events, which count the wins of another kind of event and boost its rewards.</summary>
public sealed class StreakEvents(EventKit kit) : EventDepotController<RDStreakEvent, StreakEvent>(kit)
{
    protected override StreakEvent? Build(RDStreakEvent record) =>
        Find<RDStreakEventData>(record.balanceData) is { } balance ? new(record, this, balance) : null;

    /// <summary>The boost of the first running streak on that kind that the event's iteration falls in; else 1.</summary>
    public float GetRewardMultiplier(int iteration, string? resourceType) =>
        Counting(iteration, resourceType).FirstOrDefault()?.GetCurrentTier().m_rewardsMultiplier ?? 1;

    public void OnEventEnded(int iteration, string? resourceType, bool didWinEvent)
    {
        if (string.IsNullOrEmpty(resourceType))
            return;
        foreach (var streak in Counting(iteration, resourceType).ToList())
            streak.OnEventEnded(didWinEvent);
    }

    private IEnumerable<StreakEvent> Counting(int iteration, string? resourceType) =>
        GetActiveEvents()
            .Where(streak =>
                streak.IsUnlocked() && streak.m_affectedEvents == resourceType && streak.GetIteration() <= iteration
            );
}
