/*
 * Holds the look and sound of one stage as data: picture and prefab paths, colour strings, music,
 * rules text and asset bundle names. Art needed only by pursuit, assembly or character stages sits
 * in separate records, which this one points to by text reference.
 */
namespace Plinkset.Game.RefData.Records.Rooms;

[RefDataRecord]
[Depot("StageArt_4_11", 250)]
public sealed partial class RDStageArt : BaseEntityDocument
{
    [PicturePath]
    public string? backgroundSpritePath;

    [PicturePath]
    public string? postcardSpritePath;

    [PicturePath]
    public string? stageViewSpritePath;

    [TemplatePath]
    public string? stageViewPrefabOverride;

    public string? colorCodePrimary;
    public string? colorCodeSecondary;
    public string? colorCodeTertiary;

    [TemplatePath]
    public string? puzzleViewPrefab;

    [PicturePath]
    public string? cardBackground;

    [PicturePath]
    public string? cardOverlay;

    public string? voicePrefix = "default";
    public string? name;
    public string? assetBundle;
    public string? callerAssetBundle = "";

    [SoundPath]
    public List<string>? musicTracks = [];

    /// <summary>
    /// A hex colour string; a new record starts with FF red, 70 green and 00 blue, an orange.
    /// </summary>
    public string? mainFrameColor = "#FF7000";

    [TemplatePath]
    public string? rulesPrefabPath;

    public List<string>? rulesText = [];

    [PicturePath]
    public List<string>? rulesIcons = [];

    /// <summary>
    /// This reference and the two after it start null, so readers must allow for a stage without
    /// them.
    /// </summary>
    [EntityReference<RDStageArtPursuit>]
    public string? stageArtPursuit;

    [EntityReference<RDStageArtAssembly>]
    public string? stageArtAssembly;

    [EntityReference<RDStageArtCharacter>]
    public string? stageArtCharacter;
}
