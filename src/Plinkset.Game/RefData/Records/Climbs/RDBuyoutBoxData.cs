/*
 * Balances a buyout box: the cost of a pull, the purchase options that grant pulls, the weighted
 * prizes and the completion reward. RDBuyoutBoxEvent refers to it through balanceData.
 */
namespace Plinkset.Game.RefData.Records.Climbs;

[RefDataRecord(IntegersOnly = true)]
[Depot("BuyoutBoxData_6_2", 10)]
public sealed partial class RDBuyoutBoxData : BaseEntityDocument
{
    public int pullCost = 1;
    public List<BuyoutBoxPurchaseOption>? iapOptions;
    public List<BuyoutBoxPrizeData>? prizes;

    [EntityReference<RDRewardGroup>]
    public string? completionReward;

    public RDEventLevelData? eventLevelData = new();

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class BuyoutBoxPurchaseOption
    {
        public RDIAPProduct.CurrencyCost cost;
        public int pulls;
        public int vipPoints;
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class BuyoutBoxPrizeData
    {
        /// <summary>
        /// Either reward reference may be null; the type itself doesn't enforce a choice between
        /// them.
        /// </summary>
        [EntityReference<RDRewardGroup>]
        public string? rewardGroup;

        [EntityReference<RDDynamicRewardGroup>]
        public string? dynamicRewardGroup;

        /// <summary>
        /// Starts at 1, so entries that leave it alone weigh the same.
        /// </summary>
        public float weight = 1;
        public int quantity = 1;
    }
}
