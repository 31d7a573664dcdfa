/*
 * Reports whether the service wants one depot set fetched again.
 */
namespace Plinkset.Game.RefData.Providers;

public sealed record DepotSetStatus(string? depot_set_id, string? checksum, bool needs_update);
