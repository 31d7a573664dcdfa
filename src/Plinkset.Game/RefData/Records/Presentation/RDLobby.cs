/*
 * Describes a lobby: its key, game style, images, stage view prefab and schedule.
 * RDThemeEvent.LobbyTheme refers to these records.
 */
namespace Plinkset.Game.RefData.Records.Presentation;

[RefDataRecord]
[Depot("Lobbies_7_5", 10)]
public sealed partial class RDLobby : BaseEntityDocument
{
    [EntityReference<RDEventSchedule>]
    public string? schedule;

    public RDStage.LobbyKey key;
    public GameStyle gameStyle;

    [PicturePath]
    public string? bgImage;

    [PicturePath]
    public string? menuImage;

    /// <summary>
    /// Independent of schedule in this record, so both can be set at once.
    /// </summary>
    public bool alwaysOn;

    [TemplatePath]
    public string? stageViewPrefab;

    public enum GameStyle
    {
        Bingo = 0,
        Slots = 1,
    }
}
