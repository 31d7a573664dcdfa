namespace Plinkset.Game.RefData;

/// <summary>A depot controller that keeps no models.</summary>
public abstract class DepotController<TRecord>(DataStoreController dataStoreController)
    : DepotController(dataStoreController, typeof(TRecord))
    where TRecord : BaseEntityDocument
{
    public DepotEntity<TRecord> GetDepot() => GetDepot<TRecord>();
}
