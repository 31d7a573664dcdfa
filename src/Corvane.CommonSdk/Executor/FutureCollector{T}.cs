/*
 * Collects results and failures in two lists, and completes one future once Build has run and the
 * lists together hold total items. Add sends a future's outcome to Collect, which stores it and
 * then checks the count. The lock on value guards both lists, since futures may end on different
 * threads.
 */
namespace Corvane.CommonSdk.Executor;

/// <summary>Gathers futures into one that ends when all have, and fails if any did.</summary>
public sealed class FutureCollector<T>(IExecutor executor)
{
    private readonly FutureCollectorValue<T> value = new();
    private readonly ISettableFuture<FutureCollectorValue<T>> futuresFuture = executor.CreateSettableFuture<
        FutureCollectorValue<T>
    >();
    private volatile bool built;
    private volatile int total;

    public FutureCollector<T> Add(params IFuture<T>[]? futures)
    {
        foreach (var future in futures ?? [])
            Add(future);
        return this;
    }

    public FutureCollector<T> Add(IFuture<T> future)
    {
        if (built)
            throw new ArgumentException("Cannot call Add() after Build().");
        total++;
        future.Then(val => Collect(value.Completed, val)).Catch(exception => Collect(value.Exceptions, exception));
        return this;
    }

    public IFuture<FutureCollectorValue<T>> Build()
    {
        built = true;
        // Needed when the futures ended before Build, or when there are none, which succeeds with
        // empty lists.
        CheckCompleted();
        return futuresFuture;
    }

    private void Collect<TItem>(List<TItem> list, TItem item)
    {
        lock (value)
            list.Add(item);
        CheckCompleted();
    }

    private void CheckCompleted()
    {
        lock (value)
        {
            // In a group of three, two results and one failure give 2 + 1 = 3, which ends it as
            // failed.
            if (!built || value.Completed.Count + value.Exceptions.Count != total)
                return;
            // Two threads may both arrive here with the full count; the later completion is
            // ignored.
            if (value.Exceptions.Count > 0)
                futuresFuture.Exception = new FutureCollectorException<T>(value);
            else
                futuresFuture.Value = value;
        }
    }
}
