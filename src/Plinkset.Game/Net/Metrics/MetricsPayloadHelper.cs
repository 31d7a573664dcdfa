namespace Plinkset.Game.Net.Metrics;

/// <summary>The values that have not been posted yet.</summary>
internal sealed class MetricsPayloadHelper
{
    private readonly Dictionary<string, GaugeMetric> m_gauges = [];
    private readonly Dictionary<string, GaugeMetric> m_latestGauges = [];
    private readonly Dictionary<string, CounterMetric> m_counters = [];

    public bool IsEmpty => m_gauges.Count == 0 && m_counters.Count == 0;

    public void Set(string name, int value) => m_gauges[name] = m_latestGauges[name] = new GaugeMetric(name, value);

    public void Add(string name, int delta) =>
        m_counters[name] = new CounterMetric(name, (m_counters.GetValueOrDefault(name)?.delta ?? 0) + delta);

    public MetricsPayload Take()
    {
        var payload = new MetricsPayload([.. m_gauges.Values], [.. m_counters.Values]);
        m_gauges.Clear();
        m_counters.Clear();
        return payload;
    }

    /// <summary>Takes back a post that failed. A gauge that was set meanwhile keeps its newer value.</summary>
    public void PutBack(MetricsPayload payload)
    {
        foreach (var gauge in payload.gauge_list)
            m_gauges[gauge.metric] = m_latestGauges[gauge.metric];
        foreach (var counter in payload.counter_list)
            Add(counter.metric, counter.delta);
    }
}
