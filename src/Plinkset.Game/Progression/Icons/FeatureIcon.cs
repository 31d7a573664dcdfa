/*
 * Joins a feature's stored record to its door and supplies a default wherever the door, or one of
 * its optional callbacks, is absent.
 */
namespace Plinkset.Game.Progression.Icons;

/// <summary>A feature's icon in the lobby's dock.</summary>
public sealed class FeatureIcon(RDFeatureIcon record, FeatureDoor? door, Plinkset game)
{
    public string reference => record.reference ?? "";
    public FeatureType featureType => record.type;
    public int DisplayPriority => record.DisplayPriority;

    /// <summary>Null for a feature whose icon opens nothing.</summary>
    public FeatureDoor? Door => door;

    /// <summary>
    /// A door without an availability test counts as active, and so does an icon without a door.
    /// </summary>
    public bool IsActive() => door?.IsAvailable?.Invoke() ?? true;

    public LevelGate? GetLevelGate() => game.m_levelGates.Get(record.levelGate);

    /// <summary>
    /// A record whose level gate is not found counts as unlocked, and UnlockLevel then gives 0.
    /// </summary>
    public bool IsUnlocked() => GetLevelGate()?.IsUnlocked() ?? true;

    public int UnlockLevel() => GetLevelGate()?.unlockLevel ?? 0;

    public bool IsLockable() => featureType != FeatureType.Settings;

    /// <summary>
    /// The active season's icon replaces the record's only when its path is not empty.
    /// </summary>
    public string? GetIconPath() =>
        featureType == FeatureType.SeasonalStageEvents
        && game.m_seasons.GetActiveSeason()?.m_featureIconPath is { Length: > 0 } seasonal
            ? seasonal
            : record.IconPath;

    public int GetNotificationCount() => door?.CountNotifications?.Invoke() ?? 0;

    public string GetSpecialText() => door?.SpecialText?.Invoke() ?? "";
}
