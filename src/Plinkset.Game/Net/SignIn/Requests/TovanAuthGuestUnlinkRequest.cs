/*
 * Unlinks the guest sign-in, naming it by the stored credential itself.
 */
namespace Plinkset.Game.Net.SignIn.Requests;

internal sealed class TovanAuthGuestUnlinkRequest(string credential)
    : TovanAuthRequest("/api/unlink/guest", ("credential", credential));
