using System.Diagnostics.CodeAnalysis;

namespace Corvane.CommonSdk.Collections;

/// <summary>A cache that prunes itself from time to time. Use it on the executor's thread only.</summary>
public abstract class PruningCache<TKey, TValue>(IExecutor? executor) : ICache<TKey, TValue>, IDisposable
{
    private volatile IFuture? m_pruneFuture;
    private volatile bool m_disposed;

    public IExecutor? Executor { get; set; } = executor;

    public TimeSpan PruneFrequency
    {
        get;
        set
        {
            field = value;
            ResetPruneJob();
        }
    } = TimeSpan.FromMinutes(5);

    // The subclass's operations, in the order of the slots they fill.
    public abstract bool ContainsKey(TKey key);

    public abstract void Prune();

    public abstract int MaxSize { get; set; }
    public abstract long MaxBytes { get; set; }
    public abstract TimeSpan? MaxAge { get; set; }

    public abstract void Put(TKey key, TValue value);

    public abstract TValue? Get(TKey key);

    public abstract int Count();

    public abstract void Invalidate(TKey key);

    public abstract void InvalidateAll();

    [MaybeNull]
    public TValue this[TKey key]
    {
        get => Get(key);
        set => Put(key, value);
    }

    public virtual bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (ContainsKey(key))
        {
            value = Get(key)!;
            return true;
        }
        value = default;
        return false;
    }

    /// <summary>Ends the periodic prune. The cache stays usable.</summary>
    public void Dispose()
    {
        m_disposed = true;
        var pending = m_pruneFuture;
        m_pruneFuture = null;
        pending?.Cancel();
    }

    /// <summary>However a run ends, also by being cancelled, the next follows one period later.</summary>
    protected void StartPruneJob(long delayMs)
    {
        if (m_disposed || Executor is null)
            return;
        m_pruneFuture = Executor.Execute(delayMs, Prune);
        m_pruneFuture.Then(StartPruneJob).Catch(_ => StartPruneJob());
    }

    protected void StartPruneJob() => StartPruneJob(PruneFrequency.WholeMillis());

    /// <summary>Puts off the next periodic prune to one period from now.</summary>
    protected void ResetPruneJob() => m_pruneFuture?.Cancel();
}
