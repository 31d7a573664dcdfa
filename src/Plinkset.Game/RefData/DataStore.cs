/*
 * Turns a snapshot, as JSON text or MessagePack bytes, into a temporary model and offers it to the
 * lasting one. Both LoadData overloads end in OnDatastoreUpdated, whose result is the answer of
 * the model's own update method. Empty or undecodable bytes are logged and give false before that
 * step.
 */
using MessagePack;

namespace Plinkset.Game.RefData;

public class DataStore<T> : BaseDataStore
    where T : StoreModel, new()
{
    /// <summary>The current catalogue. It is never replaced, only merged into.</summary>
    public T Data { get; } = new();

    public override StoreModel GetBaseStoreData() => Data;

    public override bool LoadData(string text, DataSource dataSource) =>
        OnDatastoreUpdated(JSONHelper.Parse<T>(text), dataSource);

    public override bool LoadData(byte[]? bytes, DataSource dataSource)
    {
        if (bytes is not { Length: > 0 })
        {
            Log.Error($"Invalid binary data provided to: {GetType().Name}");
            return false;
        }
        try
        {
            return OnDatastoreUpdated(SnapshotCodec.Decode<T>(bytes), dataSource);
        }
        catch (MessagePackSerializationException error)
        {
            Log.Error($"Reference data does not decode: {error.GetBaseException().Message}");
            return false;
        }
    }

    private bool OnDatastoreUpdated(T? newDataStore, DataSource dataSource)
    {
        // Depots judge visibility by their parent model's App, so the incoming model needs the
        // current one before the update.
        if (newDataStore is not null)
            newDataStore.App = Data.App;
        return Data.OnDataStoreUpdated(newDataStore, dataSource);
    }
}
