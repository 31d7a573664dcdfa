/*
 * Describes a scheduled change of lobby theme: music, particles, a store bonus game image and a
 * list of entries per lobby. The getters here cover the segment and schedule; the record has no
 * HUD icon or banner field.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord]
[Depot("ThemeEvents_5_0", 16)]
public sealed partial class RDThemeEvent : BaseEntityDocument, IRDGameEvent
{
    [SoundPath]
    public string? lobbyMusic;

    [TemplatePath]
    public string? lobbyParticles;

    [PicturePath]
    public string? storeBonusGameImage;

    [EntityReference<RDEventSchedule>]
    public string? schedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    /// <summary>
    /// Starts as an empty list, so a record without entries can still be iterated.
    /// </summary>
    public List<LobbyTheme>? lobbyThemes = [];

    public string? GetUserSegmentReference() => userSegment;

    public string? GetScheduleReference() => schedule;

    [RefDataRecord]
    public sealed partial class LobbyTheme
    {
        [EntityReference<RDLobby>]
        public string? lobby;

        public string? bg;

        [TemplatePath]
        public string? prefab;
    }
}
