namespace Corvane.CommonSdk.Executor;

/// <summary>The collector of futures without results, which it counts.</summary>
public sealed class FutureCollector(IExecutor executor)
{
    private readonly FutureCollector<bool> m_collector = new(executor);
    private IFuture<FutureCollectorValue>? m_built;

    public FutureCollector Add(params IFuture[]? futures)
    {
        foreach (var future in futures ?? [])
            m_collector.Add(future.Then(static () => true));
        return this;
    }

    public IFuture<FutureCollectorValue> Build() => m_built ??= m_collector.Build().Then(Count).Catch(Recount);

    private static FutureCollectorValue Count(FutureCollectorValue<bool> value) =>
        new(value.Completed.Count, value.Exceptions);

    private static FutureCollectorValue Recount(Exception exception) =>
        throw new FutureCollectorException(Count(((FutureCollectorException<bool>)exception).Value));
}
