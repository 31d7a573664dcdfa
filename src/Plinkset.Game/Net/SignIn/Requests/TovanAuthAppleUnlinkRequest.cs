/*
 * Sends the token as apple_token, where link and login send identity_token.
 */
namespace Plinkset.Game.Net.SignIn.Requests;

internal sealed class TovanAuthAppleUnlinkRequest(string token)
    : TovanAuthRequest("/api/unlink/apple", ("apple_token", token));
