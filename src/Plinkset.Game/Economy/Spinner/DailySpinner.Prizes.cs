/*
 * Works out what the wheel pays this player. The scalars for a paid spin, user level, VIP tier and
 * user segment are multiplied into one factor, and the wheel's reward group is cloned with it.
 * GetSpinReward takes its prize from such a clone, so the amount is already scaled.
 */
namespace Plinkset.Game.Economy.Spinner;

public sealed partial class DailySpinner
{
    private ScaleSet m_vipTierScaleSet => m_game.m_scaleSets.Get(m_data.vipTierScaleSet);
    private ScaleSet m_userLevelScaleSet => m_game.m_scaleSets.Get(m_data.userLevelScaleSet);

    /// <summary>The wedges, at what they would pay this player.</summary>
    public RewardGroup GetReelRewardGroup(bool isPaidSpin) =>
        (m_reelRewardGroup ?? new()).CreateScaledClone(GetRewardMultiplier(isPaidSpin));

    public Reward? GetSpinReward(bool isPaidSpin, out int prizeIndex)
    {
        var reel = GetReelRewardGroup(isPaidSpin);
        var prize = reel.GetRewards().FirstOrDefault();
        // Compares by reference, as two wedges may hold equal rewards. Gives -1 when there is no
        // prize or it is not one of the wedges.
        prizeIndex = reel.Rewards.FindIndex(line => ReferenceEquals(line, prize));
        return prize;
    }

    /// <summary>
    /// The factors multiply: a paid scalar of 2 and a level scalar of 1.5, with no VIP tier or
    /// matching segment, give 3.
    /// </summary>
    public float GetRewardMultiplier(bool isPaidSpin) =>
        (isPaidSpin ? PurchasedSpinScalar : 1)
        * m_userLevelScaleSet.GetScalarForBoundsValue(m_game.GetUserLevel())
        * GetVIPScalar()
        * GetSegmentedScalar();

    public bool VIPScalingEnabled() => m_vipTierScaleSet.Count() > 0;

    public float GetVIPScalar() =>
        m_game.m_vipController.GetCurrentVIPTier(useVIPTierBoostEvent: true) is { } tier
            ? GetVIPScalarForTier(tier.Tier)
            : 1;

    public float GetVIPScalarForTier(int tier) => m_vipTierScaleSet.GetScalarForBoundsValue(tier);

    /// <summary>
    /// The first entry whose segment matches wins, so the order in the data matters; without a
    /// match the scalar is 1.
    /// </summary>
    public float GetSegmentedScalar() =>
        m_data
            .segmentedScalars?.Find(entry =>
                m_game.m_userSegments.Get(entry.userSegment)?.Evaluates(m_game.m_userProfiler) == true
            )
            ?.scalar
        ?? 1;
}
