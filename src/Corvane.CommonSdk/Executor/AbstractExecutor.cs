namespace Corvane.CommonSdk.Executor;

/// <summary>An executor is a kind of future and a kind of timer; everything else follows from those two.</summary>
public abstract partial class AbstractExecutor : IExecutor
{
    public abstract IFuture Execute(Action action);

    public abstract IFuture<T> Execute<T>(Func<T> action);

    public IFuture<T> Execute<T>(Func<IFuture<T>> func)
    {
        var result = new SettableFuture<T>(this);
        // What the wrapper throws, a missing future among it, fails the wrapper's future, which passes it on.
        Execute<IFuture>(() => result.Attach(func())).Catch(result.Fail);
        return result;
    }

    public abstract IFuture Execute(long delayMs, Action action);

    public abstract IFuture<T> Execute<T>(long delayMs, Func<T> action);

    public abstract IFuture<T> Execute<T>(long delayMs, Func<IFuture<T>> func);

    public ISettableFuture CreateSettableFuture() => new SettableFuture(this);

    public ISettableFuture<T> CreateSettableFuture<T>() => new SettableFuture<T>(this);

    /// <summary>A future of this executor that has not been started.</summary>
    protected abstract AbstractFuture CreateFuture(Action action);

    /// <inheritdoc cref="CreateFuture(Action)"/>
    protected abstract AbstractFuture<T> CreateFuture<T>(Func<T> action);

    private protected static TFuture Started<TFuture>(TFuture future)
        where TFuture : IStartable
    {
        future.Start();
        return future;
    }

    /// <summary>
    /// Completes the future with the action's outcome once the task that <paramref name="makeTask"/> makes has run it;
    /// cancelling the future stops the task.
    /// </summary>
    private protected static ISettableFuture<T> Delay<T, TTask>(
        ISettableFuture<T> future,
        Func<T> action,
        Func<Action, TTask> makeTask,
        Action<TTask> start,
        Action<TTask> stop
    )
        where TTask : class
    {
        // What completing the future throws is the timer's to report, not the future's.
        var task = makeTask(() =>
        {
            T value;
            try
            {
                value = action();
            }
            catch (Exception exception)
            {
                future.Exception = exception;
                return;
            }
            future.Value = value;
        });
        start(task);
        future.Data = task;
        future.Catch(exception =>
        {
            if (exception is FutureCancelledException)
                stop(task);
        });
        return future;
    }

    /// <summary>The delayed form whose work is itself a future: the timer belongs to a dropped future, so cancelling
    /// the result does not stop it.</summary>
    private protected IFuture<T> DelayFollowing<T>(long delayMs, Func<IFuture<T>> func)
    {
        var result = (SettableFuture<T>)CreateSettableFuture<T>();
        Execute(delayMs, () => result.Follow(func));
        return result;
    }
}
