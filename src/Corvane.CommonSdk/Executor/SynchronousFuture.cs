namespace Corvane.CommonSdk.Executor;

public sealed class SynchronousFuture<T>(AbstractExecutor executor, Func<T> action)
    : AbstractFuture<T>(executor, action)
{
    public override void Start() => DoStart();
}

public sealed class SynchronousFuture(AbstractExecutor executor, Action action) : AbstractFuture(executor, action)
{
    public override void Start() => DoStart();
}
