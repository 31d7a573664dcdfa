namespace Corvane.AnalyticsSdk;

/// <summary>Builds a record that travels inside another.</summary>
public abstract class RecordBuilder<TRecord>(
    AvroAnalytics avro,
    AnalyticsIdentifiers ids,
    AnalyticsSettings settings,
    AnalyticsCallbacks callbacks,
    ITimeFunctions timeFunctions,
    TRecord evt
) : Builder<TRecord>(avro, ids, settings, callbacks, timeFunctions, evt)
{
    /// <summary>The same object on every call.</summary>
    public TRecord Build()
    {
        Fill();
        return evt;
    }

    protected virtual void Fill() { }
}
