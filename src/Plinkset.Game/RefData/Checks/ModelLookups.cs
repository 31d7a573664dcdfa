/*
 * Searches depots by exact record type, scanning them anew on each call. Only the enabled flag
 * filters records here; platform and version bounds play no part.
 */
using Plinkset.Game.RefData;

namespace Plinkset.Game.RefData.Checks;

/// <summary>The enabled records of a model, as the checkers see them.</summary>
public static class ModelLookups
{
    /// <summary>
    /// Where enabled records share a reference, the first wins.
    /// </summary>
    public static T? Find<T>(this PXDataStoreModel model, string? reference)
        where T : BaseEntityDocument => model.All<T>().FirstOrDefault(record => record.reference == reference);

    public static IEnumerable<T> All<T>(this PXDataStoreModel model)
        where T : BaseEntityDocument =>
        model
            .Depots.Values.Where(depot => depot.RecordType == typeof(T))
            .SelectMany(depot => depot.AllDocuments)
            .Where(record => record.enabled)
            .Cast<T>();
}
