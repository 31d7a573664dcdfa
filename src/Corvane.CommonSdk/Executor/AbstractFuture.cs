namespace Corvane.CommonSdk.Executor;

public abstract partial class AbstractExecutor
{
    /// <summary>A future that runs an action. A subclass decides where.</summary>
    public abstract class AbstractFuture<T>(AbstractExecutor executor, Func<T> action) : Future<T>(executor), IStartable
    {
        private protected override bool OpensLatchLast => true;

        private protected override bool IsActionFuture => true;

        /// <summary>Hands <see cref="DoStart"/> to whatever runs it.</summary>
        public abstract void Start();

        protected abstract override void DoGet(int timeout);

        /// <summary>A stored failure keeps the action from running; none clears it.</summary>
        public void SetException(Exception? e) => StoreException(e);

        public override void Cancel()
        {
            if (Exception is not null)
                return;
            StoreException(new FutureCancelledException());
            DoStart();
        }

        // Keeps no record of a run: each run calls the handlers and starts the continuations again.
        protected void DoStart()
        {
            if (Exception is null)
            {
                try
                {
                    Store(action(), null);
                }
                catch (Exception exception)
                {
                    Store(default, exception);
                }
            }
            else
                Store(default, Exception);
            Finish();
        }
    }

    /// <summary>A future of work without a result: it holds true once the work has run.</summary>
    public abstract class AbstractFuture : AbstractFuture<bool>
    {
        protected AbstractFuture(AbstractExecutor executor, Action action)
            : base(executor, action.ReturningTrue()) { }

        /// <summary>For work that is already a future of true, so that a shared one needs no wrapper per future.</summary>
        private protected AbstractFuture(AbstractExecutor executor, Func<bool> action)
            : base(executor, action) { }
    }
}
