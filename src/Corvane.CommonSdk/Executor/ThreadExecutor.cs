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

    private static void Join(Thread? thread, int timeout)
    {
        // A future that was cancelled early has no running thread to wait for.
        if (thread is { IsAlive: true } && thread != Thread.CurrentThread)
            thread.Join(timeout);
    }

    // The platform cannot abort a thread, and work without a result offers no way to stop it, so it is left to end.
    private sealed class YouHaveNoFuture(AbstractExecutor executor, Action action) : AbstractFuture(executor, action)
    {
        private Thread? thread;

        public override void Start() => StartOnce(ref thread, DoStart);

        protected override void DoGet(int timeout) => Join(Volatile.Read(ref thread), timeout);
    }

    private sealed class YouHaveNoFuture<T>(AbstractExecutor executor, Func<T> action)
        : AbstractFuture<T>(executor, action)
    {
        private Thread? thread;

        public override void Start() => StartOnce(ref thread, DoStart);

        protected override void DoGet(int timeout) => Join(Volatile.Read(ref thread), timeout);
    }
}
