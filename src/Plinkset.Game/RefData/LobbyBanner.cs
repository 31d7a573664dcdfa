/*
 * Carries the settings of one lobby banner, taken from a record or passed in by code, and gives
 * access to how often it was shown for an event. The settings belong to the instance, so changing
 * them leaves the record alone. Show counts are kept in BannerSlot under the event's reference and
 * not in the banner, so two banners asked about the same event work on the same count. Call
 * GetShowCount before IncrementShowCount, because only the former creates a missing slot.
 */
namespace Plinkset.Game.RefData;

/// <summary>The banner with which a feature advertises itself in the lobby.</summary>
public sealed class LobbyBanner(
    string reference,
    string? prefabPath,
    string? imagePath,
    string? backgroundImagePath,
    string? themePath,
    int sortOrder,
    int maxShowCount,
    string? primaryText,
    string? secondaryText,
    string? tertiaryText,
    string? buttonText,
    bool useCustomBackground,
    bool showTimer,
    int location,
    int imageType,
    int backgroundImageType,
    TovanTimeController time,
    bool disableBgOffset
)
{
    /// <summary>
    /// The chained constructor runs the property initializers first, and they set m_isDynamic to
    /// true; the body runs after them and can therefore clear it for a banner that has a record.
    /// Location and image types are stored as plain ints.
    /// </summary>
    public LobbyBanner(RDLobbyBanner record, TovanTimeController time)
        : this(
            (record.reference ?? ""),
            record.prefabPath,
            record.imagePath,
            record.backgroundImagePath,
            record.themePath,
            record.sortOrder,
            record.maxShowCount,
            record.primaryText,
            record.secondaryText,
            record.tertiaryText,
            record.buttonText,
            record.useCustomBackground,
            record.showTimer,
            (int)record.bannerLocation,
            (int)record.imageType,
            (int)record.backgroundImageType,
            time,
            record.disableBGOffset
        ) => m_isDynamic = false;

    public string m_reference { get; set; } = reference;
    public string? m_prefabPath { get; set; } = prefabPath;
    public string? m_imagePath { get; set; } = imagePath;
    public string? m_backgroundImagePath { get; } = backgroundImagePath;
    public string? m_themePath { get; set; } = themePath;
    public int m_sortOrder { get; set; } = sortOrder;
    public int m_maxShowCount { get; set; } = maxShowCount;
    public string? m_primaryText { get; set; } = primaryText;
    public string? m_secondaryText { get; set; } = secondaryText;
    public string? m_tertiaryText { get; set; } = tertiaryText;
    public string? m_buttonText { get; set; } = buttonText;
    public bool m_useCustomBackground { get; set; } = useCustomBackground;
    public bool m_showTimer { get; set; } = showTimer;
    public int m_location { get; set; } = location;
    public int m_ImageType { get; set; } = imageType;
    public int m_backgroundImageType { get; set; } = backgroundImageType;
    public bool m_disableBgOffset { get; set; } = disableBgOffset;

    /// <summary>The server clock.</summary>
    public TovanTimeController m_time { get; } = time;

    /// <summary>Made in code, without a record.</summary>
    public bool m_isDynamic { get; set; } = true;

    /// <summary>
    /// Sets all five values at once, and a null text replaces the old one instead of keeping it. To
    /// change the timer alone, pass the present texts again.
    /// </summary>
    public void UpdateDisplay(string? primary, string? secondary, string? tertiary, string? button, bool withTimer) =>
        (m_primaryText, m_secondaryText, m_tertiaryText, m_buttonText, m_showTimer) = (
            primary,
            secondary,
            tertiary,
            button,
            withTimer
        );

    /// <summary>Also starts the count for an event that has none.</summary>
    public int GetShowCount(string gameEventReference, int resourceEndTime) =>
        (BannerSlot.Find(gameEventReference) ?? BannerSlot.Take(gameEventReference, resourceEndTime)).ShowCount;

    /// <summary>
    /// An event without a slot is not counted, since creating one takes an end time that this
    /// method is not given.
    /// </summary>
    public void IncrementShowCount(string gameEventReference)
    {
        if (BannerSlot.Find(gameEventReference) is { } slot)
            slot.ShowCount++;
    }

    /// <summary>
    /// Sets the count to zero but keeps the slot, so counting can go on without another
    /// GetShowCount. An event without a slot is left without one.
    /// </summary>
    public void ResetShowCount(string gameEventReference) => BannerSlot.Find(gameEventReference)?.ShowCount = 0;
}
