namespace Corvane.AnalyticsSdk.Builders;

public abstract class Builder<TRecord>(IRecordContext context, TRecord evt)
{
    protected IRecordContext context { get; } = context;
    protected TRecord evt { get; } = evt;

    /// <summary>Copies, so that the caller's later changes stay out of the record. Null changes nothing.</summary>
    protected static void Replace<T>(ICollection<T> target, IEnumerable<T>? source)
    {
        if (source?.ToArray() is not { } items)
            return;

        target.Clear();
        foreach (var item in items)
            target.Add(item);
    }
}
