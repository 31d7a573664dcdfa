using System.Collections;
using Plinkset.Engine.Web;

namespace Plinkset.Game.Core;

/// <summary>Tells whether the game is online, from the device's own report and a periodic ping of the backend.</summary>
public sealed class NetworkStatusCentre(string statusUrl, Func<bool> isTimeAccurate) : TovanController
{
    private const float OnlinePingInterval = 60;
    private const float OfflinePingInterval = 5;

    private static readonly TimeSpan StatusPingTimeout = TimeSpan.FromSeconds(3);

    private readonly EngineNetworkWrapper m_availability = new();
    private float m_lastPingTime;
    private bool m_lastPingSucceeded;
    private bool m_isPinging;

    public bool GetNetworkReachability() => m_availability.IsAvailable();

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
        TovanSubroutineController.StartSubroutine(TryStatusPing(onComplete));

    /// <summary>Answers false after three seconds without an answer; the request itself runs on.</summary>
    public IEnumerator TryStatusPing(Action<bool>? onComplete)
    {
        var deadline = Clock.UtcNow + StatusPingTimeout;
        var ping = Host.Current.Web.Send(WebCall.Get(statusUrl));
        while (!ping.IsDone && Clock.UtcNow < deadline)
            yield return null;
        onComplete?.Invoke(ping.Result?.IsSuccess == true);
    }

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

    /// <summary>The device's own report, asked at most once a second since several callers ask it every frame.</summary>
    public sealed class EngineNetworkWrapper
    {
        private const float cacheTime = 1;

        private bool m_isAvailable;
        private float lastCheck = -1;

        public bool IsAvailable()
        {
            if (Clock.RealTime >= lastCheck + cacheTime)
                (m_isAvailable, lastCheck) = (Host.Current.IsNetworkReachable, Clock.RealTime);
            return m_isAvailable;
        }
    }
}
