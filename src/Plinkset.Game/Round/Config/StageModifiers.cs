/*
 * Looks up a modifier record by reference and pairs it with its resolved user segments, building a
 * new object on each call.
 */
namespace Plinkset.Game.Round.Config;

public sealed class StageModifiers(DataStoreController dataStore, UserSegments userSegments)
    : DepotController<RDStageModifier>(dataStore)
{
    public StageModifier? Get(string reference)
    {
        if (GetDepot().Get(reference) is not { } record)
        {
            Log.Error("Could not find RDStageModifier: " + reference);
            return null;
        }
        // Unresolved segments also give null, but without the log entry above.
        return SegmentedModifier.ResolveSegments(userSegments, record.userSegments) is { } segments
            ? new(record, segments)
            : null;
    }
}
