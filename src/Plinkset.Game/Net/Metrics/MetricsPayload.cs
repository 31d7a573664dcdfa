namespace Plinkset.Game.Net.Metrics;

/// <summary>The body of one post.</summary>
internal sealed record MetricsPayload(GaugeMetric[] gauge_list, CounterMetric[] counter_list);
