/*
 * Pairs a base reward group with a scale set and works out the reward for a rank on request. A
 * lookup finds the range that holds the value, then takes an override with the same bounds or a
 * scaled clone of the base group. Nothing is cached, so later scaling or overrides show in the
 * next lookup.
 */
namespace Plinkset.Game.Economy;

/// <summary>One reward group, scaled for each range of ranks.</summary>
public sealed class RewardScaleSet(RewardGroup? rewardGroup = null, ScaleSet? scaleSet = null, float globalScalar = 1)
{
    private readonly List<RewardScaleSetEntry> m_rewardGroupOverrides = [];

    public RewardGroup? m_rewardGroup { get; } = rewardGroup;
    public ScaleSet? m_scaleSet { get; } = scaleSet;
    public float m_globalScalar { get; private set; } = globalScalar;

    /// <summary>
    /// Compounds with earlier calls; overrides are not affected.
    /// </summary>
    public void ScaleAllEntries(float scalar) => m_globalScalar *= scalar;

    /// <summary>The override is paid unscaled in place of the range with the same bounds.</summary>
    public void AddRewardGroupOverride(RewardScaleSetEntry? entry)
    {
        if (entry is not null)
            m_rewardGroupOverrides.Add(entry);
    }

    /// <summary>
    /// Null when there is no scale set, no range holds the value, or there is no base group.
    /// </summary>
    public RewardGroup? GetForBoundsValue(int value) =>
        m_scaleSet?.GetEntryForBoundsValue(value) is { } range ? GetRewardScaleSetEntry(range)?.m_rewardGroup : null;

    public RewardScaleSetEntry? GetRewardScaleSetEntry(ScaleSetEntry range)
    {
        if (m_rewardGroup is null)
            return null;

        // The first matching override wins and is handed out as the stored instance. Otherwise a
        // global 2 and a range of 1.5 scale the base group by 3.
        var group =
            m_rewardGroupOverrides.Find(entry => entry.ShouldOverrideReward(range))?.m_rewardGroup
            ?? m_rewardGroup.CreateScaledClone(m_globalScalar * range.Scalar);
        return new(range.m_lowerBound, range.m_upperBound, group);
    }

    /// <summary>
    /// Empty when the scale set or the base group is missing.
    /// </summary>
    public List<RewardScaleSetEntry> GetEntriesSortedLowToHigh() =>
        [.. (m_scaleSet?.GetOrderedEntries() ?? []).Select(GetRewardScaleSetEntry).OfType<RewardScaleSetEntry>()];

    public List<RewardScaleSetEntry> GetEntriesSortedHighToLow() =>
        [.. Enumerable.Reverse(GetEntriesSortedLowToHigh())];
}
