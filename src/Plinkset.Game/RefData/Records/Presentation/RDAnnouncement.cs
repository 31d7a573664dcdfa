/*
 * Describes a scheduled announcement made of pages, each with an image, a text and a wait in
 * seconds, and the place where it surfaces. The getters pass on its segment and schedule
 * references.
 */
namespace Plinkset.Game.RefData.Records.Presentation;

[RefDataRecord(IntegersOnly = true)]
[Depot("Announcements_5_2", 20)]
public sealed partial class RDAnnouncement : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDEventSchedule>]
    public string? schedule;

    public List<AnnouncementPage>? announcementPages = [];
    /// <summary>
    /// All is the zero member, so a record that omits this is not tied to the lobby or to card
    /// selection.
    /// </summary>
    public SurfacePoint surfacePoint;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    public string? GetUserSegmentReference() => userSegment;

    public string? GetScheduleReference() => schedule;

    public enum SurfacePoint
    {
        All = 0,
        Lobby = 1,
        CardSelect = 2,
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class AnnouncementPage
    {
        [PicturePath]
        public string? imagePath;

        public string? textBlurb;
        public int secondsToWait;
    }
}
