namespace Plinkset.Game.Round.Config;

public sealed class GameModifiers(
    DataStoreController dataStore,
    StageModifiers stageModifiers,
    ModeModifiers modeModifiers,
    UserSegments userSegments,
    UserProfiler userProfiler
) : DepotController<RDGameModifier>(dataStore)
{
    // Events hold on to the models they switch on, so each reference keeps one until the data changes.
    private readonly Dictionary<string, GameModifier> modifierCache = [];

    /// <summary>Null, and nothing kept, when the data has no such record.</summary>
    public GameModifier? Get(string? reference)
    {
        if (string.IsNullOrEmpty(reference))
            return null;
        if (modifierCache.TryGetValue(reference, out var cached))
            return cached;
        if (GetDepot().Get(reference) is not { } record)
            return null;
        return modifierCache[reference] = new(record, stageModifiers, modeModifiers, userSegments, userProfiler);
    }

    public List<GameModifier> GetAllGameModifiers() =>
        [.. GetDepot().GetDocuments().Select(record => Get(record.reference)).OfType<GameModifier>()];

    public override void OnDataUpdated()
    {
        modifierCache.Clear();
        base.OnDataUpdated();
    }
}
