namespace Corvane.CommonSdk.Collections;

public interface IQueueCache
{
    /// <summary>Null when the id was first asked for with another item type.</summary>
    IQueue<T>? Get<T>(string queueId);
}
