/*
 * Holds the look of a blast event, reached through RDBlastEvent.art: name, asset bundle, HUD icon
 * and pictures for the background, character, blocks and tools.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord(IntegersOnly = true)]
[Depot("BlastEventArt_7_4", 10)]
public sealed partial class RDBlastEventArt : BaseEntityDocument
{
    public string? eventName;
    public string? assetBundle;

    [EntityReference<RDHudIcon>]
    public string? hudIcon;

    [PicturePath]
    public string? backgroundPath;

    [PicturePath]
    public string? characterPath;

    [PicturePath]
    public string? narrationPopupPath;

    [PicturePath]
    public string? blockPath;

    [PicturePath]
    public string? blockOrnamentPath;

    [PicturePath]
    public string? toolPath;

    [PicturePath]
    public string? toolOrnamentPath;

    [PicturePath]
    public string? macguffinBlockPath;

    public string? macguffinName;
    /// <summary>
    /// A flag in place of a banner reference, false by default, so data has to turn the banner on.
    /// </summary>
    public bool showLobbyBanner;
}
