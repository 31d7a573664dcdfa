namespace Plinkset.Game.Round.Config;

public sealed class ModeModifiers(DataStoreController dataStore) : DepotController<RDModeModifier>(dataStore)
{
    public ModeModifier? Get(string reference)
    {
        if (GetDepot().Get(reference) is not { } record)
        {
            Log.Error("Could not find RDModeModifier: " + reference);
            return null;
        }
        return SegmentedModifier.ResolveSegments(record.userSegments) is { } segments ? new(record, segments) : null;
    }
}
