/*
 * Builds the requests for login, linking, unlinking, token refresh and identity lookup, but sends
 * none of them. Each method names a route and its parameters, and Post joins the route to the
 * endpoint and creates the request without a callback.
 */
namespace Plinkset.Game.Net.SignIn;

/// <summary>The requests of the sign-in service.</summary>
internal sealed class AuthRequests(string endpoint)
{
    public WebRequest GuestLogin(string credential) => Post("/api/login/guest", ("credential", credential));

    public WebRequest FacebookLogin(string token, long id) => Facebook("/api/login/facebook", token, id);

    public WebRequest AppleLogin(string token) => Post("/api/login/apple", ("identity_token", token));

    public WebRequest FacebookLink(string token, long id) => Facebook("/api/link/facebook", token, id);

    public WebRequest AppleLink(string token) => Post("/api/link/apple", ("identity_token", token));

    public WebRequest GuestUnlink(string credential) => Post("/api/unlink/guest", ("credential", credential));

    public WebRequest FacebookUnlink(string token, long id) => Facebook("/api/unlink/facebook", token, id);

    /// <summary>
    /// The token travels as apple_token here, but as identity_token in AppleLogin and AppleLink.
    /// </summary>
    public WebRequest AppleUnlink(string token) => Post("/api/unlink/apple", ("apple_token", token));

    public WebRequest Refresh(string token) => Post("/api/refresh", ("refresh_token", token));

    public WebRequest FacebookMappings(long[] ids) => Post("/api/facebook/identityMapping", ("facebookIds", ids));

    /// <summary>
    /// Login, link and unlink with Facebook differ only in the route, so they share these two
    /// parameters.
    /// </summary>
    private WebRequest Facebook(string route, string token, long id) =>
        Post(route, ("access_token", token), ("facebook_id", id));

    /// <summary>
    /// GuestLogin("x") yields the guest route with credential set to x. Names must differ within
    /// one call, since ToDictionary throws on a duplicate.
    /// </summary>
    private WebRequest Post(string route, params (string Name, object? Value)[] parameters) =>
        new(endpoint + route, null) { m_parameters = parameters.ToDictionary() };
}
