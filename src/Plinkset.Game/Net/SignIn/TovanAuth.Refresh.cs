using Plinkset.Game.Net.SignIn.Requests;

namespace Plinkset.Game.Net.SignIn;

public sealed partial class TovanAuth
{
    private const double Never = double.MaxValue;
    private const float m_RefreshBufferThrottle = 0.9f;
    private const float m_ReauthenticateBackoffBase = 0.1f;
    private const float m_ReauthenticateBackoffRate = 2;
    private const float m_MaxReauthenticateBackoff = 10;

    private double m_nextTokenRefreshTime = Never;
    private double m_nextAuthRetry = Never;
    private float m_ReauthenticateBackoffMultiplier = 1;
    private bool m_RefreshTokenValid;
    private bool m_isRelogging;

    // Requests that would have carried a useless token; they go once a refresh or a new sign-in has settled.
    private readonly List<Action> m_waitingForToken = [];

    private static double Now => CasualGame.Get().GetTime();

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (!m_bContentLoaded)
            return;
        if (m_authRefreshStatus != AuthTokenRefreshStatus.RefreshFailed)
            RefreshWhenDue();
        else if (m_nextAuthRetry < Now)
            Relogin();
    }

    public void OnApplicationPause(bool paused)
    {
        if (!paused && m_bContentLoaded)
            RefreshWhenDue();
    }

    /// <summary>
    /// True when a request would carry a token that the server must refuse: one that has lapsed, as after the
    /// computer slept, or none while a lost session waits to be signed in again.
    /// </summary>
    public bool MustRenewBefore(double now) =>
        m_isRelogging
        || (
            HasSession
                ? m_authenticationCredential.expiration_time <= now
                : m_authRefreshStatus == AuthTokenRefreshStatus.RefreshFailed
        );

    /// <summary>
    /// Renews the session, by a refresh while the refresh token serves and else by the next sign-in that its back-off
    /// allows, and sends once that has settled either way. Renewals that overlap share one.
    /// </summary>
    public void SendAfterRenewal(Action send)
    {
        m_waitingForToken.Add(send);
        if (!IsRenewing && m_RefreshTokenValid)
        {
            m_nextTokenRefreshTime = double.MinValue;
            RefreshWhenDue();
        }
        else if (!IsRenewing && m_authRefreshStatus == AuthTokenRefreshStatus.RefreshFailed && m_nextAuthRetry < Now)
        {
            Relogin();
        }
        // A re-login that is not yet due sends them when it has run; nothing else is on its way.
        if (!IsRenewing && m_authRefreshStatus != AuthTokenRefreshStatus.RefreshFailed)
            SendWaiting();
    }

    /// <summary>
    /// The server refused the given token although its times still held: it is renewed, unless that has happened
    /// since, and then the request goes again.
    /// </summary>
    public void SendAfterRefusal(string refusedToken, Action send)
    {
        if (!IsRenewing && HasSession && refusedToken != m_authenticationCredential.access_token)
            send();
        else
            SendAfterRenewal(send);
    }

    /// <summary>The requests that make a session, which must not wait for one.</summary>
    public static bool OpensSession(WebRequest request) =>
        request
            is TovanAuthRefreshRequest
                or TovanAuthGuestLoginRequest
                or TovanAuthFacebookLoginRequest
                or TovanAuthAppleLoginRequest;

    private bool IsRenewing =>
        m_isRelogging || (m_RefreshTokenValid && m_authRefreshStatus == AuthTokenRefreshStatus.Refreshing);

    // From the token's own lifetime, so that a skew between this clock and the issuer's does not matter.
    private void ScheduleRefresh()
    {
        m_authRefreshStatus = AuthTokenRefreshStatus.Refreshed;
        m_nextTokenRefreshTime =
            Now
            + m_RefreshBufferThrottle
                * (m_authenticationCredential.expiration_time - m_authenticationCredential.issue_time);
    }

    private void RefreshWhenDue()
    {
        if (m_authRefreshStatus == AuthTokenRefreshStatus.Refreshing || m_nextTokenRefreshTime >= Now)
            return;

        m_nextTokenRefreshTime = Never;
        if (!m_RefreshTokenValid)
            return;
        m_authRefreshStatus = AuthTokenRefreshStatus.Refreshing;
        Send(new TovanAuthRefreshRequest(m_authenticationCredential.refresh_token), OnRefreshAnswer);
    }

    private void OnRefreshAnswer(WebResponse response)
    {
        if (m_authenticationCredential.ParseAuthRefreshJSON(response.ResponseText))
        {
            Log.Info("AuthToken Refresh complete");
            ScheduleRefresh();
            Log.Info("Auth token refreshed");
            SendWaiting();
            return;
        }

        Log.Warning("AuthToken Refresh failed");
        m_authRefreshStatus = AuthTokenRefreshStatus.RefreshFailed;
        Log.Error($"Error refreshing auth token: {m_authRefreshStatus}");
        m_RefreshTokenValid = false;
        Relogin();
    }

    private void Relogin()
    {
        m_nextAuthRetry = Never;
        if (!CasualGame.Get().IsOnlineAndTimeValid())
        {
            OnRelogin(AuthenticationStatus.AuthenticationFailed);
            return;
        }
        m_isRelogging = true;
        Login(OnRelogin);
    }

    private void OnRelogin(AuthenticationStatus status)
    {
        m_isRelogging = false;
        SendWaiting();
        if (status == AuthenticationStatus.Authenticated)
            return;
        m_nextAuthRetry =
            Now + Math.Min(m_ReauthenticateBackoffMultiplier * m_ReauthenticateBackoffBase, m_MaxReauthenticateBackoff);
        m_ReauthenticateBackoffMultiplier *= m_ReauthenticateBackoffRate;
    }

    private void SendWaiting()
    {
        var waiting = m_waitingForToken.ToArray();
        m_waitingForToken.Clear();
        foreach (var send in waiting)
            send();
    }
}
