namespace Corvane.CommonSdk.Executor;

public sealed class FutureCollectorValue
{
    /// <summary>How many of the futures succeeded.</summary>
    public int Completed;

    /// <summary>In the order in which the futures failed.</summary>
    public List<Exception> Exceptions { get; internal set; } = [];
}
