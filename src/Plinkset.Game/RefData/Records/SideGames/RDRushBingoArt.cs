/*
 * Holds the art of a rush bingo event: its asset bundle, background, lobby icon and banner
 * background.
 */
namespace Plinkset.Game.RefData.Records.SideGames;

[RefDataRecord]
[Depot("RushBingoArts_1_0", 10)]
public sealed partial class RDRushBingoArt : BaseEntityDocument
{
    public string? assetBundle;

    [PicturePath]
    public string? backgroundImage;

    [PicturePath]
    public string? lobbyIcon;

    [PicturePath]
    public string? lobbyBannerBackgroundImage;
}
