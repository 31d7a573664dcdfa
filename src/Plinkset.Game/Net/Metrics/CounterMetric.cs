/*
 * Holds one counter's summed change for a post, not its running total.
 */
namespace Plinkset.Game.Net.Metrics;

internal sealed record CounterMetric(string metric, int delta) : BaseMetric(metric);
