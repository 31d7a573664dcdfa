/*
 * Describes a dauber by its images, sounds, prefab, colour and rotation. The constructor fills
 * every gap with the classic values and turns sound names into resource paths, and the getters
 * then read the finished collections. Clone copies those collections directly, so that a change to
 * the copy's images or sounds does not reach the source.
 */
namespace Plinkset.Game.Round.Rooms;

/// <summary>How one player's daubs look and sound. Whatever is left out is the classic dauber's.</summary>
public sealed class DauberStyle
{
    public const string standard_image_key = "standard_image";
    public const string powerup_image_key = "powerup_image";
    public const string DauberAudioPath = "Audio/Game/Daubers/";

    private const string ClassicImageName = "dauberClassic";

    public static readonly IReadOnlyList<string> DauberClassicSounds =
    [
        DauberAudioPath + "daubSelect1",
        DauberAudioPath + "daubSelect2",
        DauberAudioPath + "daubSelect3",
        DauberAudioPath + "daubSelect4",
    ];

    /// <summary>
    /// Null and empty arguments both mean the classic value. Each image falls back by itself, so a
    /// style may have its own standard image and the classic power-up one.
    /// </summary>
    public DauberStyle(string? imagePath = null, IReadOnlyList<string>? sounds = null, string? powerupImagePath = null)
    {
        m_DauberImagePaths = new()
        {
            [standard_image_key] = string.IsNullOrEmpty(imagePath)
                ? "Assets/Bundles/Auto/Sprites/Daubs/dauberClassic.png"
                : imagePath,
            [powerup_image_key] = string.IsNullOrEmpty(powerupImagePath)
                ? "Assets/Bundles/Auto/Sprites/Daubs/dauberClassicFree.png"
                : powerupImagePath,
        };
        // Given names get the folder in front and lose their extension: "pop.wav" becomes
        // "Audio/Game/Daubers/pop". The classic sounds are full paths already and are only copied,
        // so the shared list stays untouched.
        m_DauberSounds = sounds is { Count: > 0 }
            ? [.. sounds.Select(sound => DauberAudioPath + sound.RemoveFileExtension())]
            : [.. DauberClassicSounds];
    }

    /// <summary>
    /// The constructor sets both keys, so the getters' fallback name matters only if a caller
    /// removes one.
    /// </summary>
    public Dictionary<string, string> m_DauberImagePaths { get; private init; }
    public List<string> m_DauberSounds { get; private init; }
    public string m_DauberPrefab { get; set; } = "Prefabs/Daubs/dauberView";
    public Color m_DauberColor { get; set; } = new(1, 1, 1);

    /// <summary>The range, in degrees, within which each mark is turned.</summary>
    public float m_RandomRotation { get; set; } = 10;
    public bool IsVisible { get; set; } = true;

    /// <summary>The copy is visible even when this style is not.</summary>
    public DauberStyle Clone() =>
        new()
        {
            m_DauberImagePaths = new(m_DauberImagePaths),
            m_DauberSounds = [.. m_DauberSounds],
            m_DauberPrefab = m_DauberPrefab,
            m_DauberColor = m_DauberColor,
            m_RandomRotation = m_RandomRotation,
        };

    public string GetStandardImagePath() => m_DauberImagePaths.GetValueOrDefault(standard_image_key, ClassicImageName);

    public string GetPowerupImagePath() => m_DauberImagePaths.GetValueOrDefault(powerup_image_key, ClassicImageName);

    /// <summary>
    /// Relies on the list having an entry, which the constructor ensures by using the classic
    /// sounds in place of an empty list.
    /// </summary>
    public string GetRandomSound() => m_DauberSounds[Rng.Decor.Range(0, m_DauberSounds.Count)];
}
