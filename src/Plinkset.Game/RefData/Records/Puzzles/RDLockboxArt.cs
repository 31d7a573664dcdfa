/*
 * Holds the title, pictures and lobby banner settings of a lockbox event.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord(IntegersOnly = true)]
[Depot("LockboxArt_6_4", 33)]
public sealed partial class RDLockboxArt : BaseEntityDocument
{
    public string? title;
    public string? assetBundle;

    /// <summary>
    /// The letters are numbered from 1 in separate fields, while RDLockboxData.letterDropWeights is
    /// a list and so counts from 0.
    /// </summary>
    [PicturePath]
    public string? letterImage1;

    [PicturePath]
    public string? letterImage2;

    [PicturePath]
    public string? letterImage3;

    [PicturePath]
    public string? letterImage4;

    [PicturePath]
    public string? letterImage5;

    [PicturePath]
    public string? boxImage;

    [PicturePath]
    public string? background;

    [PicturePath]
    public string? keyImageLarge;

    [PicturePath]
    public string? keyImageSmall;

    [EntityReference<RDHudIcon>]
    public string? hudIcon;

    public bool showLobbyBanner = true;
    public int lobbyBannerLocation;
}
