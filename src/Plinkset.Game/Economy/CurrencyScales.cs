/*
 * Wraps the depot's record for a reference in a CurrencyScale, or gives null when there is no such
 * record.
 */
namespace Plinkset.Game.Economy;

public sealed class CurrencyScales(DataStoreController dataStore)
    : DepotController<RDCurrencyScale, CurrencyScale>(dataStore)
{
    protected override CurrencyScale? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new(record) : null;
}
