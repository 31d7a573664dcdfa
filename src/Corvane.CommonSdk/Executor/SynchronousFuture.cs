/*
 * Runs the action inside the call to Start, on the caller's thread. A continuation of this kind
 * therefore runs within the call that completes its source.
 */
namespace Corvane.CommonSdk.Executor;

public sealed class SynchronousFuture<T>(AbstractExecutor executor, Func<T> action)
    : AbstractExecutor.AbstractFuture<T>(executor, action)
{
    public override void Start() => DoStart();

    /// <summary>
    /// No other thread runs the work, so once the latch has opened there is nothing more to wait
    /// for.
    /// </summary>
    protected override void DoGet(int timeout) { }
}

public sealed class SynchronousFuture : AbstractExecutor.AbstractFuture
{
    public SynchronousFuture(AbstractExecutor executor, Action action)
        : base(executor, action) { }

    internal SynchronousFuture(AbstractExecutor executor, Func<bool> action)
        : base(executor, action) { }

    public override void Start() => DoStart();

    protected override void DoGet(int timeout) { }
}
