using Plinkset.Engine.Web;

namespace Plinkset.Game.Core;

/// <summary>Tells whether the game is online, from the device's own report and a periodic ping of the backend.</summary>
public sealed class NetworkStatusCentre(string statusUrl, Func<bool> isTimeAccurate) : TovanController
{
    private const float OnlinePingInterval = 60;
    private const float OfflinePingInterval = 5;

    private static readonly TimeSpan StatusPingTimeout = TimeSpan.FromSeconds(3);

    private float m_lastPingTime;
    private bool m_lastPingSucceeded;
    private bool m_isPinging;

    public bool GetNetworkReachability() => Host.Current.IsNetworkReachable;

    public bool IsBackendReachable() => m_lastPingSucceeded && GetNetworkReachability();

    public bool IsOnlineAndTimeValid() => IsBackendReachable() && isTimeAccurate();

    /// <summary>Any answer of the backend is as good as a ping, and puts off the next one.</summary>
    public void ReportSuccessfulRequest()
    {
        m_lastPingSucceeded = true;
        m_lastPingTime = Clock.RealTime;
    }

    public void RequestRefresh() => m_lastPingTime = float.NegativeInfinity;

    public void ResetTimer() => RequestRefresh();

    /// <summary>Pings once, without changing what the centre believes.</summary>
    public void VerifyConnectionWithStatusPing(Action<bool>? onComplete) =>
        Host.Current.Web.Send(
            WebCall.Get(statusUrl) with
            {
                Timeout = StatusPingTimeout,
            },
            result => onComplete?.Invoke(result.IsSuccess)
        );

    public override void Update(float deltaTime)
    {
        if (m_isPinging)
            return;

        if (!GetNetworkReachability())
            m_lastPingSucceeded = false;
        else if (Clock.RealTime - m_lastPingTime >= (m_lastPingSucceeded ? OnlinePingInterval : OfflinePingInterval))
            Ping();
    }

    private void Ping()
    {
        m_lastPingTime = Clock.RealTime;
        m_isPinging = true;
        Host.Current.Web.Send(
            WebCall.Get(statusUrl),
            result => (m_isPinging, m_lastPingSucceeded) = (false, result.IsSuccess)
        );
    }
}
