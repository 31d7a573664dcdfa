/*
 * Passes Apple sign-in calls to the platform and remembers the last user that came with a token.
 * The check and the sign-in both answer through Fetched, which unpacks the user for
 * OnCredentialsFetched; that updates the cache first and calls back afterwards. The cache starts
 * empty and decides whether SignInWithScopes checks quietly or asks the player.
 */
namespace Plinkset.Game.Net.SignIn;

/// <summary>The bridge to Sign in with Apple. Without a platform side it is unavailable and never calls back.</summary>
public sealed class SIWAManager(IAppleSignIn? platform = null) : TovanController
{
    public const string SCOPE_EMAIL = "siwae";
    public const string SCOPE_FULLNAME = "siwaf";

    private SIWAUser? m_userCache;

    public bool IsAvailable() => platform is not null;

    public bool IsSignedIn() => IsAvailable() && m_userCache is not null;

    public string GetUserID() => m_userCache?.userid ?? "";

    public void Logout() => m_userCache = null;

    public void CheckCredentials(SIWACallback callback) =>
        platform?.CheckCredentials((status, user) => Fetched(status, user, callback));

    /// <summary>Asks the player only when nobody is signed in yet.</summary>
    public void SignInWithScopes(bool askEmail, bool askFullName, SIWACallback callback)
    {
        if (IsSignedIn())
            CheckCredentials(callback);
        else
            SignInWithScopesDirect(askEmail, askFullName, callback);
    }

    public void SignInWithScopesDirect(bool askEmail, bool askFullName, SIWACallback callback)
    {
        List<string> scopes = [];
        if (askEmail)
            scopes.Add(SCOPE_EMAIL);
        if (askFullName)
            scopes.Add(SCOPE_FULLNAME);
        platform?.SignIn(scopes, (status, user) => Fetched(status, user, callback));
    }

    public void OnCredentialsFetched(
        bool success,
        int statusCode,
        string? token,
        string? authorizationCode,
        string? userid,
        string? fullname,
        string? email,
        SIWACallback? callback
    )
    {
        // A user without a token becomes null, so status 20 with an empty token calls back with
        // success true and no user. Callers have to test both.
        var user = string.IsNullOrEmpty(token)
            ? null
            : new SIWAUser(userid ?? "", token, authorizationCode ?? "", fullname ?? "", email ?? "");
        // An answer without a token keeps the cached user, so a failed attempt does not undo an
        // earlier sign-in; Logout does that.
        m_userCache = user ?? m_userCache;
        callback?.Invoke(statusCode == IAppleSignIn.Authorized, statusCode, user);
    }

    private void Fetched(int statusCode, SIWAUser? user, SIWACallback callback) =>
        OnCredentialsFetched(
            statusCode == IAppleSignIn.Authorized,
            statusCode,
            user?.token,
            user?.authorizationCode,
            user?.userid,
            user?.fullname,
            user?.email,
            callback
        );
}
