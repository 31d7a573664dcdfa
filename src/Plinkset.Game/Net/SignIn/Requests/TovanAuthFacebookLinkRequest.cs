/*
 * Links Facebook, with token and id taken from the same Facebook login.
 */
namespace Plinkset.Game.Net.SignIn.Requests;

internal sealed class TovanAuthFacebookLinkRequest(string token, long id)
    : TovanAuthRequest("/api/link/facebook", ("access_token", token), ("facebook_id", id));
