/*
 * Links Apple to the current account, with the identity token as proof.
 */
namespace Plinkset.Game.Net.SignIn.Requests;

internal sealed class TovanAuthAppleLinkRequest(string token)
    : TovanAuthRequest("/api/link/apple", ("identity_token", token));
