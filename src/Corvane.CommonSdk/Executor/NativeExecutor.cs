namespace Corvane.CommonSdk.Executor;

/// <summary>For builds without native code: no call is made, and each has the default answer.</summary>
public sealed class NativeExecutor(IExecutor executor) : INativeExecutor
{
    public IFuture<string?> ExecuteAsync(long timeout, Action<string> asyncDelegate) =>
        executor.CompletedFuture<string?>(null);

    public T? Execute<T>(Func<T> func) => default;

    public void Execute(Action func) => Execute(func.ReturningTrue());
}
