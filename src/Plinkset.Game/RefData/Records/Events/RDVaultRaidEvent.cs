/*
 * Joins a vault raid from its parts: schedule and segment here, numbers in RDVaultRaidEventData,
 * look in RDVaultRaidEventArt. The HUD icon and banner are found by following eventArt.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord]
[Depot("VaultRaidEvents_7_4", 10)]
public sealed partial class RDVaultRaidEvent : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDEventSchedule>]
    public string? schedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDVaultRaidEventData>]
    public string? balanceData;

    [EntityReference<RDVaultRaidEventArt>]
    public string? eventArt;

    public string? GetUserSegmentReference() => userSegment;

    public string? GetScheduleReference() => schedule;
}
