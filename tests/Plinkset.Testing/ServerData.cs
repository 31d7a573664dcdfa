using Plinkset.Backend.RefData;
using Plinkset.Game.RefData;
using Plinkset.Game.RefData.Records.Targeting;

namespace Plinkset.Testing;

/// <summary>Edits the reference data that a backend serves. A game sees the edit at its next load.</summary>
public sealed class ServerData(DepotCatalog catalog)
{
    /// <summary>Changes a depot's records. A depot cannot be emptied: games keep what they have when it is.</summary>
    public ServerData Edit<T>(Action<List<T>> edit)
        where T : BaseEntityDocument
    {
        var model = new PXDataStoreModel();
        var name = model.GetDepotName(model.GetDepotByClass(typeof(T).Name));
        var depot = SnapshotCodec.Decode<DepotEntity<T>>(catalog.Find(name)) ?? new();
        var records = depot.AllDocuments.Cast<T>().ToList();
        edit(records);
        depot.SetDocuments(records);
        catalog.Replace(name, SnapshotCodec.Encode(depot));
        return this;
    }

    /// <summary>Adds records, in place of any with the same reference.</summary>
    public ServerData Put<T>(params T[] records)
        where T : BaseEntityDocument =>
        Edit<T>(depot =>
        {
            depot.RemoveAll(old => records.Any(record => record.reference == old.reference));
            depot.AddRange(records);
        });

    public ServerData SetSetting(string key, object value) =>
        Put(new RDGameSetting { reference = key, value = $"{value}" });

    public ServerData SetFeature(string key, bool isOn = true) =>
        Put(new RDFeature { reference = key, enabled = isOn });
}
