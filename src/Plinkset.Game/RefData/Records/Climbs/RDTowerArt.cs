/*
 * Names the images a tower is drawn with: numbered sets for floor decoration, wall decoration,
 * wallpaper and clouds, and single images for the rest of the scenery. RDTower refers to it
 * through artSet.
 */
namespace Plinkset.Game.RefData.Records.Climbs;

[RefDataRecord]
[Depot("TowerArt_7_0", 10)]
public sealed partial class RDTowerArt : BaseEntityDocument
{
    public string? assetBundle;

    [PicturePath]
    public string? floorDeco1;

    [PicturePath]
    public string? floorDeco2;

    [PicturePath]
    public string? floorDeco3;

    [PicturePath]
    public string? floorDeco4;

    [PicturePath]
    public string? floorDeco5;

    [PicturePath]
    public string? wallDeco1;

    [PicturePath]
    public string? wallDeco2;

    [PicturePath]
    public string? wallDeco3;

    [PicturePath]
    public string? wallDeco4;

    [PicturePath]
    public string? wallDeco5;

    [PicturePath]
    public string? wallpaper1;

    [PicturePath]
    public string? wallpaper2;

    [PicturePath]
    public string? wallpaper3;

    [PicturePath]
    public string? wallpaper4;

    [PicturePath]
    public string? wallpaper5;

    /// <summary>
    /// Clouds stop at four, while the decoration and wallpaper sets go up to five, so one index
    /// range doesn't fit them all.
    /// </summary>
    [PicturePath]
    public string? clouds1;

    [PicturePath]
    public string? clouds2;

    [PicturePath]
    public string? clouds3;

    [PicturePath]
    public string? clouds4;

    [PicturePath]
    public string? cloudPuff;

    [PicturePath]
    public string? sky;

    [PicturePath]
    public string? horizonDetail;

    [PicturePath]
    public string? foliage;

    /// <summary>
    /// Kept with the art; RDTower declares no hud icon field of its own.
    /// </summary>
    [EntityReference<RDHudIcon>]
    public string? hudIcon;
}
