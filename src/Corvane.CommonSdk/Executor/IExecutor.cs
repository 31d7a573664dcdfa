namespace Corvane.CommonSdk.Executor;

/// <summary>Runs work now or later. The work's failure ends up in the returned future, never at the caller.</summary>
public interface IExecutor
{
    IFuture Execute(Action action);
    IFuture<T> Execute<T>(Func<T> action);
    IFuture<T> Execute<T>(Func<IFuture<T>> func);

    /// <summary>Cancelling the future in time keeps the action from running.</summary>
    IFuture Execute(long delayMs, Action action);

    /// <inheritdoc cref="Execute(long, Action)"/>
    IFuture<T> Execute<T>(long delayMs, Func<T> action);

    /// <summary>Cancelling the future does not keep <paramref name="func"/> from running.</summary>
    IFuture<T> Execute<T>(long delayMs, Func<IFuture<T>> func);

    ISettableFuture CreateSettableFuture();
    ISettableFuture<T> CreateSettableFuture<T>();
}
