/*
 * Holds how a battle royale looks: the boss name and its layered sprites, background, button text,
 * HUD icon, lobby banner and help material.
 */
namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord]
[Depot("BattleRoyaleArt_6_3", 10)]
public sealed partial class RDBattleRoyaleArt : BaseEntityDocument
{
    [EntityReference<RDHudIcon>]
    public string? hudIcon;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBanner;

    public string? assetBundle;
    public string? displayName;

    [PicturePath]
    public string? backgroundPath;

    public string? bossName;

    /// <summary>
    /// The sprite, mask, framework and pilot are separate pictures that can be null independently.
    /// </summary>
    [PicturePath]
    public string? bossSprite;

    [PicturePath]
    public string? bossMaskSprite;

    [PicturePath]
    public string? bossFrameworkSprite;

    [PicturePath]
    public string? bossPilotSprite;

    [EntityReference<RDStreamingVideo>]
    public string? helpVideo;

    public string? helpURL;
    public string? attackButtonText;
}
