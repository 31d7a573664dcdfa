/*
 * Sets the prize chance, the booster effect and the prize tiers of a fortune event, where each
 * tier has a default weight and may list weights per user segment.
 */
namespace Plinkset.Game.RefData.Records.Climbs;

[RefDataRecord(IntegersOnly = true)]
[Depot("FortuneData_7_2", 10)]
public sealed partial class RDFortuneData : BaseEntityDocument
{
    public List<FortunePrizeTier>? prizeTiers;
    public float prizeChance = 0.1f;
    public float boosterItemEffect = 1;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class FortunePrizeTier
    {
        public TierNumber tierNumber;

        [EntityReference<RDRewardGroup>]
        public string? rewardGroup;

        public int defaultWeight = 1;
        /// <summary>
        /// Null until filled, in which case defaultWeight is the tier's one weight.
        /// </summary>
        public List<FortunePrizeTierSegment>? segmentedWeights;

        /// <summary>
        /// Numbering starts at 1, so a tierNumber that was never set is 0 and matches no named
        /// tier.
        /// </summary>
        public enum TierNumber
        {
            Tier1 = 1,
            Tier2 = 2,
            Tier3 = 3,
            Tier4 = 4,
            Tier5 = 5,
        }
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class FortunePrizeTierSegment
    {
        [EntityReference<RDUserSegment>]
        public string? segment;

        public int weight;
    }
}
