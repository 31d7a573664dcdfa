/*
 * Schedules a jackpot set for a user segment, with its lobby banner and alert. Event code can read
 * the segment, schedule and banner through the getters, which return the stored reference text
 * without resolving it.
 */
namespace Plinkset.Game.RefData.Records.SideGames;

[RefDataRecord]
[Depot("JackpotV3Events_9_22", 10)]
public sealed partial class RDJackpotV3Event : BaseEntityDocument, IRDGameEvent
{
    /// <summary>
    /// Names the set to be replaced; the next field names the set that supplies the data.
    /// </summary>
    [EntityReference<RDJackpotV3Set>]
    public string? jackpotSetToOverride;

    [EntityReference<RDJackpotV3Set>]
    public string? dataJackpotSet;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBanner;

    [EntityReference<RDAlert>]
    public string? alert;

    [EntityReference<RDEventSchedule>]
    public string? schedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    public string? GetUserSegmentReference() => userSegment;

    public string? GetScheduleReference() => schedule;

    public string? GetLobbyBannerReference() => lobbyBanner;
}
