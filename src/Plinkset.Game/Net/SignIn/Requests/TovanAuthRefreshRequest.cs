/*
 * Trades the refresh token for new tokens; OpensSession lists it, so it need not wait.
 */
namespace Plinkset.Game.Net.SignIn.Requests;

internal sealed class TovanAuthRefreshRequest(string token)
    : TovanAuthRequest("/api/refresh", ("refresh_token", token));
