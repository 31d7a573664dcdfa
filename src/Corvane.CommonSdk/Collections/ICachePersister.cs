namespace Corvane.CommonSdk.Collections;

/// <summary>The file format of a <see cref="FileSystemCache{TKey, TValue}"/>. Names of side files must begin with a dot.</summary>
public interface ICachePersister<TKey, TValue>
{
    /// <summary>The bytes are only hashed, never stored.</summary>
    byte[] SerializeKey(TKey key);

    /// <returns>The bytes that the entry takes up.</returns>
    long Write(string file, TValue value);

    TValue Read(string file, bool useLastAccessTime);
    void Delete(string file);
}
