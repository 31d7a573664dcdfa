/*
 * Carries the ids of a profiles reply; FacebookProfilesController reads a missing list as an empty
 * one.
 */
namespace Plinkset.Game.Net.Social;

internal sealed record FacebookProfilesResponse(List<string>? facebook_profiles);
