/*
 * Describes a scheduled loyalty card by the stamps it requires, the item it rewards and a reward
 * multiplier.
 */
namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord(IntegersOnly = true)]
[Depot("LoyaltyCards_5_3", 10)]
public sealed partial class RDLoyaltyCard : BaseEntityDocument
{
    public int requiredStamps;
    public float rewardMultiplier;

    [EntityReference<RDItem>]
    public string? rewardType;

    [EntityReference<RDEventSchedule>]
    public string? schedule;
}
