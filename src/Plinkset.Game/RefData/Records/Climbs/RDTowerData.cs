/*
 * Balances a tower event: tiers with quantity and round requirements, multipliers per user
 * segment, the cost of failing, and an optional booster and protection, each with its own price.
 */
namespace Plinkset.Game.RefData.Records.Climbs;

[RefDataRecord]
[Depot("TowerData_7_0", 10)]
public sealed partial class RDTowerData : BaseEntityDocument
{
    public List<TowerTier>? tiers = [];
    public List<SegmentedTierMultipliers>? segments = [];
    public int progressLoss = 100;
    /// <summary>
    /// The default of 600 seconds is ten minutes.
    /// </summary>
    public int failCooldownInSeconds = 600;
    public bool looping;
    /// <summary>
    /// Null until filled, as is protection, so check before reading the cost.
    /// </summary>
    public TowerBooster? booster;
    public TowerProtection? protection;

    [RefDataRecord]
    public sealed partial class TowerTier
    {
        public int quantityRequirement;
        public int roundRequirement;

        [EntityReference<RDRewardGroup>]
        public string? rewardGroup;

        [EntityReference<RDDynamicRewardGroup>]
        public string? dynamicRewardGroup;
    }

    [RefDataRecord]
    public sealed partial class SegmentedTierMultipliers
    {
        [EntityReference<RDUserSegment>]
        public string? userSegment;

        /// <summary>
        /// All three multipliers start at 1, so an entry that sets only rewardMultiplier to 2
        /// doubles rewards and leaves rounds and requirements as they are.
        /// </summary>
        public float rewardMultiplier = 1;
        public float roundMultiplier = 1;
        public float requirementMultiplier = 1;
    }

    [RefDataRecord]
    public sealed partial class TowerBooster
    {
        public RDIAPProduct.CurrencyCost cost;
        public float rewardMultiplier = 1;
        public float roundMultiplier = 1;
        public float requirementMultiplier = 1;
    }

    [RefDataRecord]
    public sealed partial class TowerProtection
    {
        public RDIAPProduct.CurrencyCost cost;
        public int unlockTier;
    }
}
