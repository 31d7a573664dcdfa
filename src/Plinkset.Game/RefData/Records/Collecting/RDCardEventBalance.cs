/*
 * Gives a card event its four gacha boxes, the purchase terms for each and the reward for
 * completion.
 */
namespace Plinkset.Game.RefData.Records.Collecting;

[RefDataRecord(IntegersOnly = true)]
[Depot("CardEventBalance_6_4", 10)]
public sealed partial class RDCardEventBalance : BaseEntityDocument
{
    [EntityReference<RDGachaBox>]
    public string? standardGacha;

    [EntityReference<RDGachaBox>]
    public string? commonGacha;

    [EntityReference<RDGachaBox>]
    public string? rareGacha;

    [EntityReference<RDGachaBox>]
    public string? epicGacha;

    /// <summary>
    /// A purchase belongs to its box by field name alone, so standardGachaPurchase goes with
    /// standardGacha; a new kind needs both fields. Null until filled.
    /// </summary>
    public GachaPurchase? standardGachaPurchase;
    public GachaPurchase? commonGachaPurchase;
    public GachaPurchase? rareGachaPurchase;
    public GachaPurchase? epicGachaPurchase;

    [EntityReference<RDRewardGroup>]
    public string? completionReward;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class GachaPurchase
    {
        public RDIAPProduct.CurrencyCost iapCost;
        public int vipPointsEarned;
        public int quantity;
    }
}
