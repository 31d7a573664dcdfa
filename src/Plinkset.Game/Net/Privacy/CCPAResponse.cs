/*
 * Carries a single flag, showAds, and no other data.
 */
namespace Plinkset.Game.Net.Privacy;

internal sealed record CCPAResponse(bool showAds);
