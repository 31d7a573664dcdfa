/*
 * Unlinks Facebook, which needs a newly fetched token as well as the id.
 */
namespace Plinkset.Game.Net.SignIn.Requests;

internal sealed class TovanAuthFacebookUnlinkRequest(string token, long id)
    : TovanAuthRequest("/api/unlink/facebook", ("access_token", token), ("facebook_id", id));
