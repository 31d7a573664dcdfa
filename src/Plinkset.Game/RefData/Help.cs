/*
 * Presents the pictures and messages of a help record and keeps in Prefs whether it was viewed.
 * Picture paths are copied at construction so that an instance can override them, while messages
 * are read from the record on each access.
 */
namespace Plinkset.Game.RefData;

/// <summary>Up to four pictures with messages that explain a feature.</summary>
public sealed class Help(RDHelp data)
{
    private const string HELP_VIEWED_BASE = "px_help_viewed_";

    /// <summary>
    /// The reference keeps the flags of different helps apart: "shop" gives px_help_viewed_shop.
    /// </summary>
    private readonly string m_viewedKey = HELP_VIEWED_BASE + data.reference;

    public string? m_image1 { get; private set; } = data.imagePath1;
    public string? m_image2 { get; private set; } = data.imagePath2;
    public string? m_image3 { get; private set; } = data.imagePath3;
    public string? m_image4 { get; private set; } = data.imagePath4;
    public string? m_message1 => data.message1;
    public string? m_message2 => data.message2;
    public string? m_message3 => data.message3;
    public string? m_message4 => data.message4;
    public bool m_useArrows => data.useArrows;

    public bool WasViewed() => Prefs.GetInt(m_viewedKey) == 1;

    public void SetAsViewed() => Prefs.SetInt(m_viewedKey, 1);

    /// <summary>Replaces the first picture whose path in the record is <paramref name="originalImage"/>.</summary>
    public void SetImageOverride(string? originalImage, string? newImage)
    {
        // Compares with the record's paths and not the current ones, so an overridden picture can
        // be replaced again under its original path. If two slots share a path, only the earlier
        // one changes; null matches the first slot that has no path.
        if (originalImage == data.imagePath1)
            m_image1 = newImage;
        else if (originalImage == data.imagePath2)
            m_image2 = newImage;
        else if (originalImage == data.imagePath3)
            m_image3 = newImage;
        else if (originalImage == data.imagePath4)
            m_image4 = newImage;
    }
}
