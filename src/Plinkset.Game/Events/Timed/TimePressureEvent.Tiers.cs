/*
 * Works out where the player stands from three stored values, namely the points, the tier number
 * and the tier's end time, together with the clock and the configured tiers. Nothing is cached, so
 * each answer follows the inventory and the schedule at once. Tier numbers start at 1, with 0 for
 * not started, and run on past the configured list, which then repeats with looping scalars.
 * Requirements, rewards and times are scaled from the tier's base numbers and rounded once at the
 * end.
 */
namespace Plinkset.Game.Events.Timed;

public sealed partial class TimePressureEvent
{
    private const string PointsReferenceFormat = "{0}_points";

    private List<RDTimePressureEventData.TimePressureTierData> Tiers => m_data.tiers ?? [];

    public int FiniteTierCount => Tiers.Count;

    public string GetPointsReference() => string.Format(PointsReferenceFormat, m_reference);

    public TimePressurePointsItem? GetPointsItem() => m_inventory.GetItem<TimePressurePointsItem>(GetPointsReference());

    public int GetPoints() => m_inventory.QuantityOfItem(GetPointsReference());

    /// <summary>
    /// Unix seconds; -1 when there is no item or the tier has not started.
    /// </summary>
    public int GetTierEndTime() => GetPointsItem()?.tierEndTime ?? -1;

    public int GetCurrentTierNumber() => GetPointsItem()?.currentTierNumber ?? 0;

    /// <summary>The tier's number within its pass of the configured tiers.</summary>
    public int GetCurrentTierDisplayNumber() =>
        FiniteTierCount == 0 ? 0 : (Math.Max(1, GetCurrentTierNumber()) - 1) % FiniteTierCount + 1;

    public bool IsEventNotStarted() => GetTierEndTime() < 0;

    public bool HasUserStartedEvent() => GetCurrentTierNumber() != 0;

    /// <summary>
    /// With three configured tiers, tier 4 is the first of the repeats.
    /// </summary>
    public bool IsInfiniteTier(int tierNumber) => tierNumber > FiniteTierCount;

    public int GetProgressEndTime()
    {
        var schedule = GetSchedule();
        var end = schedule?.End() ?? 0;
        // A cutoff of 60 minutes ends progress 3600 seconds before the schedule does. Without a
        // schedule the result is 0, which makes IsEventComplete true.
        return schedule?.IsValid() == true ? end - rewardCutoffMinutes * 60 : end;
    }

    public bool IsInCutoffPeriod()
    {
        var now = m_time.CurrentUnixTime();
        return now >= GetProgressEndTime() && now < (GetSchedule()?.End() ?? 0);
    }

    public bool EventInProgress() => m_time.CurrentUnixTime() < GetTierEndTime();

    /// <summary>
    /// The limit is compared with the tier number, not with the count of passes: at a limit of 10,
    /// tier 10 can still be played and tier 11 means complete.
    /// </summary>
    public bool IsEventComplete() =>
        GetCurrentTierNumber() > m_data.m_maxLoopCount || m_time.CurrentUnixTime() >= GetProgressEndTime();

    /// <summary>
    /// The started test is needed because tier 0 has a requirement of 0, which zero points would
    /// already meet.
    /// </summary>
    public bool IsTierComplete() => HasUserStartedEvent() && GetPoints() >= GetCurrentTierRequirement();

    /// <summary>
    /// An unstarted event passes the time test with its end of -1, but its requirement of 0 keeps
    /// it from counting as failed.
    /// </summary>
    public bool FailedTier() =>
        m_time.CurrentUnixTime() >= GetTierEndTime() && GetPoints() < GetCurrentTierRequirement();

    public bool CanEarnPoints() =>
        m_time.CurrentUnixTime() < GetTierEndTime() && !IsEventComplete() && GetPoints() < GetCurrentTierRequirement();

    public int GetCurrentTierRequirement() =>
        CurrentTier() is { } tier ? GetScaledPoints(tier.requirement, GetCurrentTierNumber()) : 0;

    /// <summary>Seconds; only the time scalar applies to it.</summary>
    public int GetCurrentTierTimeToComplete() => TimeToComplete(GetCurrentTierNumber());

    /// <summary>A copy of the tier's rewards with every scalable line scaled; the depot's group is left alone.</summary>
    public RewardGroup? GetCurrentTierRewards()
    {
        if (CurrentTier() is not { } tier || m_rewardGroups.Get(tier.rewardGroup) is not { } group)
            return null;
        // Scaling overwrites QuantityMin, so without the clone each call would scale the amounts
        // again.
        var copy = group.Clone();
        foreach (var line in copy.Rewards.Where(line => line.IsScalable))
            line.QuantityMin = GetScaledRewards(line.QuantityMin, GetCurrentTierNumber());
        return copy;
    }

    /// <summary>
    /// The scalars multiply and the product is rounded once: 50 points at 1.5, in a segment of 0.5,
    /// give 37.5 and so 38.
    /// </summary>
    public int GetScaledPoints(int basePoints, int tierNumber)
    {
        var scale = requirementScalar;
        if (GetSegment() is { } segment)
            scale *= segment.requirementsScalar;
        // A level scale of zero or less is left out, so it can't wipe out the requirement.
        if (GetEventLevelRequirementScale() is > 0 and var level)
            scale *= level;
        scale *= LoopingScalar(loopingRequirementScalars, tierNumber);
        return RoundEven(scale * basePoints);
    }

    public int GetScaledRewards(int baseRewards, int tierNumber)
    {
        var scale = rewardsScalar;
        if (GetSegment() is { } segment)
            scale *= segment.rewardsScalar;
        if (GetEventLevelRewardScale() is > 0 and var level)
            scale *= level;
        scale *= LoopingScalar(loopingRewardScalars, tierNumber);
        // Applies to rewards only; a streak leaves the requirement as it is.
        scale *= m_game.m_streakEvents.GetRewardMultiplier(GetIteration(), GetResourceType());
        return RoundEven(scale * baseRewards);
    }

    /// <summary>
    /// Sums the first pass only. With requirements of 10, 20 and 30 after scaling, tier 2 gives 30
    /// and tier 5 gives 60; tier 0 gives 0.
    /// </summary>
    public int GetCumulativePointsForTier(int tierNumber)
    {
        var total = 0;
        for (var i = 1; i <= Math.Min(tierNumber, FiniteTierCount); i++)
            total += GetScaledPoints(Tiers[i - 1]?.requirement ?? 0, i);
        return total;
    }

    public float GetBoostValue() => GetBoosterScale(RDBoosterEvent.BoostType.EventProgress);

    /// <summary>
    /// The first matching entry wins, so the list's order is its priority; null leaves the scale
    /// unchanged.
    /// </summary>
    public RDTimePressureEventData.TimePressureSegmentedScalar? GetSegment() =>
        (m_data.tierSegmentedScalars ?? []).Find(entry =>
            entry is not null && EvaluateStickySegment(entry.userSegmentReference)
        );

    public float GetTierCompletionPercentage() =>
        GetCurrentTierRequirement() is > 0 and var requirement ? Math.Clamp((float)GetPoints() / requirement, 0, 1) : 0;

    public override float GetEventCompletionPercent()
    {
        var total = GetCumulativePointsForTier(FiniteTierCount);
        // -1 stands for no percentage: nothing to measure against, or not started.
        if (total == 0 || GetCurrentTierNumber() == 0)
            return -1;
        // With tiers of 10, 20 and 30, 5 points in tier 2 make (5 + 10) / 60, or 0.25. From the
        // first repeat on, the result stays at 1.
        return Math.Clamp((GetPoints() + GetCumulativePointsForTier(GetCurrentTierNumber() - 1)) / (float)total, 0, 1);
    }

    /// <summary>
    /// The remainder wraps the number round the list: with three tiers, tier 4 uses the first entry
    /// again.
    /// </summary>
    private RDTimePressureEventData.TimePressureTierData? CurrentTier() =>
        GetCurrentTierNumber() is > 0 and var number && FiniteTierCount > 0
            ? Tiers[(number - 1) % FiniteTierCount]
            : null;

    /// <summary>
    /// Minutes become seconds before scaling, so 90 minutes at 0.5 give 2700. The end of progress
    /// is not considered here; StartTier applies it.
    /// </summary>
    private int TimeToComplete(int tierNumber) =>
        tierNumber > 0 && FiniteTierCount > 0
            ? RoundEven(
                timeToCompleteScalar * ((Tiers[(tierNumber - 1) % FiniteTierCount]?.minutesToComplete ?? 0) * 60)
            )
            : 0;

    // The first pass takes no looping scalar; the list's last entry serves every later pass.
    private float LoopingScalar(List<float> scalars, int tierNumber)
    {
        if (!IsInfiniteTier(tierNumber) || scalars.Count == 0 || FiniteTierCount == 0)
            return 1;
        // At least 1 here, so entry 0 is read only when it is the sole entry. With three tiers and
        // two scalars, tier 4 is pass 1 and takes entry 1; tier 7 is pass 2 and takes entry 1 too.
        var pass = (tierNumber - 1) / FiniteTierCount;
        return scalars[Math.Min(pass, scalars.Count - 1)];
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    private static int RoundEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
