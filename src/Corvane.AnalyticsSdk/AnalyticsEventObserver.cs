using Avro.Specific;

namespace Corvane.AnalyticsSdk;

/// <summary>Tells its handlers of every record right after it was queued.</summary>
public sealed class AnalyticsEventObserver
{
    public event AnalyticsEventObserverHandler? Observers;

    public void Invoke(ISpecificRecord record, byte[] bytes) => Observers?.Invoke(record, bytes);
}
