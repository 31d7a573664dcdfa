using System.Collections;
using Plinkset.Engine.Web;

namespace Plinkset.Game.Core;

/// <summary>Tells whether the game is online, from the device's own report and a periodic ping of the backend.</summary>
public sealed class NetworkStatusCentre(TovanTimeController time) : TovanController
{
    private readonly TovanTimeController m_time = time;
    private readonly float m_onlinePingInterval = 60;
    private readonly float m_offlinePingInterval = 5;

    private static readonly TimeSpan StatusPingTimeout = TimeSpan.FromSeconds(3);

    private readonly EngineNetworkWrapper m_availability = new();

    // Empty until the web configuration names it; an empty address is pinged anyway, and fails.
    private string m_host = "";
    private float m_lastPingTime;
    private bool m_lastPingSucceeded;
    private WebOperation? m_internetStatusChecker;

    public bool GetNetworkReachability() => m_availability.IsAvailable();

    public bool IsBackendReachable() => m_lastPingSucceeded && GetNetworkReachability();

    public bool IsOnlineAndTimeValid() => IsBackendReachable() && m_time.IsTimeAccurate();

    /// <summary>Any answer of the backend is as good as a ping, and puts off the next one.</summary>
    public void ReportSuccessfulRequest()
    {
        m_lastPingSucceeded = true;
        m_lastPingTime = Clock.RealTime;
    }

    /// <summary>The next ping is due once its interval has passed since the game started.</summary>
    public void RequestRefresh() => m_lastPingTime = 0;

    public void ResetTimer() => RequestRefresh();

    /// <summary>Pings once, without changing what the centre believes.</summary>
    public void VerifyConnectionWithStatusPing(Action<bool>? onComplete) =>
        TovanSubroutineController.StartSubroutine(TryStatusPing(onComplete));

    /// <summary>Answers false after three seconds without an answer; the request itself runs on.</summary>
    public IEnumerator TryStatusPing(Action<bool>? onComplete)
    {
        var deadline = Clock.UtcNow + StatusPingTimeout;
        var ping = Host.Current.Web.Send(WebCall.Get(StatusUrl() ?? ""));
        while (!ping.IsDone && Clock.UtcNow < deadline)
            yield return null;
        onComplete?.Invoke(ping.Result?.IsSuccess == true);
    }

    public override bool LoadContent()
    {
        DiscoverHost();
        return true;
    }

    public override void Update(float deltaTime)
    {
        DiscoverHost();
        if (m_internetStatusChecker is null)
        {
            if (!GetNetworkReachability())
                m_lastPingSucceeded = false;
            else if (
                Clock.RealTime - m_lastPingTime
                >= (m_lastPingSucceeded ? m_onlinePingInterval : m_offlinePingInterval)
            )
            {
                m_lastPingTime = Clock.RealTime;
                m_internetStatusChecker = Host.Current.Web.Send(WebCall.Get(m_host));
            }
        }

        if (m_internetStatusChecker is { IsDone: true } ping)
        {
            m_lastPingSucceeded = ping.Result!.IsSuccess;
            m_internetStatusChecker = null;
        }
    }

    private static string? StatusUrl() => TovanWebController.Get()?.Config?.NetworkStatusUrl;

    private void DiscoverHost()
    {
        if (m_host == "" && StatusUrl() is { Length: > 0 } url)
            m_host = url;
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
