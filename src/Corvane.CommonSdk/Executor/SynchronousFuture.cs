namespace Corvane.CommonSdk.Executor;

public sealed class SynchronousFuture<T>(AbstractExecutor executor, Func<T> action)
    : AbstractFuture<T>(executor, action)
{
    public override void Start() => DoStart();
}
