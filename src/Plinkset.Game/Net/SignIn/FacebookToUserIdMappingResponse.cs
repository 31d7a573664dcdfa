/*
 * Carries the parsed id mappings; null mappings count as an invalid answer.
 */
namespace Plinkset.Game.Net.SignIn;

internal sealed record FacebookToUserIdMappingResponse(Dictionary<string, string>? mappings);
