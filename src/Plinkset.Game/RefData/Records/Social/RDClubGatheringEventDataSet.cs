/*
 * Holds the tiers of a club gathering, the points earned per daub and the cost of its purchase
 * unlock.
 */
namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord(IntegersOnly = true)]
[Depot("ClubGatheringEventDataSets_5_5", 10)]
public sealed partial class RDClubGatheringEventDataSet : BaseEntityDocument
{
    public List<ClubGatheringEventTier>? tiers;
    public float pointsPerDaub;
    public bool loopFinalTier;
    public string? availablePrizeToaster;
    public string? userLevelScaleSet;
    public RDIAPProduct.CurrencyCost iapUnlockCost;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class ClubGatheringEventTier
    {
        /// <summary>
        /// The tier's number is stored, so it does not depend on list position.
        /// </summary>
        public int tierNumber;
        public int pointsRequired;

        [EntityReference<RDRewardGroup>]
        public string? rewardGroup;
    }
}
