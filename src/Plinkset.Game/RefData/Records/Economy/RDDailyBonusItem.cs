/*
 * Is the item type record that links a daily bonus to a reward group and a maximum quantity.
 */
namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord]
[Depot("M25_DailyBonusItems", 630)]
public sealed partial class RDDailyBonusItem : RDItemType
{
    [EntityReference<RDRewardGroup>]
    public string? rewardGroupName = "";

    public int maxQuantity;
}
