namespace Plinkset.Game.Round.Config;

public sealed class GameModifiers(
    DataStoreController dataStore,
    StageModifiers stageModifiers,
    ModeModifiers modeModifiers,
    UserSegments userSegments,
    UserProfiler userProfiler
) : DepotController<RDGameModifier, GameModifier>(dataStore)
{
    public List<GameModifier> GetAllGameModifiers() => GetAll();

    protected override GameModifier? Create(string reference) =>
        GetDepot().Get(reference) is { } record
            ? new(record, stageModifiers, modeModifiers, userSegments, userProfiler)
            : null;
}
