namespace Plinkset.Game.Store;

/// <summary>Segments are evaluated afresh on each call, so each lookup builds its price segment anew.</summary>
public sealed class IAPSegments(DataStoreController dataStore, UserSegments userSegments, UserProfiler userProfiler)
    : DepotController<RDIAPSegment, IAPSegment>(dataStore)
{
    public override IAPSegment? Get(string? reference) => Create(reference ?? "");

    protected override IAPSegment? Create(string reference) =>
        GetDepot().Get(reference) is { } record
            ? new(record, userSegments, userProfiler) { Reference = (record.reference ?? "") }
            : null;
}
