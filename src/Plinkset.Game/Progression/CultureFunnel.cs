/*
 * Filters the culture records by their selectable flag on each call; the list is empty when none
 * has it.
 */
namespace Plinkset.Game.Progression;

/// <summary>The languages that the options offer.</summary>
public sealed class CultureFunnel(DataStoreController dataStore) : DepotController<RDCultureFunnel>(dataStore)
{
    public List<RDCultureFunnel> SelectableCultures() =>
        GetDepot().GetDocuments().FindAll(culture => culture.selectable);
}
