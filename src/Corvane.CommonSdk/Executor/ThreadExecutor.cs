namespace Corvane.CommonSdk.Executor;

/// <summary>Runs each piece of work on a new thread.</summary>
public sealed class ThreadExecutor : SystemExecutor
{
    public override IFuture Execute(Action action) => Started(CreateFuture(action));

    public override IFuture<T> Execute<T>(Func<T> action) => Started(CreateFuture(action));

    protected override AbstractFuture CreateFuture(Action action) => new YouHaveNoFuture(this, action);

    protected override AbstractFuture<T> CreateFuture<T>(Func<T> action) => new YouHaveNoFuture<T>(this, action);

    // A second start makes no second thread.
    private static void StartOnce(ref Thread? field, Action body)
    {
        if (Volatile.Read(ref field) is not null)
            return;
        var thread = new Thread(() => body()) { IsBackground = true };
        if (Interlocked.CompareExchange(ref field, thread, null) is null)
            thread.Start();
    }

    /// <returns>The thread, when it is another one than the caller's; a future that was cancelled early has none.</returns>
    private static Thread? Join(Thread? thread, int timeout)
    {
        if (thread is null || thread == Thread.CurrentThread)
            return null;
        if (thread.IsAlive)
            thread.Join(timeout);
        return thread;
    }

    private sealed class YouHaveNoFuture(AbstractExecutor executor, Action action) : AbstractFuture(executor, action)
    {
        private Thread? thread;

        public override void Start() => StartOnce(ref thread, DoStart);

        // Nobody waits for work without a result beyond this, so a worker still busy is stopped at its next wait,
        // the nearest the platform comes to an abort; an ended thread is left as it is.
        protected override void DoGet(int timeout)
        {
            if (Join(Volatile.Read(ref thread), timeout) is { IsAlive: true } worker)
                worker.Interrupt();
        }
    }

    private sealed class YouHaveNoFuture<T>(AbstractExecutor executor, Func<T> action)
        : AbstractFuture<T>(executor, action)
    {
        private Thread? thread;

        public override void Start() => StartOnce(ref thread, DoStart);

        protected override void DoGet(int timeout) => Join(Volatile.Read(ref thread), timeout);
    }
}
