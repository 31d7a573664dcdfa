namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord]
public sealed partial class RDLoyaltyCard : BaseEntityDocument
{
    public int requiredStamps;
    public float rewardMultiplier;

    [EntityReference<RDItem>]
    public string? rewardType;

    [EntityReference<RDEventSchedule>]
    public string? schedule;
}
