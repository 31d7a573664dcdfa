/*
 * Works out the ladder of tiers: which tier sits at an index, which one a score is working
 * towards, and what each asks and pays. Listed tiers come from m_tiers, and a looping event makes
 * further ones on demand. Tier numbers double as indices when prizes are collected, so the code
 * relies on listed tiers being numbered from 0 without gaps.
 */
namespace Plinkset.Game.Social.ClubEvents;

public sealed partial class ClubGatheringEvent
{
    public Tier? GetTierByIndex(int index)
    {
        if (index < 0 || index > g_maxClubEventTiers)
            return null;
        if (index < m_tiers.Count)
            return m_tiers[index];
        return m_dataSet.loopFinalTier && m_tiers.Count > 0 ? CreateLoopTier(index) : null;
    }

    /// <summary>Repeats the last listed tier's step in points, with its prize.</summary>
    public Tier CreateLoopTier(int index)
    {
        // Needs at least one listed tier. With tiers at 100 and 250 the step is 150, so index 2
        // asks 250 + 150 * 1 = 400 and index 3 asks 550; a lone tier at 100 repeats as 200, 300
        // and so on. Unscaled points are used because the new tier applies the duration scale
        // itself.
        var last = m_tiers[^1];
        var step =
            m_tiers.Count == 1
                ? last.GetUnscaledPointsRequired()
                : last.GetUnscaledPointsRequired() - m_tiers[^2].GetUnscaledPointsRequired();
        return new(
            this,
            index,
            last.GetUnscaledPointsRequired() + step * (index - m_tiers.Count + 1),
            last.m_rewardGroupName
        );
    }

    /// <summary>The tier being worked on at that score; null once every tier is passed.</summary>
    public Tier? GetTier(int currentPoints)
    {
        if (m_tiers.Count == 0)
            return null;
        if (currentPoints < m_tiers[0].GetPointsRequired())
            return m_tiers[0];
        for (var index = 0; index < g_maxClubEventTiers; index++)
        {
            if (GetTierByIndex(index) is not { } tier)
                return null;
            // A score equal to the requirement has passed the tier: with 100 and 250 at scale 1, a
            // score of 100 is already working towards 250.
            if (currentPoints < tier.GetPointsRequired())
                return tier;
        }
        // Reached only when every index from 0 to 49 holds a tier and the score has passed them
        // all; the ladder then stays on index 49.
        return GetTierByIndex(g_maxClubEventTiers - 1);
    }

    public Tier? GetFinalTier() =>
        m_dataSet.loopFinalTier ? GetTierByIndex(g_maxClubEventTiers - 1) : m_tiers.LastOrDefault();

    public bool IsEventComplete(int points) => GetTier(points) is null;

    /// <summary>
    /// Keeps its requirement per day and scales it when asked, so a tier of 100 in a three-day
    /// event asks for 300.
    /// </summary>
    public sealed class Tier(ClubGatheringEvent ownerEvent, int tierNumber, int pointsRequired, string rewardGroupName)
    {
        public int m_tierNumber { get; } = tierNumber;
        public string m_rewardGroupName { get; } = rewardGroupName;
        public ClubGatheringEvent m_ownerEvent { get; } = ownerEvent;
        private readonly int m_pointsRequired = pointsRequired;

        /// <summary>A longer event needs more points: the requirement is per day.</summary>
        public int GetPointsRequired() =>
            (int)MathF.Round(m_ownerEvent.GetDurationScale() * m_pointsRequired, MidpointRounding.ToEven);

        public int GetUnscaledPointsRequired() => m_pointsRequired;

        /// <summary>
        /// Scales the prize by the event's length and by the member's level scale; null when the
        /// group is not found, which RedeemRewards skips.
        /// </summary>
        public RewardGroup? GetRewardGroup() =>
            m_ownerEvent
                .m_depot.m_rewardGroups.Get(m_rewardGroupName)
                ?.CreateScaledClone(m_ownerEvent.GetDurationScale() * m_ownerEvent.GetUserLevelScale());
    }
}
