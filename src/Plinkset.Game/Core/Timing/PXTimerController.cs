using System.Collections.Concurrent;

namespace Plinkset.Game.Core.Timing;

public sealed class PXTimerController : TovanController
{
    public const string DefaultLabel = "_timer";

    private readonly List<PXTimer> m_timers = [];
    private readonly ConcurrentQueue<PXTimer> armedTimers = new();

    /// <summary>Makes a timer that waits for <see cref="PXTimer.StartTimer"/>; null before the game has started.</summary>
    public static PXTimer? PrepareTimer(
        float seconds,
        Action? callback,
        float repeatInterval = 0,
        string label = DefaultLabel
    )
    {
        if (Plinkset.Find()?.timerController is not { m_bInitialized: true } controller)
        {
            Log.Info($"Error PrepareTimer called too early ({label})");
            return null;
        }

        var timer = new PXTimer(seconds, callback, repeatInterval, label);
        controller.m_timers.Add(timer);
        return timer;
    }

    public static PXTimer? ScheduleTimer(
        float seconds,
        Action? callback,
        float repeatInterval = 0,
        string label = DefaultLabel
    )
    {
        var timer = PrepareTimer(seconds, callback, repeatInterval, label);
        timer?.StartTimer();
        return timer;
    }

    /// <summary>Fires the timer in the next frame. Safe to call from any thread.</summary>
    public static void FireTimerOnMainThread(PXTimer timer) =>
        Plinkset.Find()?.timerController.armedTimers.Enqueue(timer);

    public override void Update(float deltaTime)
    {
        // Both counts are taken first: what a callback adds waits for the next frame.
        var handedOver = armedTimers.Count;
        var scheduled = m_timers.Count;

        while (handedOver-- > 0 && armedTimers.TryDequeue(out var timer))
        {
            if (timer.valid)
                timer._TimerFired();
        }

        for (var i = 0; i < scheduled; i++)
        {
            if (m_timers[i].IsDue)
                m_timers[i].FireWhenDue();
        }

        m_timers.RemoveAll(static timer => !timer.valid);
    }

    // Only what was handed over is dropped; the scheduled timers stay as their owners left them.
    public override void Cleanup()
    {
        while (armedTimers.TryDequeue(out var timer))
            timer.Cancel();
        base.Cleanup();
    }
}
