using System.Diagnostics;
using Plinkset.Engine.Drawing;
using SkiaSharp;

namespace Plinkset.Desktop.Windowing;

/// <summary>Runs a host in a window, one frame a call.</summary>
public sealed class FrameLoop : IDisposable
{
    private static readonly TimeSpan s_idleNap = TimeSpan.FromMilliseconds(250);

    // A window in the background still plays, but its drawing, most of a frame's cost under software OpenGL, would
    // take cores from what the player is doing. Each frame costs about the same, nearly all of it in the rasteriser's
    // threads: at 10 frames a second a 1280x720 lobby took a third of a core, at 6 under a quarter.
    public static readonly TimeSpan UnfocusedInterval = TimeSpan.FromSeconds(1.0 / 6);

    // Waking a little early leaves the exact moment to vertical sync, where there is any.
    private static readonly TimeSpan s_wakeEarly = TimeSpan.FromMilliseconds(1.5);

    private readonly Host m_host;
    private readonly GameWindow m_window;
    private readonly EventPump m_events;
    private readonly Renderer m_renderer;
    private readonly Action<SKCanvas> m_draw;
    private long m_lastTick = Stopwatch.GetTimestamp();
    private long m_lastShown;

    /// <param name="renderer">Becomes the loop's to dispose.</param>
    public FrameLoop(Host host, GameWindow window, Renderer? renderer = null)
    {
        m_host = host;
        m_window = window;
        m_events = new EventPump(host, window);
        m_renderer = renderer ?? new Renderer(host);
        m_draw = m_renderer.Draw;
    }

    /// <summary>When false, frames follow each other as fast as they can be drawn.</summary>
    public bool IsPaced { get; init; } = true;

    /// <summary>Whether the player has the window; by default, as the system says.</summary>
    public Func<bool>? IsFocused { get; init; }

    public void RunFrame()
    {
        m_events.Pump();
        if (m_host.IsPaused)
        {
            if ((m_host.Desktop as SdlDesktop)?.TakeAnnouncement() is { } text)
                m_window.Notice = text;
            EventPump.Wait(s_idleNap);
            return;
        }

        m_window.Notice = null;
        if (m_window.PixelSize != m_host.PixelSize)
        {
            m_host.Resize(m_window.PixelSize);
            m_events.PlacePointer();
        }
        var now = Stopwatch.GetTimestamp();
        m_host.Tick((float)Stopwatch.GetElapsedTime(m_lastTick, now).TotalSeconds);
        m_lastTick = now;

        m_window.TakesText = m_host.Input.Focus is not null;
        var isFocused = IsFocused?.Invoke() ?? m_window.IsFocused;
        var interval = isFocused ? m_window.RefreshInterval - s_wakeEarly : UnfocusedInterval;
        // A hurried frame that comes sooner than the display could show it moves the game on without being drawn.
        var isHurried = IsPaced && m_host.IsHurried;
        if (!isHurried || Stopwatch.GetElapsedTime(m_lastShown) >= interval)
        {
            m_window.Show(m_draw, IsPaced);
            m_lastShown = now;
        }
        var spare = interval - Stopwatch.GetElapsedTime(now);
        // A scene comes up over a few frames so that none of them is long, not so that the player waits for them.
        if (!IsPaced || isHurried || spare <= TimeSpan.Zero || m_host.Scenes.IsLoading)
            return;
        // In front of the player an answer is taken up when it comes, not at the next frame: loading waits on a chain
        // of them. In the background the window keeps to its slow pace.
        if (isFocused)
            m_host.AwaitDelivery(spare);
        else
            Thread.Sleep(spare);
    }

    public void Dispose() => m_renderer.Dispose();
}
