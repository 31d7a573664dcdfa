namespace Corvane.CommonSdk.Executor;

/// <summary>The collector of futures without results, which it counts.</summary>
public sealed class FutureCollector(IExecutor executor)
{
    private readonly ISettableFuture<FutureCollectorValue> m_futuresFuture =
        executor.CreateSettableFuture<FutureCollectorValue>();
    private readonly FutureCollectorValue m_value = new();
    private volatile bool m_built;
    private volatile int m_total;

    public FutureCollector Add(params IFuture[]? futures)
    {
        foreach (var future in futures ?? [])
            Add(future);
        return this;
    }

    public FutureCollector Add(IFuture future)
    {
        if (m_built)
            throw new ArgumentException("Cannot call Add() after Build().");
        m_total++;
        future
            .Then(() =>
            {
                m_value.Completed++;
                CheckCompleted();
            })
            .Catch(exception =>
            {
                m_value.Exceptions.Add(exception);
                CheckCompleted();
            });
        return this;
    }

    public IFuture<FutureCollectorValue> Build()
    {
        m_built = true;
        CheckCompleted();
        return m_futuresFuture;
    }

    private void CheckCompleted()
    {
        if (!m_built || m_value.Completed + m_value.Exceptions.Count != m_total)
            return;
        if (m_value.Exceptions.Count > 0)
            m_futuresFuture.Exception = new FutureCollectorException(m_value);
        else
            m_futuresFuture.Value = m_value;
    }
}
