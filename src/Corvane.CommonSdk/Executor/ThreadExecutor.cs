namespace Corvane.CommonSdk.Executor;

/// <summary>Runs each piece of work on a new thread.</summary>
public sealed class ThreadExecutor : SystemExecutor
{
    protected internal override AbstractFuture<T> CreateFuture<T>(Func<T> action) =>
        new YouHaveNoFuture<T>(this, action);

    private sealed class YouHaveNoFuture<T>(AbstractExecutor executor, Func<T> action)
        : AbstractFuture<T>(executor, action)
    {
        private Thread? m_thread;

        public override void Start()
        {
            var thread = new Thread(DoStart) { IsBackground = true };
            if (Interlocked.CompareExchange(ref m_thread, thread, null) is null)
                thread.Start();
        }

        protected override void DoGet(int timeout)
        {
            // A future that was cancelled early has no running thread to wait for.
            if (Volatile.Read(ref m_thread) is { IsAlive: true } thread && thread != Thread.CurrentThread)
                thread.Join(timeout);
        }
    }
}
