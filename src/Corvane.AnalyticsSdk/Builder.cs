namespace Corvane.AnalyticsSdk;

/// <summary>Holds one record from the start; the five services complete it when it is sent.</summary>
public abstract class Builder<TRecord>(
    AvroAnalytics avro,
    AnalyticsIdentifiers ids,
    AnalyticsSettings settings,
    AnalyticsCallbacks callbacks,
    ITimeFunctions timeFunctions,
    TRecord evt
)
{
    protected AvroAnalytics avro { get; } = avro;
    protected AnalyticsIdentifiers ids { get; } = ids;
    protected AnalyticsSettings settings { get; } = settings;
    protected AnalyticsCallbacks callbacks { get; } = callbacks;
    protected ITimeFunctions timeFunctions { get; } = timeFunctions;
    protected TRecord evt { get; } = evt;

    /// <summary>Copies, so that the caller's later changes stay out of the record. Null changes nothing.</summary>
    protected static void Replace<T>(ICollection<T> target, IEnumerable<T>? source)
    {
        if (source?.ToArray() is not { } items)
            return;

        target.Clear();
        foreach (var item in items)
            target.Add(item);
    }
}
