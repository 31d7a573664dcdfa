namespace Corvane.CommonSdk.Executor;

public sealed class SynchronousFuture<T>(AbstractExecutor executor, Func<T> action)
    : AbstractExecutor.AbstractFuture<T>(executor, action)
{
    public override void Start() => DoStart();
}

public sealed class SynchronousFuture(AbstractExecutor executor, Action action)
    : AbstractExecutor.AbstractFuture(executor, action)
{
    public override void Start() => DoStart();
}
