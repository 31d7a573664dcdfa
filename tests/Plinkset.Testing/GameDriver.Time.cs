using System.Diagnostics;
using System.Runtime.CompilerServices;
using Plinkset.Backend.Realtime;

namespace Plinkset.Testing;

public sealed partial class GameDriver
{
    public const float FrameSeconds = 1f / 30;

    // Only a deadlock between the game and the backend should reach this. A machine that runs many suites at once has
    // held a start-up request or job past a minute, so the bound is well above that.
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(5);

    private readonly RealtimeBarrier m_realtime = new(s_patience);

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    /// <summary>Lets the requests under way finish, then moves the clocks and runs one frame.</summary>
    public void Step(float seconds = FrameSeconds)
    {
        Settle();
        m_world.Advance(TimeSpan.FromSeconds(seconds));
        DrainRealtime();
        Host.Tick(seconds);
        Stepped?.Invoke();
        Log.ThrowIfErrors();
    }

    /// <summary>Runs frames for some virtual seconds.</summary>
    public void Wait(float seconds)
    {
        for (var frames = MathF.Ceiling(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    /// <summary>Runs frames until the real clock reads the given second, the last frame ending on it exactly.</summary>
    public void RunClockTo(double realSeconds)
    {
        if (realSeconds <= Host.Clock.RealTime)
            throw new DriverException($"The clock already reads {Host.Clock.RealTime} s, past {realSeconds} s.");
        while (realSeconds - Host.Clock.RealTime > FrameSeconds)
            Step();
        Step((float)(realSeconds - Host.Clock.RealTime));
    }

    /// <summary>Jumps ahead in one long frame, as a computer does that was asleep, and runs one more.</summary>
    public void Skip(TimeSpan span)
    {
        Settle();
        m_world.Advance(span);
        DrainRealtime();
        Host.Tick((float)span.TotalSeconds);
        Step();
    }

    /// <summary>Runs frames until a condition holds, and fails after some virtual seconds.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float timeout = 60,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, timeout))
            throw new DriverException($"Waited {timeout} s in vain for {what}\n{Describe()}");
    }

    public bool TryWaitUntil(Func<bool> condition, float timeout)
    {
        Host.MakeCurrent();
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > timeout)
                return false;
            Step();
        }
        return true;
    }

    public void WaitForScene(string name, float timeout = 60) =>
        WaitUntil(() => SceneName == name, timeout, $"the scene {name}");

    /// <summary>Blocks until nothing is under way but the requests that the backend was told to leave hanging.</summary>
    public void Settle()
    {
        var host = Host;
        DrainRealtime();

        var started = Stopwatch.GetTimestamp();
        var spinner = new SpinWait();
        while (IsBusy(host.Web.InFlight + host.BackgroundJobs - m_world.HangingRequests))
        {
            if (Stopwatch.GetElapsedTime(started) > s_patience)
                throw new DriverException(
                    $"A request or background job never finished: {host.Web.InFlight} requests and "
                        + $"{host.BackgroundJobs} jobs under way after {s_patience.TotalMinutes} minutes."
                );
            spinner.SpinOnce();
        }

        // Below zero the backend has yet to notice that a hanging request was given up, and so would hide a new one.
        bool IsBusy(int open) => m_options.IsExact ? open != 0 : open > 0;
    }

    // Moving the clock can send chat lines of the backend's players, which must reach the game before its next frame.
    private void DrainRealtime()
    {
        if (m_options.IsExact)
            m_realtime.Drain(Backend.Service<RealtimeService>().LinesTold);
    }

    private string? LinkedUser()
    {
        if (!m_options.IsExact || m_host is null)
            return null;
        m_host.MakeCurrent();
        return Game.Plinkset.Find()?.m_authenticator?.GetUserID() is { Length: > 0 } user ? user : null;
    }

    /// <summary>
    /// Waits until the backend has seen the links of an ended game close. One that it still counted would take the
    /// next start's link for a second one of the player's, and its channels would still be listened to.
    /// </summary>
    private void AwaitLinksClosed(string? user)
    {
        if (user is null)
            return;
        var started = Stopwatch.GetTimestamp();
        for (var spinner = new SpinWait(); Backend.Service<RealtimeService>().LinksOf(user) > 0; spinner.SpinOnce())
        {
            if (Stopwatch.GetElapsedTime(started) > s_patience)
                throw new DriverException("The backend never saw the realtime link of an ended game close.");
        }
    }

    /// <summary>
    /// Holds a request back until the backend has answered those sent before it. Requests of one frame would otherwise
    /// reach it in either order, and some answers hang on that order: the backend's players pace themselves on the
    /// scores already posted.
    /// </summary>
    private void AwaitEarlierRequests(Host host)
    {
        var started = Stopwatch.GetTimestamp();
        var spinner = new SpinWait();
        // The request that is leaving counts as under way already. One stuck for good is Settle's to report: a
        // failure thrown here would reach the game's code, which may swallow it.
        while (host.Web.InFlight - 1 - m_world.HangingRequests > 0 && Stopwatch.GetElapsedTime(started) < s_patience)
            spinner.SpinOnce();
    }
}
