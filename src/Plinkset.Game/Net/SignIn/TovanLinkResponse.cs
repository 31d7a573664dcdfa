/*
 * Carries the answer to a link request; TovanAuthCredential.ApplySSOLink matches both strings
 * exactly, and looks at the reason only for NOT_LINKED.
 */
namespace Plinkset.Game.Net.SignIn;

internal sealed record TovanLinkResponse(string? result, string? reason);
