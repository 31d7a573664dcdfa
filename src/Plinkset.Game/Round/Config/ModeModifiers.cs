/*
 * Builds a ModeModifier from its record, a new one on each call; Initialize must run first, since
 * it fetches the segments that Get resolves.
 */
namespace Plinkset.Game.Round.Config;

public sealed class ModeModifiers(DataStoreController dataStore) : DepotController<RDModeModifier>(dataStore)
{
    private UserSegments m_userSegments = null!;

    public override void Initialize()
    {
        m_userSegments = Plinkset.Get().m_userSegments;
        base.Initialize();
    }

    public ModeModifier? Get(string reference)
    {
        if (GetDepot().Get(reference) is not { } record)
        {
            Log.Error("Could not find RDModeModifier: " + reference);
            return null;
        }
        // One unknown segment withholds the whole modifier; ResolveSegments has then logged which
        // one.
        return SegmentedModifier.ResolveSegments(m_userSegments, record.userSegments) is { } segments
            ? new(record, segments)
            : null;
    }
}
