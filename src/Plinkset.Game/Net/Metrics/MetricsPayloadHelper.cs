/*
 * Keeps the last value of each gauge and the sum of each counter's changes until Take hands them
 * over. Set also records gauges in m_latestGauges, which Take leaves alone, so PutBack can still
 * find the newest value.
 */
namespace Plinkset.Game.Net.Metrics;

/// <summary>The values that have not been posted yet.</summary>
internal sealed class MetricsPayloadHelper
{
    private readonly Dictionary<string, GaugeMetric> gauge_list = [];
    private readonly Dictionary<string, GaugeMetric> m_latestGauges = [];
    private readonly Dictionary<string, CounterMetric> counter_list = [];

    public bool IsEmpty => gauge_list.Count == 0 && counter_list.Count == 0;

    public void Set(string name, int value) => gauge_list[name] = m_latestGauges[name] = new GaugeMetric(name, value);

    /// <summary>
    /// Adding 2 and then 3 leaves one entry of 5.
    /// </summary>
    public void Add(string name, int delta) =>
        counter_list[name] = new CounterMetric(name, (counter_list.GetValueOrDefault(name)?.delta ?? 0) + delta);

    public MetricsPayload Take()
    {
        var payload = new MetricsPayload([.. gauge_list.Values], [.. counter_list.Values]);
        gauge_list.Clear();
        counter_list.Clear();
        return payload;
    }

    /// <summary>Takes back a post that failed. A gauge that was set meanwhile keeps its newer value.</summary>
    public void PutBack(MetricsPayload payload)
    {
        // If 5 was posted and 7 set before the failure, 7 goes back.
        foreach (var gauge in payload.gauge_list)
            gauge_list[gauge.metric] = m_latestGauges[gauge.metric];
        // Counters add up instead: a failed 5 and a newer 2 make 7.
        foreach (var counter in payload.counter_list)
            Add(counter.metric, counter.delta);
    }
}
