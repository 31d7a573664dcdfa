/*
 * Opens a session from a Facebook token and the id that came with it.
 */
namespace Plinkset.Game.Net.SignIn.Requests;

internal sealed class TovanAuthFacebookLoginRequest(string token, long id)
    : TovanAuthRequest("/api/login/facebook", ("access_token", token), ("facebook_id", id));
