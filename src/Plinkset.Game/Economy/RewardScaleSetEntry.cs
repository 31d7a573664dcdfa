/*
 * Ties a reward group to a rank range; it overrides only a range whose two bounds both match.
 */
namespace Plinkset.Game.Economy;

public sealed record RewardScaleSetEntry(int m_lowerRank, int m_upperRank, RewardGroup m_rewardGroup)
{
    public bool ShouldOverrideReward(ScaleSetEntry range) =>
        m_lowerRank == range.m_lowerBound && m_upperRank == range.m_upperBound;
}
