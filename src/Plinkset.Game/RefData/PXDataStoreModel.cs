using System.Collections.Frozen;
using System.Reflection;

namespace Plinkset.Game.RefData;

/// <summary>
/// The game's catalogue of depots: a field for each record type that declares its <see cref="DepotAttribute">depot</see>,
/// written by the record generator. The current model always holds every depot; only in a freshly decoded snapshot is
/// the field of a depot that the data did not carry null.
/// </summary>
[RefDataRecord]
[DepotCatalogue]
public sealed partial class PXDataStoreModel : CasualDataStoreModel
{
    private static readonly FrozenDictionary<string, FieldInfo> DepotFields = typeof(PXDataStoreModel)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .ToFrozenDictionary(field => field.Name);

    public PXDataStoreModel()
    {
        foreach (var name in RegistrationOrder)
            RegisterDepot(name, DepotInField(name)!, DataSource.None);
    }

    public override bool OnDataStoreUpdated(StoreModel? newDataStore, DataSource dataSource)
    {
        if (newDataStore is not PXDataStoreModel snapshot)
            return RefuseSnapshot();
        if (!base.OnDataStoreUpdated(newDataStore, dataSource))
            return false;

        foreach (var (name, field) in DepotFields)
        {
            if (snapshot.DepotInField(name) is { } depot && depot.IsValid())
            {
                field.SetValue(this, depot);
                RegisterDepot(name, depot, dataSource);
            }
        }
        return true;
    }

    private IBaseDepotEntity? DepotInField(string name) => (IBaseDepotEntity?)DepotFields[name].GetValue(this);
}
