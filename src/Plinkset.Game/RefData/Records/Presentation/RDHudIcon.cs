/*
 * Describes a HUD icon and its banner, which event records refer to by key.
 */
namespace Plinkset.Game.RefData.Records.Presentation;

[RefDataRecord(IntegersOnly = true)]
[Depot("M25_HudIcons", 300)]
public sealed partial class RDHudIcon : BaseEntityDocument
{
    /// <summary>
    /// Says how to read IconPath, as BannerType does for BannerPath, so icon and banner can come
    /// from different kinds of source.
    /// </summary>
    public HudIconType IconType;
    public string? IconPath;
    public HudIconType BannerType;
    public string? BannerPath;
    public string? IconText;
    public List<int>? IconLocations = [];
    public int AnimTrigger;
    public int DisplayPriority = 999;
    public bool IsOnlineOnly;
    public bool ShowsTimer;
    public bool ShowBackgroundStarburst;
}
