namespace Corvane.CommonSdk.Executor;

/// <summary>The collector of futures without results, which it counts.</summary>
public sealed class FutureCollector(IExecutor executor)
{
    private readonly ISettableFuture<FutureCollectorValue> futuresFuture =
        executor.CreateSettableFuture<FutureCollectorValue>();
    private readonly FutureCollectorValue m_value = new();
    private volatile bool built;
    private volatile int total;

    public FutureCollector Add(params IFuture[]? futures)
    {
        foreach (var future in futures ?? [])
            Add(future);
        return this;
    }

    public FutureCollector Add(IFuture future)
    {
        if (built)
            throw new ArgumentException("Cannot call Add() after Build().");
        total++;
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
        built = true;
        CheckCompleted();
        return futuresFuture;
    }

    private void CheckCompleted()
    {
        if (!built || m_value.Completed + m_value.Exceptions.Count != total)
            return;
        if (m_value.Exceptions.Count > 0)
            futuresFuture.Exception = new FutureCollectorException(m_value);
        else
            futuresFuture.Value = m_value;
    }
}
