namespace Corvane.CommonSdk.Executor;

/// <summary>A future that runs an action, at most once. A subclass decides where.</summary>
public abstract class AbstractFuture<T>(AbstractExecutor executor, Func<T> action) : Future<T>(executor), IStartable
{
    private Exception? m_sourceFailure;

    private protected override bool OpensLatchLast => true;

    /// <summary>Hands <see cref="DoStart"/> to whatever runs it.</summary>
    public abstract void Start();

    void IStartable.SetException(Exception exception) => m_sourceFailure = exception;

    protected void DoStart()
    {
        if (IsDone)
            return;
        var result = default(T);
        var failure = m_sourceFailure;
        try
        {
            if (failure is null)
                result = action();
        }
        catch (Exception exception)
        {
            failure = exception;
        }
        Complete(result, failure);
    }
}
