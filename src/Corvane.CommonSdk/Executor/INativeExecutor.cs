namespace Corvane.CommonSdk.Executor;

/// <summary>The way into the platform's native code.</summary>
public interface INativeExecutor
{
    /// <param name="timeout">Milliseconds to wait for the reply.</param>
    /// <param name="asyncDelegate">Starts the native operation, which must reply under the key that it is given.</param>
    IFuture<string?> ExecuteAsync(long timeout, Action<string> asyncDelegate);

    T? Execute<T>(Func<T> func);
    void Execute(Action func);
}
