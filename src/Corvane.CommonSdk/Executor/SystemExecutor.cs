namespace Corvane.CommonSdk.Executor;

/// <summary>An executor that needs no frames: its delays, of 1 to <see cref="int.MaxValue"/> ms, run on system timers.</summary>
public abstract class SystemExecutor : AbstractExecutor
{
    public override IFuture Execute(long delayMs, Action action) =>
        Delay((ISettableFuture<bool>)CreateSettableFuture(), action.ReturningTrue(), delayMs);

    public override IFuture<T> Execute<T>(long delayMs, Func<T> action) =>
        Delay(CreateSettableFuture<T>(), action, delayMs);

    public override IFuture<T> Execute<T>(long delayMs, Func<IFuture<T>> func) => DelayFollowing(delayMs, func);

    private ISettableFuture<T> Delay<T>(ISettableFuture<T> future, Func<T> action, long delayMs) =>
        Delay(
            future,
            action,
            work => new SystemTimerTask(work, delayMs, this),
            task => task.Start(),
            task => task.Stop()
        );
}
