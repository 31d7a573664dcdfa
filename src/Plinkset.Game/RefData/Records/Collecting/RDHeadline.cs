/*
 * Configures a scheduled headline leaderboard through points per cherry, a round count for the
 * popup and rank buckets with rewards.
 */
namespace Plinkset.Game.RefData.Records.Collecting;

[RefDataRecord]
[Depot("Headlines_6_2", 10)]
public sealed partial class RDHeadline : BaseEntityDocument
{
    [EntityReference<RDEventSchedule>]
    public string? schedule;

    public int pointsPerCherryEarned = 1;
    public List<LeaderboardRankBucket>? leaderboardRankBuckets;
    public int numRoundsForPopup = 1;

    [RefDataRecord]
    public sealed partial class LeaderboardRankBucket
    {
        /// <summary>
        /// Nothing here sorts the buckets, so their order is the one the data gives.
        /// </summary>
        public int rankThreshold;
        public string? displayName;

        [EntityReference<RDRewardGroup>]
        public string? rewardGroup;
    }
}
