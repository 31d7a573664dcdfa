/*
 * Turns actions into futures whose work an EngineThread runs. Without a delay, Started calls the
 * new future's Start, which queues DoStart through ExecuteInUpdate. With a delay, an
 * EngineTimerTask runs the action and completes a settable future with its outcome.
 */
namespace Corvane.CommonSdk.Executor.Engine;

/// <summary>Runs everything on the main thread, in a later pass of the pump and never inside the caller.</summary>
public sealed class EngineExecutor(ITimeFunctions timeFunctions, EngineThread thread) : AbstractExecutor
{
    public override IFuture Execute(Action action) => Started(CreateFuture(action));

    public override IFuture<T> Execute<T>(Func<T> action) => Started(CreateFuture(action));

    /// <summary>
    /// Work without a result is treated as a future of true, hence the cast to bool and
    /// ReturningTrue.
    /// </summary>
    public override IFuture Execute(long delayMs, Action action) =>
        Delay((ISettableFuture<bool>)CreateSettableFuture(), action.ReturningTrue(), delayMs);

    public override IFuture<T> Execute<T>(long delayMs, Func<T> action) =>
        Delay(CreateSettableFuture<T>(), action, delayMs);

    public override IFuture<T> Execute<T>(long delayMs, Func<IFuture<T>> func) => DelayFollowing(delayMs, func);

    protected override AbstractFuture CreateFuture(Action action) => new EngineFuture(thread, this, action);

    protected override AbstractFuture<T> CreateFuture<T>(Func<T> action) => new EngineFuture<T>(thread, this, action);

    /// <summary>
    /// The base class's Delay starts the task at once and calls Stop only when the future is
    /// cancelled, not when the action fails.
    /// </summary>
    private ISettableFuture<T> Delay<T>(ISettableFuture<T> future, Func<T> action, long delayMs) =>
        Delay(
            future,
            action,
            work => new EngineTimerTask(work, delayMs, timeFunctions, thread),
            task => task.Start(),
            task => task.Stop()
        );

    private sealed class EngineFuture(EngineThread thread, AbstractExecutor executor, Action action)
        : AbstractFuture(executor, action)
    {
        public override void Start() => thread.ExecuteInUpdate(DoStart);

        /// <summary>
        /// Does not wait: blocking the main thread here would hold up the very pass that runs the
        /// work.
        /// </summary>
        protected override void DoGet(int timeout) { }
    }

    private sealed class EngineFuture<T>(EngineThread thread, AbstractExecutor executor, Func<T> action)
        : AbstractFuture<T>(executor, action)
    {
        public override void Start() => thread.ExecuteInUpdate(DoStart);

        protected override void DoGet(int timeout) { }
    }
}
