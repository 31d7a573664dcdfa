/*
 * Holds the parsed checksum answer, whose list and entries may be null.
 */
namespace Plinkset.Game.RefData.Providers;

public sealed record CompareChecksumsResponse(List<DepotSetStatus?>? depot_set_statuses);
