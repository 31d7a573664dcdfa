using Plinkset.Game.Net.SignIn.Requests;

namespace Plinkset.Game.Net.SignIn;

public sealed partial class TovanAuth
{
    private const double Never = double.MaxValue;
    private const float RefreshBufferThrottle = 0.9f;
    private const float ReauthenticateBackoffBase = 0.1f;
    private const float ReauthenticateBackoffRate = 2;
    private const float MaxReauthenticateBackoff = 10;

    private double m_nextTokenRefreshTime = Never;
    private double m_nextAuthRetry = Never;
    private float m_reauthenticateBackoff = ReauthenticateBackoffBase;
    private bool m_refreshTokenValid;

    // Requests that came while the token had lapsed; they go once a refresh or a new sign-in has settled.
    private readonly List<Action> m_waitingForToken = [];

    private static double Now => CasualGame.Get().GetTime();

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (m_authRefreshStatus != AuthTokenRefreshStatus.RefreshFailed)
            RefreshWhenDue();
        else if (m_nextAuthRetry < Now)
            Relogin();
    }

    public void OnApplicationPause(bool paused)
    {
        if (!paused)
            RefreshWhenDue();
    }

    /// <summary>True when the token that would go with a request has lapsed, as after the computer slept.</summary>
    public bool HasExpiredToken(double now) => HasSession && m_authenticationCredential.expiration_time <= now;

    /// <summary>Refreshes the token now, unless a refresh is under way, and sends once it has settled either way.</summary>
    public void SendAfterRefresh(Action send)
    {
        m_waitingForToken.Add(send);
        if (m_authRefreshStatus == AuthTokenRefreshStatus.Refreshing)
            return;
        m_nextTokenRefreshTime = double.MinValue;
        RefreshWhenDue();
        if (m_authRefreshStatus != AuthTokenRefreshStatus.Refreshing)
            SendWaiting();
    }

    // From the token's own lifetime, so that a skew between this clock and the issuer's does not matter.
    private void ScheduleRefresh()
    {
        m_authRefreshStatus = AuthTokenRefreshStatus.Refreshed;
        m_nextTokenRefreshTime =
            Now
            + RefreshBufferThrottle
                * (m_authenticationCredential.expiration_time - m_authenticationCredential.issue_time);
    }

    private void RefreshWhenDue()
    {
        if (m_authRefreshStatus == AuthTokenRefreshStatus.Refreshing || m_nextTokenRefreshTime >= Now)
            return;

        m_nextTokenRefreshTime = Never;
        if (!m_refreshTokenValid)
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
        m_refreshTokenValid = false;
        Relogin();
    }

    private void Relogin()
    {
        m_nextAuthRetry = Never;
        if (CasualGame.Get().IsOnlineAndTimeValid())
            Login(OnRelogin);
        else
            OnRelogin(AuthenticationStatus.AuthenticationFailed);
    }

    private void OnRelogin(AuthenticationStatus status)
    {
        SendWaiting();
        if (status == AuthenticationStatus.Authenticated)
            return;
        m_nextAuthRetry = Now + m_reauthenticateBackoff;
        m_reauthenticateBackoff = Math.Min(
            m_reauthenticateBackoff * ReauthenticateBackoffRate,
            MaxReauthenticateBackoff
        );
    }

    private void SendWaiting()
    {
        var waiting = m_waitingForToken.ToArray();
        m_waitingForToken.Clear();
        foreach (var send in waiting)
            send();
    }
}
