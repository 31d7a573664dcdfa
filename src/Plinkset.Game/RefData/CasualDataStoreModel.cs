namespace Plinkset.Game.RefData;

/// <summary>The depots that the framework reads. A game's catalogue supplies them by registering their record types.</summary>
[RefDataRecord]
public partial class CasualDataStoreModel : StoreModel
{
    public override bool OnDataStoreUpdated(StoreModel? newDataStore, DataSource dataSource) =>
        newDataStore is CasualDataStoreModel || RefuseSnapshot();

    protected static bool RefuseSnapshot()
    {
        Log.Error("Incorrect datastore type passed for update");
        return false;
    }

    private DepotEntity<T> DepotOrEmpty<T>(int entityLimit = 10)
        where T : BaseEntityDocument => GetDepotByClass(typeof(T).Name) as DepotEntity<T> ?? new(this, entityLimit);
}
