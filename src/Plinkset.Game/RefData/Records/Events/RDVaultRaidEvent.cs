namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord]
public sealed partial class RDVaultRaidEvent : BaseEntityDocument
{
    [EntityReference<RDEventSchedule>]
    public string? schedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDVaultRaidEventData>]
    public string? balanceData;

    [EntityReference<RDVaultRaidEventArt>]
    public string? eventArt;
}
