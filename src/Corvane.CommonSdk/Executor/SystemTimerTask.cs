using System.Timers;
using Timer = System.Timers.Timer;

namespace Corvane.CommonSdk.Executor;

/// <summary>A one-shot timer that hands its action to an executor, from a pool thread.</summary>
public sealed class SystemTimerTask
{
    private readonly Timer timer;
    private readonly IExecutor executor;
    private readonly Action action;

    // Read on the main thread while the pool thread clears it.
    private volatile bool stopped = true;

    /// <exception cref="ArgumentException">Outside 1 to <see cref="int.MaxValue"/> ms.</exception>
    internal SystemTimerTask(Action action, long ms, IExecutor executor)
    {
        timer = new Timer(ms) { AutoReset = false };
        timer.Elapsed += IdleTimerEvent;
        this.executor = executor;
        this.action = action;
    }

    public bool Enabled
    {
        get => !stopped;
        set
        {
            if (value)
                Start();
            else
                Stop();
        }
    }

    public void Start()
    {
        stopped = false;
        timer.Start();
    }

    public void Stop()
    {
        stopped = true;
        timer.Stop();
    }

    public void Close() => timer.Close();

    // Hands the action on even if a stop comes at the same moment.
    private void IdleTimerEvent(object? source, ElapsedEventArgs arguments)
    {
        stopped = true;
        executor.Execute(action);
    }
}
