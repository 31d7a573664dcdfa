/*
 * Describes a scheduled sweepstake: its name, description, rules URL and background, plus the
 * references that the IRDGameEvent getters return unchanged.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(IntegersOnly = true)]
[Depot("Sweepstakes_7_5", 15)]
public sealed partial class RDSweepstake : BaseEntityDocument, IRDGameEvent
{
    /// <summary>
    /// Texts and paths in this record start as empty strings while the references start as null, so
    /// a test for unset values has to allow for both.
    /// </summary>
    [TextKey]
    public string? eventName = "";

    [TextKey]
    public string? eventDescription = "";

    public string? rulesURL = "";

    [PicturePath]
    public string? backgroundPath = "";

    public string? assetBundle = "";

    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    [EntityReference<RDHudIcon>]
    public string? hudIcon;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBanner;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    public string? GetUserSegmentReference() => userSegment;

    public string? GetHudIconReference() => hudIcon;

    public string? GetScheduleReference() => eventSchedule;

    public string? GetLobbyBannerReference() => lobbyBanner;
}
