/*
 * Holds the display settings of one lobby icon, copied from a record or passed in one by one, so
 * that restyling the icon leaves the record as it was. ShouldShow answers from a private list of
 * location numbers, which construction fills and OverrideHudLocations replaces.
 */
namespace Plinkset.Game.RefData;

/// <summary>How a feature appears among the lobby's icons.</summary>
public sealed class HudIcon(
    string reference,
    string? iconPath,
    HudIconType iconType,
    string? bannerPath,
    HudIconType bannerType,
    string? iconText,
    int displayPriority,
    HudAnimTrigger animTrigger,
    bool showsTimer,
    bool showBackgroundStarburst,
    bool isOnlineOnly,
    IEnumerable<int>? locations
)
{
    /// <summary>
    /// A copy, so later changes to the caller's sequence do not reach the icon. Null becomes an
    /// empty list, with which the icon shows nowhere.
    /// </summary>
    private List<int> m_locations = [.. locations ?? []];

    /// <summary>
    /// A null reference becomes an empty string. The cast keeps an animation number even when
    /// HudAnimTrigger has no member for it.
    /// </summary>
    public HudIcon(RDHudIcon record)
        : this(
            (record.reference ?? ""),
            record.IconPath,
            record.IconType,
            record.BannerPath,
            record.BannerType,
            record.IconText,
            record.DisplayPriority,
            (HudAnimTrigger)record.AnimTrigger,
            record.ShowsTimer,
            record.ShowBackgroundStarburst,
            record.IsOnlineOnly,
            record.IconLocations
        ) { }

    public string m_reference { get; set; } = reference;
    public string? m_iconPath { get; set; } = iconPath;
    public HudIconType m_iconType { get; set; } = iconType;
    public string? m_bannerPath { get; set; } = bannerPath;
    public HudIconType m_bannerType { get; set; } = bannerType;
    public string? m_iconText { get; set; } = iconText;
    public int m_displayPriority { get; set; } = displayPriority;
    public HudAnimTrigger m_animTrigger { get; set; } = animTrigger;
    public bool m_showsTimer { get; set; } = showsTimer;
    public bool m_showBackgroundStarburst { get; set; } = showBackgroundStarburst;
    public bool m_isOnlineOnly { get; set; } = isOnlineOnly;

    /// <summary>
    /// Replaces the list and does not add to it: an icon at 1 and 2 that is given 3 shows at 3
    /// only, and null takes it off every location.
    /// </summary>
    public void OverrideHudLocations(IEnumerable<int>? newLocations) => m_locations = [.. newLocations ?? []];

    public bool ShouldShow(int location) => m_locations.Contains(location);
}
