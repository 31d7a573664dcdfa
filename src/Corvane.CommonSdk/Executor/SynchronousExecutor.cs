namespace Corvane.CommonSdk.Executor;

/// <summary>Runs work inside the caller, and delayed work on the timer's pool thread.</summary>
public sealed class SynchronousExecutor : SystemExecutor
{
    public override IFuture Execute(Action action) => Started(CreateFuture(action));

    public override IFuture<T> Execute<T>(Func<T> action) => Started(CreateFuture(action));

    protected override AbstractFuture CreateFuture(Action action) => new SynchronousFuture(this, action);

    protected override AbstractFuture<T> CreateFuture<T>(Func<T> action) => new SynchronousFuture<T>(this, action);
}
