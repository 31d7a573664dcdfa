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

    private static double Now => CasualGame.Get().GetTime();

    public override void Update(float deltaTime)
    {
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
        if (status == AuthenticationStatus.Authenticated)
            return;
        m_nextAuthRetry = Now + m_reauthenticateBackoff;
        m_reauthenticateBackoff = Math.Min(
            m_reauthenticateBackoff * ReauthenticateBackoffRate,
            MaxReauthenticateBackoff
        );
    }
}
