using Plinkset.Backend;
using Plinkset.Backend.Inventory;
using Plinkset.Backend.RefData;
using Plinkset.Game.RefData;

namespace Plinkset.Testing;

/// <summary>Reads and changes what the backend holds. A game sees edited records at its next start.</summary>
public static class ServedData
{
    /// <summary>Changes the records of one depot until the backend stops. A depot cannot be emptied; disable its records.</summary>
    public static void EditRecords<T>(this GameDriver game, Action<List<T>> edit)
        where T : BaseEntityDocument => game.Backend.EditRecords(edit);

    /// <inheritdoc cref="EditRecords{T}(GameDriver, Action{List{T}})"/>
    public static void EditRecords<T>(this BackendServer backend, Action<List<T>> edit)
        where T : BaseEntityDocument
    {
        var catalog = backend.Service<RefDataService>().Catalog;
        var model = new PXDataStoreModel();
        var name = model.GetDepotName(model.GetDepotByClass(typeof(T).Name));
        var depot = SnapshotCodec.Decode<DepotEntity<T>>(catalog.Find(name)) ?? new DepotEntity<T>();
        var records = depot.AllDocuments.Cast<T>().ToList();
        edit(records);
        depot.SetDocuments(records);
        catalog.Replace(name, SnapshotCodec.Encode(depot));
    }

    /// <summary>Serves these records ahead of the others, in place of any with the same reference.</summary>
    public static void PutRecords<T>(this GameDriver game, params T[] added)
        where T : BaseEntityDocument =>
        game.EditRecords<T>(records =>
        {
            records.RemoveAll(record => added.Any(other => other.reference == record.reference));
            records.InsertRange(0, added);
        });

    /// <summary>The quantity that the server holds for the running game's player.</summary>
    public static int ServerQuantity(this GameDriver game, string reference) =>
        game.Backend.Service<InventoryService>()
            .ItemsOf(game.Root.GetUserID())
            .Find(item => item.Reference == reference)
            ?.Quantity()
        ?? 0;
}
