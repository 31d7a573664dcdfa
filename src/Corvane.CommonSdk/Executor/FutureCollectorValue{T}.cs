namespace Corvane.CommonSdk.Executor;

/// <summary>Both lists are in the order in which the futures ended.</summary>
public sealed class FutureCollectorValue<T>
{
    public List<T> Completed { get; internal set; } = [];
    public List<Exception> Exceptions { get; internal set; } = [];
}
