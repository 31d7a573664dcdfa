namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord(AcceptsNumbersAsText = true)]
public sealed partial class RDDailyBonusItem : RDItemType
{
    [EntityReference<RDRewardGroup>]
    public string? rewardGroupName = "";

    public int maxQuantity;
}
