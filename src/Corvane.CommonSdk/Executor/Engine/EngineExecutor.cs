namespace Corvane.CommonSdk.Executor.Engine;

/// <summary>Runs everything on the main thread, in a later pass of the pump and never inside the caller.</summary>
public sealed class EngineExecutor(ITimeFunctions timeFunctions, EngineThread thread) : AbstractExecutor
{
    protected override AbstractFuture CreateFuture(Action action) => new EngineFuture(thread, this, action);

    protected override AbstractFuture<T> CreateFuture<T>(Func<T> action) => new EngineFuture<T>(thread, this, action);

    protected override IDisposable StartTimer(long delayMs, Action action)
    {
        var task = new EngineTimerTask(action, delayMs, timeFunctions, thread);
        task.Start();
        return task;
    }

    private sealed class EngineFuture(EngineThread thread, AbstractExecutor executor, Action action)
        : AbstractFuture(executor, action)
    {
        public override void Start() => thread.ExecuteInUpdate(DoStart);
    }

    private sealed class EngineFuture<T>(EngineThread thread, AbstractExecutor executor, Func<T> action)
        : AbstractFuture<T>(executor, action)
    {
        public override void Start() => thread.ExecuteInUpdate(DoStart);
    }
}
