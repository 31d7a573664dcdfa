namespace Corvane.CommonSdk.Executor;

/// <summary>Gathers futures into one that ends when all have, and fails if any did.</summary>
public sealed class FutureCollector<T>(IExecutor executor)
{
    private readonly FutureCollectorValue<T> m_value = new();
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
        future
            .Then(value => Collect(m_value.Completed, value))
            .Catch(exception => Collect(m_value.Exceptions, exception));
        return this;
    }

    public IFuture<FutureCollectorValue<T>> Build()
    {
        built = true;
        CheckCompleted();
        return futuresFuture;
    }

    private void Collect<TItem>(List<TItem> list, TItem item)
    {
        lock (m_value)
            list.Add(item);
        CheckCompleted();
    }

    private void CheckCompleted()
    {
        lock (m_value)
        {
            if (!built || m_value.Completed.Count + m_value.Exceptions.Count != total)
                return;
            if (m_value.Exceptions.Count > 0)
                futuresFuture.Exception = new FutureCollectorException<T>(m_value);
            else
                futuresFuture.Value = m_value;
        }
    }
}
