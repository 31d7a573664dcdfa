namespace Plinkset.Game.RefData.Providers;

/// <summary>Depots that travel and are cached together. <c>checksum</c> is that of the cached copy, or empty.</summary>
public sealed record DepotSet(string depot_set_id, string checksum, IReadOnlyList<string> depots);
