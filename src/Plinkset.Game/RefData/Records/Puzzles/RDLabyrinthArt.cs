/*
 * Holds the pictures of a labyrinth event, from boxes and tools to character and prize, plus its
 * HUD icon and lobby banner references.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord(IntegersOnly = true)]
[Depot("LabyrinthArt_8_0", 10)]
public sealed partial class RDLabyrinthArt : BaseEntityDocument
{
    public string? eventName;
    public string? assetBundle;

    [EntityReference<RDHudIcon>]
    public string? hudIcon;

    /// <summary>
    /// The banner is a record of its own here, where RDGardeningArt and RDLockboxArt use a flag and
    /// a location number.
    /// </summary>
    [EntityReference<RDLobbyBanner>]
    public string? lobbyBanner;

    [PicturePath]
    public string? labyrinthBoxImageLarge;

    [PicturePath]
    public string? labyrinthBoxImageSmall;

    [PicturePath]
    public string? standardToolImage;

    [PicturePath]
    public string? wildToolImage;

    [PicturePath]
    public string? toolOrnamentImage;

    [PicturePath]
    public string? blockerImage;

    [PicturePath]
    public string? pathImage;

    [PicturePath]
    public string? backgroundImage;

    [PicturePath]
    public string? characterAnimationImage;

    [PicturePath]
    public string? prizeImage;

    [PicturePath]
    public string? narrativePopupImage;
}
