namespace Corvane.CommonSdk.Executor;

/// <summary>An executor is a kind of future and a kind of timer; everything else follows from those two.</summary>
public abstract class AbstractExecutor : IExecutor
{
    public IFuture Execute(Action action) => Execute(action.ReturningTrue());

    public IFuture<T> Execute<T>(Func<T> action)
    {
        var future = CreateFuture(action);
        future.Start();
        return future;
    }

    public IFuture<T> Execute<T>(Func<IFuture<T>> func)
    {
        var result = new SettableFuture<T>(this);
        Execute(() => result.Follow(func));
        return result;
    }

    public IFuture Execute(long delayMs, Action action) => Execute(delayMs, action.ReturningTrue());

    public IFuture<T> Execute<T>(long delayMs, Func<T> action)
    {
        var result = new SettableFuture<T>(this);
        // What completing the future throws is the timer's to report, not the future's.
        var timer = StartTimer(
            delayMs,
            () =>
            {
                T value;
                try
                {
                    value = action();
                }
                catch (Exception exception)
                {
                    result.Fail(exception);
                    return;
                }
                result.Succeed(value);
            }
        );
        result.Data = timer;
        result.Catch(exception =>
        {
            if (exception is FutureCancelledException)
                timer.Dispose();
        });
        return result;
    }

    public IFuture<T> Execute<T>(long delayMs, Func<IFuture<T>> func)
    {
        var result = new SettableFuture<T>(this);
        StartTimer(delayMs, () => result.Follow(func));
        return result;
    }

    public ISettableFuture CreateSettableFuture() => new SettableFuture(this);

    public ISettableFuture<T> CreateSettableFuture<T>() => new SettableFuture<T>(this);

    /// <summary>A future of this executor that has not been started.</summary>
    protected internal abstract AbstractFuture<T> CreateFuture<T>(Func<T> action);

    /// <summary>Runs the action once after the delay, unless the result is disposed first.</summary>
    protected abstract IDisposable StartTimer(long delayMs, Action action);
}
