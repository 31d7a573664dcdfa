/*
 * Exposes the store's merged model under its casual base type.
 */
namespace Plinkset.Game.RefData;

public class CasualDataStore<T> : DataStore<T>
    where T : CasualDataStoreModel, new()
{
    public CasualDataStoreModel CasualData => Data;
}
