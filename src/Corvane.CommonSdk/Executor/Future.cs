using System.Runtime.ExceptionServices;

namespace Corvane.CommonSdk.Executor;

/// <summary>What all futures share. One thread may attach to a future while another completes it.</summary>
public abstract partial class Future<T>(AbstractExecutor executor) : IFuture<T>
{
    private readonly Lock m_lock = new();
    private readonly ManualResetEventSlim m_latch = new();
    private readonly Queue<Action<Exception>> m_catchers = new();
    private readonly Queue<IStartable> m_nextFutures = new();
    private volatile Exception? m_exception;
    private volatile bool m_isSet;
    private T? m_value;

    public bool IsDone => m_isSet;
    public T? Value => m_value;
    public Exception? Exception => m_exception;

    public T Get(int timeout = int.MaxValue)
    {
        if (!m_latch.Wait(timeout))
            throw new TimeoutException();
        DoGet(timeout);
        if (m_exception is { } exception)
            ExceptionDispatchInfo.Throw(exception);
        return m_value!;
    }

    void IFuture.Get(int timeout) => Get(timeout);

    public void Cancel() => Complete(default, new FutureCancelledException());

    /// <summary>Whether <see cref="Get"/> returns only after the handlers and continuations have run.</summary>
    private protected abstract bool OpensLatchLast { get; }

    /// <summary>Lets a subclass wait for whatever ran the work, after the latch has opened.</summary>
    protected virtual void DoGet(int timeout) { }

    private protected void Complete(T? value, Exception? exception)
    {
        lock (m_lock)
        {
            if (m_isSet)
                return;
            m_value = value;
            m_exception = exception;
            m_isSet = true;
        }
        if (!OpensLatchLast)
            m_latch.Set();
        try
        {
            RunCatchers();
            StartContinuations();
        }
        finally
        {
            m_latch.Set();
        }
    }

    /// <returns>False when the future has ended, and so will not come to the item.</returns>
    private bool TryDefer<TItem>(Queue<TItem> queue, TItem item)
    {
        lock (m_lock)
        {
            if (!m_isSet)
                queue.Enqueue(item);
            return !m_isSet;
        }
    }

    private void RunCatchers()
    {
        while (m_catchers.TryDequeue(out var catcher))
        {
            if (m_exception is { } exception)
                m_exception = Handle(catcher, exception);
        }
    }

    private void StartContinuations()
    {
        while (m_nextFutures.TryDequeue(out var next))
        {
            if (m_exception is { } exception)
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
