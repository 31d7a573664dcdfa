namespace Plinkset.Game.Events.Goals;

/// <summary>An event that deals the player goals, afresh for each iteration.</summary>
public sealed partial class GoalEvent(RDGoalEvent record, RDGoalPoolSet? poolSet, GoalEvents depot)
    : GameEventChild(record, depot)
{
    private bool m_isDealt;

    public GoalPoolSet_V2? m_goalPoolSet { get; } = poolSet is null ? null : new(poolSet);

    /// <summary>Every goal of this iteration, including those of a sequence that are done or still to come.</summary>
    public IReadOnlyList<Goal_V2> Goals => m_goalPoolSet?.Goals ?? [];

    /// <summary>The goals to show.</summary>
    public IEnumerable<Goal_V2> OfferedGoals => Pools.SelectMany(pool => pool.OfferedGoals);

    protected override string? StartNotificationReference => record.startNotification;

    protected override string? EndNotificationReference => record.endNotification;

    private IReadOnlyList<GoalPool> Pools => m_goalPoolSet?.Pools ?? [];

    public override string GetTitle() => record.displayName ?? "";

    public int GetGoalCategory() => (int)(m_goalPoolSet?.m_goalCategory ?? RDGoalPoolSet.GoalCategory.Invalid);

    public string GetVisualPrefabReference() => record.prefab ?? "";

    public int GetTotalGoals() => Goals.Count;

    /// <summary>The index of the first goal not yet redeemed; the number of goals when all are.</summary>
    public int GetCurrentGoalIndex()
    {
        int index = 0;
        while (index < Goals.Count && Goals[index].m_isRedeemed)
            index++;
        return index;
    }

    public Goal_V2? GetCurrentGoal() => Goals.ElementAtOrDefault(GetCurrentGoalIndex());

    /// <summary>The rewards that wait to be collected.</summary>
    public override int GetNotificationCount() =>
        CountGoals(goal => goal.CanRedeem) + (CanRedeemCompletionReward() ? 1 : 0);

    public override float GetEventCompletionPercent() =>
        Goals.Count == 0 ? 0 : (float)GetCompletedGoals() / Goals.Count;

    public int GetCompletedGoals() => CountGoals(goal => goal.m_isComplete);

    /// <summary>The length of the run in days, if the event scales its goals by it.</summary>
    public float GetDurationScale() => record.scaleByPreciseDuration ? (float)(End() - Start()) / Duration.Day : 1;

    /// <summary>What the player must pay to take part; <c>invalid</c> when it is free.</summary>
    public RDIAPProduct.CurrencyCost GetUnlockCost() =>
        record.segmentedIapUnlockCosts?.Find(cost => EvaluateStickySegment(cost.userSegment))?.iapUnlockCost
        ?? RDIAPProduct.CurrencyCost.invalid;

    public bool RedeemCurrentGoal(out List<FinalizedReward> finalizedRewards) =>
        RedeemGoal(GetCurrentGoal(), out finalizedRewards);

    /// <summary>Pays a completed goal, once. False when there is nothing to pay it for.</summary>
    public bool RedeemGoal(Goal_V2? goal, out List<FinalizedReward> finalizedRewards)
    {
        finalizedRewards = [];
        if (
            goal is not { CanRedeem: true }
            || !IsActive()
            || Pools.FirstOrDefault(pool => pool.Goals.Contains(goal)) is not { } pool
        )
            return false;

        // The grant signals the goals in turn, so this one must be settled first.
        var rewards = goal.GetRewards();
        var before = RedeemedShare();
        goal.MarkRedeemed();
        m_game.m_TSOs.ReportTrigger(RDGameTrigger.GameTriggerType.GoalEventProgress, before, RedeemedShare());
        if (record.stickySegmentBalancePerGoal && pool.IsSequential)
            pool.OfferedGoals.FirstOrDefault()?.ChooseSegmentScale();
        finalizedRewards = m_game.Grant(rewards, "goal_reward", m_reference);
        return true;
    }

    /// <summary>The share of the event's goals whose rewards have been taken.</summary>
    public float RedeemedShare() => Goals.Count == 0 ? 0 : (float)CountGoals(goal => goal.m_isRedeemed) / Goals.Count;

    public override float GetEventPanelProgress() =>
        GetPanelGoal() is { } goal ? (float)goal.m_progress / goal.m_requiredProgress : GetEventCompletionPercent();

    public override string GetEventPanelProgressText() =>
        GetPanelGoal() is { } goal ? $"{goal.m_progress:N0}/{goal.m_requiredProgress:N0}" : "";

    public override string GetEventPanelDescriptionText() => GetPanelGoal()?.GetDescription() ?? "";

    public override RewardGroup? GetEventPanelRewardGroup() => GetPanelGoal()?.GetRewards();

    internal void ProcessSignal(GameEventSignal signal)
    {
        float boost = GetBoosterScale(RDBoosterEvent.BoostType.EventProgress);
        foreach (var goal in GetRunningGoals())
            goal.AddProgress((int)Math.Round((double)depot.GetProgress(goal, signal) * boost));
    }

    internal void ProcessRoundEnd() => GetRunningGoals().ForEach(goal => goal.ProcessRoundEnd());

    protected override GameEventMetaItem? CreateMetadataItem()
    {
        // The goals wrap items of the same inventory, so they are taken up again along with this one.
        m_isDealt = false;
        return GetMetaItem<GoalEventItem>();
    }

    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        m_isDealt = false;
        m_goalPoolSet?.Clear();
    }

    protected override void OnAdvanced()
    {
        // Goals may depend on events of depots that start after this one, so dealing waits for the linkage.
        if (m_isDealt || !depot.IsLinked || !IsActive())
            return;

        m_isDealt = true;
        m_goalPoolSet?.Deal(this, m_game);
    }

    private Goal_V2? GetPanelGoal() => OfferedGoals.FirstOrDefault(goal => !goal.m_isComplete) ?? GetCurrentGoal();

    private List<Goal_V2> GetRunningGoals() =>
        GetUnlockCost() == RDIAPProduct.CurrencyCost.invalid ? [.. Pools.SelectMany(pool => pool.RunningGoals)] : [];

    private int CountGoals(Predicate<Goal_V2> matches)
    {
        int count = 0;
        for (int i = 0; i < Goals.Count; i++)
            count += matches(Goals[i]) ? 1 : 0;
        return count;
    }
}
