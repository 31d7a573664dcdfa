/*
 * Holds the value last set for one gauge, never a sum.
 */
namespace Plinkset.Game.Net.Metrics;

internal sealed record GaugeMetric(string metric, int gauge_value) : BaseMetric(metric);
