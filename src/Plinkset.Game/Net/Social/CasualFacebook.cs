/*
 * Wraps the SDK's start-up, login, sharing and event logging, and holds the callers waiting on the
 * first two. InitializeFacebook has to succeed before Login can: it goes through a reachability
 * check and a status ping to StartSdk, and each outcome ends in FinishInitialization. Update has
 * to keep running meanwhile, as it alone ends a start-up that the SDK leaves unanswered. Login
 * state is not stored here but read from the SDK's current token.
 */
namespace Plinkset.Game.Net.Social;

/// <summary>The game's one bridge to the social network. Every failure is answered, and none is retried.</summary>
public sealed partial class CasualFacebook(
    NetworkStatusCentre networkStatus,
    TovanTimeController time,
    ISocialNetwork sdk
) : TovanController
{
    private const string m_kLoginReadPermissions = "public_profile,email,user_friends";
    private const float InitTimeoutSeconds = 5;

    private readonly List<Action<bool>> m_initCallbacks = [];
    private readonly WaitingCallers<FacebookAccessToken?> m_loginCallbacks = new();
    /// <summary>
    /// Seconds left for the SDK to start; meaningful only while m_facebookInitStarted is set.
    /// </summary>
    private float m_facebookInitTimeout;
    private bool m_facebookInitStarted;
    private bool m_isLDUEnabled;

    public bool IsFacebookInitialized() => sdk.IsInitialized;

    public bool IsFacebookLoggedIn() => sdk.CurrentToken is not null;

    public string GetAccessTokenString() => sdk.CurrentToken?.TokenString ?? "";

    public string GetFacebookId() => sdk.CurrentToken?.FacebookId ?? "";

    public void InitializeFacebook(Action<bool> onComplete)
    {
        if (sdk.IsInitialized)
        {
            onComplete(true);
            return;
        }

        m_initCallbacks.Add(onComplete);
        // More than one entry means that an attempt is already under way, and its outcome will
        // answer this caller too.
        if (m_initCallbacks.Count > 1)
            return;
        if (networkStatus.GetNetworkReachability())
            networkStatus.VerifyConnectionWithStatusPing(StartSdk);
        else
            FinishInitialization(false);
    }

    public override void Update(float deltaTime)
    {
        // The flag is tested first, so the countdown starts only with the SDK's own start-up and
        // the time spent on the status ping does not count.
        if (m_facebookInitStarted && (m_facebookInitTimeout -= deltaTime) <= 0)
            FinishInitialization(false);
    }

    public void Login(Action<bool, FacebookAccessToken?> onComplete)
    {
        // Joining comes first because the outcomes below answer through the waiting list, not
        // through onComplete directly.
        var isFirst = m_loginCallbacks.Join(onComplete);
        if (!sdk.IsInitialized)
        {
            m_loginCallbacks.Answer(false, null);
        }
        else if (sdk.CurrentToken is { } current)
        {
            m_loginCallbacks.Answer(true, current);
            // The caller already has the current token; the refresh runs afterwards and its
            // outcome goes only to analytics.
            RefreshToken(current);
        }
        else if (isFirst)
        {
            // A cancelled login is a failed one.
            sdk.LogIn(
                m_kLoginReadPermissions.Split(','),
                token => m_loginCallbacks.Answer(token is not null, token),
                () => m_loginCallbacks.Answer(false, null)
            );
        }
    }

    public void LogOut()
    {
        if (IsFacebookLoggedIn())
            sdk.LogOut();
    }

    public void PostShareLink(string url, string title, string description, Action? onComplete) =>
        sdk.ShareLink(url, title, description, () => onComplete?.Invoke());

    public void SendAppRequest(
        string message,
        IReadOnlyList<string>? facebookIds,
        Action<bool, List<string>>? onComplete
    ) => SendAppRequest(message, facebookIds, null, onComplete);

    public void SendAppRequest(
        string message,
        IReadOnlyList<string>? facebookIds,
        IReadOnlyList<object>? filters,
        Action<bool, List<string>>? onComplete
    ) =>
        // A request that reached nobody is a failed one.
        sdk.SendAppRequest(
            message,
            facebookIds,
            filters,
            to => onComplete?.Invoke(to is { Count: > 0 }, to is { Count: > 0 } ? [.. to] : [])
        );

    public void LogAppActivated() => LogFacebookEvent("fb_mobile_activate_app");

    public void LogCompletedRegistration() => LogFacebookEvent("fb_mobile_complete_registration");

    public void LogCompletedTutorialEvent() => LogFacebookEvent("fb_mobile_tutorial_completion");

    public void LogFacebookEvent(string name)
    {
        // Events logged before the SDK is ready are dropped, not queued.
        if (!sdk.IsInitialized)
            return;
        // The option has to be set before the event is sent. The flag then stays up, so the option
        // is set once, and a later change of m_ShowAds does not undo it here.
        if (!m_isLDUEnabled && !CasualGame.Get().m_ccpa.m_ShowAds)
        {
            // Limited data use; the zeros leave it to the network to tell where the player is.
            sdk.SetDataProcessingOptions(["LDU"], country: 0, state: 0);
            m_isLDUEnabled = true;
        }
        sdk.LogAppEvent(name);
    }

    private void StartSdk(bool online)
    {
        if (!online)
        {
            FinishInitialization(false);
            return;
        }

        (m_facebookInitStarted, m_facebookInitTimeout) = (true, InitTimeoutSeconds);
        sdk.Initialize(() =>
        {
            // After a timeout the flag is down and the callers have been told of the failure, so a
            // late answer does not finish again. The SDK may still report itself initialized, and
            // then the next InitializeFacebook succeeds at once.
            if (m_facebookInitStarted)
                FinishInitialization(true);
        });
    }

    private void FinishInitialization(bool success)
    {
        m_facebookInitStarted = false;
        // The list is copied and emptied before the calls because a callback may call
        // InitializeFacebook again. Without the copy, that would change the list under the loop;
        // without the clearing, the retry would count as a second caller and start nothing.
        var callbacks = m_initCallbacks.ToArray();
        m_initCallbacks.Clear();
        foreach (var callback in callbacks)
            callback(success);
    }

    /// <summary>
    /// Reports the token's state before the refresh and, if that succeeds, after it; a changed
    /// token string is reported separately. Without a game or its analytics the refresh still runs,
    /// unreported.
    /// </summary>
    private void RefreshToken(FacebookAccessToken current)
    {
        var analytics = CasualGame.Find()?.m_cvAnalytics;
        ReportState(current);
        sdk.RefreshToken(refreshed =>
        {
            if (refreshed is null)
            {
                analytics?.LogFacebookAccessTokenFailed();
                return;
            }
            ReportState(refreshed);
            if (refreshed.TokenString != current.TokenString)
                analytics?.LogFacebookAccessTokenChanged();
        });

        void ReportState(FacebookAccessToken token) =>
            analytics?.LogFacebookAccessTokenState(
                TovanTimeController.DateTimeToUnixTime(token.ExpirationTime),
                token.LastRefresh is { } last ? TovanTimeController.DateTimeToUnixTime(last) : 0
            );
    }
}
