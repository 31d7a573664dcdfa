namespace Corvane.AnalyticsSdk.Builders;

/// <summary>Builds a record that travels inside another.</summary>
public abstract class RecordBuilder<TRecord>(IRecordContext context, TRecord evt) : Builder<TRecord>(context, evt)
{
    /// <summary>The same object on every call.</summary>
    public TRecord Build()
    {
        Fill();
        return evt;
    }

    protected virtual void Fill() { }
}
