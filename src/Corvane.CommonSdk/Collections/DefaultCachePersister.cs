/*
 * Turns keys and values into bytes with the two given serializers, and keeps each value in a file
 * of its own.
 */
namespace Corvane.CommonSdk.Collections;

public sealed class DefaultCachePersister<TKey, TValue>(
    ICacheSerializer<TKey> keySerializer,
    ICacheSerializer<TValue> valueSerializer
) : ICachePersister<TKey, TValue>
{
    public byte[] SerializeKey(TKey key) => keySerializer.Serialize(key);

    public long Write(string file, TValue value)
    {
        var bytes = valueSerializer.Serialize(value);
        Disk.WriteBytes(file, bytes);
        // FileSystemCache adds this length to its running total.
        return bytes.Length;
    }

    public TValue Read(string file, bool useLastAccessTime)
    {
        var value = valueSerializer.Deserialize(Disk.ReadBytes(file));
        // Renews the file's time, from which a restarted FileSystemCache takes the entry's age.
        if (useLastAccessTime)
            file.TouchFile();
        return value;
    }

    public void Delete(string file) => Disk.Delete(file);
}
