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
        platform?.CheckCredentials((status, user) => OnCredentialsFetched(status, user, callback));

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
        platform?.SignIn(scopes, (status, user) => OnCredentialsFetched(status, user, callback));
    }

    public void OnCredentialsFetched(int statusCode, SIWAUser? fetched, SIWACallback? callback)
    {
        var user = fetched is { token.Length: > 0 } ? fetched : null;
        m_userCache = user ?? m_userCache;
        callback?.Invoke(statusCode == IAppleSignIn.Authorized, statusCode, user);
    }
}
