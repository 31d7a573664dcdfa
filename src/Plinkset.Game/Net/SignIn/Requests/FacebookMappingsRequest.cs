/*
 * Asks for the user ids behind numeric Facebook ids, sent as one array.
 */
namespace Plinkset.Game.Net.SignIn.Requests;

internal sealed class FacebookMappingsRequest(long[] ids)
    : TovanAuthRequest("/api/facebook/identityMapping", ("facebookIds", ids));
