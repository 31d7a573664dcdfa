/*
 * Turns feature records into icons and handles clicks on them. The base controller gets each icon
 * from Create, which asks DoorOf for the door, so DoorOf has to be supplied at construction. A
 * click opens the door or, below the required level, the level-gate popup.
 */
namespace Plinkset.Game.Progression.Icons;

public sealed class FeatureIcons(Plinkset game)
    : DepotController<RDFeatureIcon, FeatureIcon>(game.m_dataStoreController)
{
    /// <summary>What each feature's icon opens; the icon of a feature without a door opens nothing.</summary>
    public required Func<FeatureType, FeatureDoor?> DoorOf { get; init; }

    public static void ShowLevelGatePopup(int unlockLevel) =>
        Lobby.Navigation.EventNavigationController.ShowLevelGatePopup(unlockLevel);

    public List<FeatureIcon> GetActive() => GetAll().FindAll(icon => icon.IsActive());

    /// <summary>
    /// Looks through all icons, including those whose feature is currently unavailable.
    /// </summary>
    public bool IsFeatureIconEnabled(FeatureType type) => GetAll().Exists(icon => icon.featureType == type);

    public bool IsSettingsFeatureIconEnabled() => IsFeatureIconEnabled(FeatureType.Settings);

    public void OnFeatureClicked(FeatureIcon feature, string previousSceneName)
    {
        if (feature.IsUnlocked())
            feature.Door?.Open(previousSceneName);
        else
            ShowLevelGatePopup(feature.UnlockLevel());
    }

    public void OnFeatureClicked(FeatureType type, string previousSceneName)
    {
        // Searches active icons only, so a feature that is currently unavailable ends in the error
        // log.
        if (GetActive().Find(icon => icon.featureType == type) is { } feature)
            OnFeatureClicked(feature, previousSceneName);
        else
            Log.Error($"FeatureIcon not found for FeatureType: {type}");
    }

    /// <summary>
    /// A reference without a record gives null, not an icon.
    /// </summary>
    protected override FeatureIcon? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new(record, DoorOf(record.type), game) : null;
}
