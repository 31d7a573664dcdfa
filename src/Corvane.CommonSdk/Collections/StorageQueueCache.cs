/*
 * Hands out one queue object for each id and keeps the queues' contents in a single storage
 * dictionary, under their ids.
 */
namespace Corvane.CommonSdk.Collections;

public sealed class StorageQueueCache(IStorageDictionaryFactory storageDictionaryFactory) : IQueueCache
{
    /// <summary>
    /// This text selects the stored data; changing it would leave queues already saved unread.
    /// </summary>
    private readonly IStorageDictionary m_storage = storageDictionaryFactory.Create(
        "Corvane.CommonSdk.Collections.StorageQueueCache"
    );
    private readonly Dictionary<string, object> m_queues = [];

    public IQueue<T>? Get<T>(string queueId)
    {
        if (!m_queues.TryGetValue(queueId, out var queue))
            m_queues[queueId] = queue = new StorageQueue<T>(m_storage, queueId);
        // IQueue is invariant, so a queue first made for string is null even when asked for as
        // object.
        return queue as IQueue<T>;
    }
}
