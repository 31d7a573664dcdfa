/*
 * Opens a session from the stored guest credential, which may be empty.
 */
namespace Plinkset.Game.Net.SignIn.Requests;

internal sealed class TovanAuthGuestLoginRequest(string credential)
    : TovanAuthRequest("/api/login/guest", ("credential", credential));
