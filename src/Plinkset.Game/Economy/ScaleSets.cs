namespace Plinkset.Game.Economy;

public sealed class ScaleSets(DataStoreController dataStore) : DepotController<RDScaleSet>(dataStore)
{
    /// <summary>An unknown reference gives an empty set, which answers every lookup with its fallback.</summary>
    public ScaleSet Get(string? reference) =>
        new(
            (GetDepot().Get(reference)?.scaleSetEntries ?? []).Select(entry => new ScaleSetEntry(
                entry.lowerBound,
                entry.upperBound,
                entry.scalar
            ))
        );

    public ScaleSet? GetSafeScaleSet(string? reference) =>
        string.IsNullOrEmpty(reference) ? null : Get(reference).CreateOrderedSafeSet();
}
