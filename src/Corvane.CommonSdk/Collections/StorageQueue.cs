namespace Corvane.CommonSdk.Collections;

/// <summary>A queue kept as a JSON list under one key of a dictionary, which other queues may share.</summary>
public sealed class StorageQueue<T>(IStorageDictionary storage, string queueId) : IQueue<T>
{
    public void Enqueue(T data) => storage.AddObject(queueId, Read().Append(data));

    public T? Dequeue()
    {
        if (Read() is not [var first, .. var rest])
            return default;
        storage.AddObject(queueId, rest);
        return first;
    }

    public T? Peek() => Read().FirstOrDefault();

    public void Clear() => storage.Remove(queueId);

    private List<T> Read() => storage.GetObject<List<T>>(queueId) ?? [];
}
