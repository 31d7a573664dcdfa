/*
 * Schedules a club harmony event for a user segment and ties it to a goal event, balance data and
 * an asset bundle.
 */
namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord(IntegersOnly = true)]
[Depot("ClubHarmonyEvents_7_1", 10)]
public sealed partial class RDClubHarmonyEvent : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDEventSchedule>]
    public string? schedule;

    [EntityReference<RDHudIcon>]
    public string? hudIcon;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    public string? eventName;

    [EntityReference<RDGoalEvent>]
    public string? goalEvent;

    [EntityReference<RDClubHarmonyEventData>]
    public string? balanceData;

    public string? assetBundle;

    public string? GetScheduleReference() => schedule;

    /// <summary>
    /// Like the other getters, it returns the reference text unresolved, so the caller must handle
    /// null and look up the record.
    /// </summary>
    public string? GetHudIconReference() => hudIcon;

    public string? GetUserSegmentReference() => userSegment;
}
