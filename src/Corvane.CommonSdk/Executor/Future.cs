using System.Runtime.ExceptionServices;

namespace Corvane.CommonSdk.Executor;

public abstract partial class AbstractExecutor
{
    /// <summary>What all futures share. One thread may attach to a future while another completes it.</summary>
    public abstract partial class Future<T>(AbstractExecutor executor) : IFuture<T>
    {
        private readonly Lock m_lock = new();
        private readonly ManualResetEventSlim latch = new();

        // Kept after completion: a cancelled action future runs its handlers and continuations again.
        private readonly List<Action<Exception>> catchers = [];
        private readonly List<IStartable> nextFutures = [];
        private volatile Exception? exception;
        private volatile bool isSet;
        private volatile bool m_hasValue;
        private T? value;

        public bool IsDone => isSet || exception is not null;

        /// <summary>Whether a result was stored; a recovery that clears the failure stores none.</summary>
        private protected bool HasValue => m_hasValue;
        public T? Value => exception is null ? value : default;
        public Exception? Exception => exception;

        public T Get(int timeout = int.MaxValue)
        {
            if (!latch.Wait(timeout))
                throw new TimeoutException();
            DoGet(timeout);
            if (exception is { } failure)
                ExceptionDispatchInfo.Throw(failure);
            return value!;
        }

        void IFuture.Get(int timeout) => Get(timeout);

        public virtual void Cancel() => Complete(default, new FutureCancelledException());

        /// <summary>Whether <see cref="Get"/> returns only after the handlers and continuations have run.</summary>
        private protected abstract bool OpensLatchLast { get; }

        /// <summary>An action future differs from a settable one in what a throwing handler or recovery leaves behind.</summary>
        private protected virtual bool IsActionFuture => false;

        /// <summary>Lets a subclass wait for whatever ran the work, after the latch has opened.</summary>
        protected virtual void DoGet(int timeout) { }

        /// <summary>Completes the future once; later completions are ignored.</summary>
        private protected void Complete(T? result, Exception? e)
        {
            lock (m_lock)
            {
                if (isSet)
                    return;
                value = result;
                exception = e;
                m_hasValue = e is null;
                isSet = true;
            }
            Finish();
        }

        /// <summary>Stores an outcome without running anything, as an action future does before it finishes.</summary>
        private protected void Store(T? result, Exception? e)
        {
            lock (m_lock)
            {
                value = result;
                exception = e;
                m_hasValue = e is null;
                isSet = true;
            }
        }

        private protected void StoreException(Exception? e) => exception = e;

        /// <summary>Runs the handlers, then starts the continuations with the outcome.</summary>
        private protected void Finish()
        {
            if (!OpensLatchLast)
                latch.Set();
            try
            {
                RunCatchers();
                StartContinuations();
            }
            finally
            {
                // Also after a continuation failed to start: the outcome is stored and a waiter must not hang.
                latch.Set();
            }
        }

        /// <returns>False when the future has ended, and so will not come to the item.</returns>
        private bool TryDefer<TItem>(List<TItem> list, TItem item)
        {
            lock (m_lock)
            {
                if (!isSet)
                    list.Add(item);
                return !isSet;
            }
        }

        private void Append<TItem>(List<TItem> list, TItem item)
        {
            lock (m_lock)
                list.Add(item);
        }

        private void RunCatchers()
        {
            for (var i = 0; i < catchers.Count; i++)
            {
                if (exception is { } current)
                    exception = Handle(catchers[i], current);
            }
        }

        private void StartContinuations()
        {
            for (var i = 0; i < nextFutures.Count; i++)
            {
                var next = nextFutures[i];
                next.SetException(exception);
                next.Start();
            }
        }

        /// <returns>The failure that stands after the handler.</returns>
        private static Exception Handle(Action<Exception> handler, Exception exception)
        {
            try
            {
                handler(exception);
                return exception;
            }
            catch (Exception replacement)
            {
                return replacement;
            }
        }
    }
}
