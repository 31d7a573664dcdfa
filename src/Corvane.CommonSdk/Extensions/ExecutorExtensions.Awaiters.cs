using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Corvane.CommonSdk.Extensions;

public static partial class ExecutorExtensions
{
    /// <summary>Lets a routine wait for a future without a result. It resumes on the thread that completes the future.</summary>
    public sealed class AsyncFutureAwaiter : FutureAwaiter
    {
        public AsyncFutureAwaiter(IFuture future) => future.Then(HandleSuccess).Catch(HandleError);

        public AsyncFutureAwaiter GetAwaiter() => this;

        public void GetResult() => ThrowIfFailed();

        private void HandleSuccess() => Finish(null);
    }

    /// <summary>Lets a routine wait for the result of a future. It resumes on the thread that completes the future.</summary>
    public sealed class AsyncFutureResultAwaiter<T> : FutureAwaiter
    {
        private T? result;

        public AsyncFutureResultAwaiter(IFuture<T> future) => future.Then(HandleSuccess).Catch(HandleError);

        public AsyncFutureResultAwaiter<T> GetAwaiter() => this;

        public T GetResult()
        {
            ThrowIfFailed();
            return result!;
        }

        private void HandleSuccess(T obj)
        {
            result = obj;
            Finish(null);
        }
    }

    /// <summary>What both awaiters share: the outcome, and the routine's continuation, which runs exactly once.</summary>
    public abstract class FutureAwaiter : INotifyCompletion
    {
        private Exception? exception;
        private Action? onCompletionCallback;
        private volatile bool m_isCompleted;

        private protected FutureAwaiter() { }

        public bool IsCompleted => m_isCompleted;

        public void OnCompleted(Action continuation)
        {
            onCompletionCallback = continuation;
            if (m_isCompleted)
                RunContinuation();
        }

        private protected void HandleError(Exception e) => Finish(e);

        private protected void Finish(Exception? e)
        {
            exception = e;
            m_isCompleted = true;
            RunContinuation();
        }

        private protected void ThrowIfFailed()
        {
            if (exception is { } failure)
                ExceptionDispatchInfo.Throw(failure);
        }

        // Taken before it runs, so that a completion on another thread and a late registration cannot both run it.
        private void RunContinuation() => Interlocked.Exchange(ref onCompletionCallback, null)?.Invoke();
    }
}
