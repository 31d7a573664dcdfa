/*
 * Holds the balance numbers of a gardening event, both per flower and for the watering can, pot
 * price and seed limit.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord(IntegersOnly = true)]
[Depot("GardeningData_7_4", 10)]
public sealed partial class RDGardeningData : BaseEntityDocument
{
    public List<FlowerData>? flowers = [];
    public int minsReducedByWateringCan;
    public RDIAPProduct.CurrencyCost iapPotCost;
    public int maxInventorySeeds;

    [EntityReference<RDTileDistributor>]
    public string? tileDistributor;

    public enum FlowerType
    {
        /// <summary>
        /// NONE sits at -1 so that the flowers can run from 0 to 9; FLOWER_10 is therefore 9.
        /// </summary>
        NONE = -1,
        FLOWER_1 = 0,
        FLOWER_2 = 1,
        FLOWER_3 = 2,
        FLOWER_4 = 3,
        FLOWER_5 = 4,
        FLOWER_6 = 5,
        FLOWER_7 = 6,
        FLOWER_8 = 7,
        FLOWER_9 = 8,
        FLOWER_10 = 9,
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class FlowerData
    {
        /// <summary>
        /// An unset field is 0, which means FLOWER_1 and not NONE.
        /// </summary>
        public FlowerType flowerType;

        [EntityReference<RDRewardGroup>]
        public string? rewardGroup;

        public int minsToComplete;
        public int weight;
    }
}
