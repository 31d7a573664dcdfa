/*
 * Holds the artwork of a gardening event, with ten flower pictures in numbered fields plus the
 * scene pictures and banner settings.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord]
[Depot("GardeningArt_7_4", 10)]
public sealed partial class RDGardeningArt : BaseEntityDocument
{
    public string? title;
    public string? assetBundle;

    /// <summary>
    /// These fields count from 1 while RDGardeningData.FlowerType counts from 0. FLOWER_1 has the
    /// value 0, so pairing pictures by raw enum value needs 1 added.
    /// </summary>
    [PicturePath]
    public string? flowerImage1;

    [PicturePath]
    public string? flowerImage2;

    [PicturePath]
    public string? flowerImage3;

    [PicturePath]
    public string? flowerImage4;

    [PicturePath]
    public string? flowerImage5;

    [PicturePath]
    public string? flowerImage6;

    [PicturePath]
    public string? flowerImage7;

    [PicturePath]
    public string? flowerImage8;

    [PicturePath]
    public string? flowerImage9;

    [PicturePath]
    public string? flowerImage10;

    [EntityReference<RDHudIcon>]
    public string? hudIcon;

    /// <summary>
    /// The banner is on unless the data turns it off.
    /// </summary>
    public bool showLobbyBanner = true;
    public int lobbyBannerLocation;

    [PicturePath]
    public string? backgroundImage;

    [PicturePath]
    public string? narrativeImage;

    [PicturePath]
    public string? characterImage;

    [PicturePath]
    public string? collarImage;

    [PicturePath]
    public string? potImage;
}
