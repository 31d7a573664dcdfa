namespace Corvane.CommonSdk.Executor;

/// <summary>An executor that needs no frames: its delays, of 1 to <see cref="int.MaxValue"/> ms, run on system timers.</summary>
public abstract class SystemExecutor : AbstractExecutor
{
    protected sealed override IDisposable StartTimer(long delayMs, Action action)
    {
        var task = new SystemTimerTask(action, delayMs, this);
        task.Start();
        return task;
    }
}
