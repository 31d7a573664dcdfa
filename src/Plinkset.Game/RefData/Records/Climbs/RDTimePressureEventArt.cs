/*
 * Gathers the visuals of a time pressure event: its images, visualizer prefab, hud icon and asset
 * bundle. The lobby banner settings are here too, while the banner's description is in
 * RDTimePressureEventData.
 */
namespace Plinkset.Game.RefData.Records.Climbs;

[RefDataRecord(IntegersOnly = true)]
[Depot("TimePressureEventArt_5_8", 20)]
public sealed partial class RDTimePressureEventArt : BaseEntityDocument
{
    [EntityReference<RDHudIcon>]
    public string? hudIconReference;

    public string? displayName;

    [PicturePath]
    public string? backgroundImage;

    [PicturePath]
    public string? storyPopupImage;

    [PicturePath]
    public string? collectorImage;

    [PicturePath]
    public string? collectibleImage;

    [TemplatePath]
    public string? visualizerPrefab;

    public bool showLobbyBanner;
    public int lobbyBannerLocation;
    public string? assetBundle;
}
