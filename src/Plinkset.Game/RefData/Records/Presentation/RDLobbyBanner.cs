/*
 * Describes a lobby banner, with its prefab, images, texts, sort order and show limit, which event
 * records refer to by key.
 */
namespace Plinkset.Game.RefData.Records.Presentation;

[RefDataRecord(IntegersOnly = true)]
[Depot("LobbyBanners_5_0", 200)]
public sealed partial class RDLobbyBanner : BaseEntityDocument
{
    [TemplatePath]
    public string? prefabPath;

    public int imageType;
    public string? imagePath;
    public int backgroundImageType;

    [PicturePath]
    public string? backgroundImagePath;

    public string? themePath;
    public int sortOrder;
    public int maxShowCount;
    public string? primaryText;
    public string? secondaryText;
    public string? tertiaryText;
    public string? buttonText;
    /// <summary>
    /// An int rather than the BannerLocation enum below, so comparing the two needs a cast. The
    /// default 1 has the same value as HighRollers.
    /// </summary>
    public int bannerLocation = 1;
    public bool useCustomBackground;
    public bool showTimer;
    public bool disableBGOffset;

    public enum BannerLocation
    {
        MainLobby = 0,
        HighRollers = 1,
        Both = 2,
    }
}
