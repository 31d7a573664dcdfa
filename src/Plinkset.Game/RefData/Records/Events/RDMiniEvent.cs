/*
 * Describes a small event with an alert URL, an icon, a banner and its own list of start and end
 * times.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(IntegersOnly = true)]
[Depot("MiniEvents", 10)]
public sealed partial class RDMiniEvent : BaseEntityDocument, IRDGameEvent
{
    public string? alertURL;

    [EntityReference<RDHudIcon>]
    public string? hudIconReference;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBannerReference;

    public string? fakeAbTest;
    public string? fakeAbGroup;
    /// <summary>
    /// The times are held here and not in an RDEventSchedule, so GetScheduleReference is left to
    /// the interface, which returns an empty string, as it does for the user segment.
    /// </summary>
    public List<Schedule>? schedules;

    public string? GetHudIconReference() => hudIconReference;

    public string? GetLobbyBannerReference() => lobbyBannerReference;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class Schedule
    {
        public DateTime start;
        public DateTime end;
    }
}
