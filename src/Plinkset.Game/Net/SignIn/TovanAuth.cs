/*
 * Holds what signing in, refreshing and linking share: the stored credential, the status, the
 * Facebook id and the way requests are sent. Initialize comes first, then LoadContent, then Login,
 * which fails without loaded content. Getters read the credential, and those for tokens and links
 * also demand a session. Send completes the address and routes the answer back, while
 * WithFacebookToken runs the Facebook steps that come before a request.
 */
using Plinkset.Game.Net.SignIn.Requests;

namespace Plinkset.Game.Net.SignIn;

/// <summary>Signs the player in, keeps the bearer token fresh and links the account to other identities.</summary>
public sealed partial class TovanAuth(
    string endpoint,
    Action<WebRequest> webSend,
    string credentialPath,
    CasualFacebook facebook,
    SIWAManager siwa
) : TovanController
{
    /// <summary>
    /// Stands for no id: ParseFacebookID returns it for text that is not a number, and FacebookID
    /// then reads "0".
    /// </summary>
    private const long mc_invalidFacebookID = 0;

    private readonly string m_endpoint = endpoint;
    private readonly Action<WebRequest> m_webInterface = webSend;
    private readonly CasualFacebook m_casualFacebook = facebook;
    private readonly SIWAManager m_siwaManager = siwa;

    private readonly TovanAuthCredential m_authenticationCredential = new(credentialPath);
    private bool m_bContentLoaded;
    private long m_facebookID;

    public required ILostPlayerQuestions LostPlayer { get; init; }

    public AuthenticationStatus m_authenticationStatus { get; set; }
    public AuthTokenRefreshStatus m_authRefreshStatus { get; set; }

    public string FacebookID => m_facebookID.ToString();

    private bool HasSession => m_authenticationStatus == AuthenticationStatus.Authenticated;

    public override void Initialize()
    {
        base.Initialize();
        m_authenticationStatus = AuthenticationStatus.Unauthenticated;
        // Keeps the frame check idle until a sign-in has succeeded.
        m_authRefreshStatus = AuthTokenRefreshStatus.Refreshing;
    }

    public override bool LoadContent()
    {
        // The credential is read once; a later call keeps what is in memory, including changes
        // that were not saved.
        if (!m_bContentLoaded)
            m_authenticationCredential.Load();
        return m_bContentLoaded = true;
    }

    /// <summary>
    /// Null whenever the status is not Authenticated, which includes the time of a repeated
    /// sign-in.
    /// </summary>
    public string? GetAccessToken()
    {
        if (HasSession)
            return m_authenticationCredential.access_token;
        Log.Error("Not authenticated");
        return null;
    }

    /// <summary>The server's time at sign-in, in Unix milliseconds.</summary>
    public long GetLoginTime()
    {
        if (HasSession)
            return m_authenticationCredential.login_time;
        Log.Error("Not Authenticated");
        return 0;
    }

    public string GetUserID() => m_authenticationCredential.user_id;

    /// <summary>
    /// The unchecked cast does not throw, so a value beyond the int range comes out as a different
    /// number.
    /// </summary>
    public int GetUserCreationTime() => unchecked((int)m_authenticationCredential.userCreationDateTime);

    /// <summary>
    /// A usable refresh token is enough, even when the access token has lapsed. Otherwise the
    /// expiry must be later than currentTime, in the same unit: an expiry of 1000 no longer counts
    /// at 1000.
    /// </summary>
    public bool IsAuthenticated(int currentTime) =>
        m_RefreshTokenValid
        || (m_authenticationCredential.is_valid && m_authenticationCredential.expiration_time > currentTime);

    /// <summary>
    /// Asks only for a known user id, so it can be true without a session; HasSession is the
    /// stricter test.
    /// </summary>
    public bool IsSignedIn() => m_authenticationCredential.user_id.Length > 0;

    /// <summary>
    /// False also means that the link cannot be told yet, before loading or without a session.
    /// </summary>
    public bool IsConnectedToFacebook() => CanTellLinks() && m_authenticationCredential.is_facebook_connected;

    public bool IsConnectedToApple() => CanTellLinks() && m_authenticationCredential.is_apple_connected;

    public bool IsFacebookReady() => m_casualFacebook.IsFacebookInitialized();

    public bool IsSIWAAvailable() => m_siwaManager.IsAvailable();

    /// <summary>Changes the credential in memory only.</summary>
    public void ForceLegacyAuthCredentials(bool isFacebookConnected, string legacyCredential) =>
        (m_authenticationCredential.is_facebook_connected, m_authenticationCredential.credential) = (
            isFacebookConnected,
            legacyCredential
        );

    public void QueryForFacebookToUserIdMap(
        IReadOnlyCollection<string>? facebookIds,
        Action<bool, Dictionary<string, string>> onComplete
    )
    {
        if (facebookIds is not { Count: > 0 })
        {
            onComplete(false, []);
            return;
        }

        // Ids that are not positive numbers drop out unreported: "12" and "abc" send only 12. If
        // none remain, the request still goes, with an empty array.
        Send(new FacebookMappingsRequest([.. facebookIds.Select(ParseFacebookID).Where(id => id > 0)]), OnAnswer);

        void OnAnswer(WebResponse response)
        {
            var mappings = response.Success
                ? JSONHelper.Parse<FacebookToUserIdMappingResponse>(response.ResponseText)?.mappings
                : null;
            if (!response.Success)
                Log.Error($"Facebook To UserID Mapping Request Failed! {response.GetError() ?? "Unknown Error"}");
            else if (mappings is null)
                Log.Error("Facebook To UserID Mapping Request Received Invalid Response!");
            // The dictionary is never null; a failed request and an unreadable answer both give
            // false with an empty one.
            onComplete(mappings is not null, mappings ?? []);
        }
    }

    private static long ParseFacebookID(string text) => long.TryParse(text, out var id) ? id : mc_invalidFacebookID;

    private bool CanTellLinks()
    {
        if (!m_bContentLoaded)
            Log.Error("Cannot check facebook connection before loaded");
        else if (!HasSession)
            Log.Warning("User not logged in");
        return m_bContentLoaded && HasSession;
    }

    private void Send(TovanAuthRequest request, Action<WebResponse> onAnswer)
    {
        // Changes the request itself, so each request object can be sent only once; a second time
        // would put the address in front twice.
        request.endpointUrl = m_endpoint + request.endpointUrl;
        request.OnComplete = (response, _) => onAnswer(response);
        m_webInterface(request);
    }

    /// <summary>Starts the social network and logs in to it, then goes on with its token and the player's id there.</summary>
    private void WithFacebookToken(string noTokenMessage, Action onFailure, Action<string, long> onToken)
    {
        m_casualFacebook.InitializeFacebook(initialized =>
        {
            if (initialized)
                m_casualFacebook.Login(OnLogin);
            else
                Fail("Could not initialize Facebook");
        });

        void OnLogin(bool success, FacebookAccessToken? token)
        {
            // The id is stored before onToken runs, and one that does not parse goes on as 0.
            // Callers clear it again when the server refuses.
            if (success && token is not null)
                onToken(token.TokenString, m_facebookID = ParseFacebookID(token.FacebookId));
            else
                Fail(noTokenMessage);
        }

        void Fail(string message)
        {
            Log.Error(message);
            onFailure();
        }
    }

    /// <summary>
    /// Both parts have to go. A link left behind would make StoredProvider choose Apple at the next
    /// Login, and a cached user would make SignInWithScopes check quietly instead of asking the
    /// player.
    /// </summary>
    private void ForgetApple()
    {
        m_siwaManager.Logout();
        m_authenticationCredential.RemoveLink(SSOProvider.Apple);
    }
}
