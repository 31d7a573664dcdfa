/*
 * Names one metric; counters and gauges add their number to it.
 */
namespace Plinkset.Game.Net.Metrics;

internal abstract record BaseMetric(string metric);
