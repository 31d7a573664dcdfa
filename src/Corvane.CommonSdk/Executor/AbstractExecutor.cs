namespace Corvane.CommonSdk.Executor;

/// <summary>An executor is a kind of future and a kind of timer; everything else follows from those two.</summary>
public abstract partial class AbstractExecutor : IExecutor
{
    public IFuture Execute(Action action)
    {
        var future = CreateFuture(action);
        future.Start();
        return future;
    }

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

    public IFuture Execute(long delayMs, Action action) =>
        ExecuteLater(new SettableFuture(this), delayMs, action.ReturningTrue());

    public IFuture<T> Execute<T>(long delayMs, Func<T> action) =>
        ExecuteLater(new SettableFuture<T>(this), delayMs, action);

    public IFuture<T> Execute<T>(long delayMs, Func<IFuture<T>> func)
    {
        var result = new SettableFuture<T>(this);
        // The timer belongs to the dropped future, so cancelling the result does not stop it.
        Execute(delayMs, () => result.Follow(func));
        return result;
    }

    public ISettableFuture CreateSettableFuture() => new SettableFuture(this);

    public ISettableFuture<T> CreateSettableFuture<T>() => new SettableFuture<T>(this);

    /// <summary>A future of this executor that has not been started.</summary>
    protected abstract AbstractFuture CreateFuture(Action action);

    /// <inheritdoc cref="CreateFuture(Action)"/>
    protected abstract AbstractFuture<T> CreateFuture<T>(Func<T> action);

    /// <summary>Runs the action once after the delay, unless the result is disposed first.</summary>
    protected abstract IDisposable StartTimer(long delayMs, Action action);

    private TFuture ExecuteLater<TFuture, T>(TFuture result, long delayMs, Func<T> action)
        where TFuture : SettableFuture<T>
    {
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
}
