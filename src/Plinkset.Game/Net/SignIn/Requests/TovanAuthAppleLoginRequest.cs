/*
 * Opens a session from an Apple identity token, so OpensSession lists it.
 */
namespace Plinkset.Game.Net.SignIn.Requests;

internal sealed class TovanAuthAppleLoginRequest(string token)
    : TovanAuthRequest("/api/login/apple", ("identity_token", token));
