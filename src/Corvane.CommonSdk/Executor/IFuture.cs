namespace Corvane.CommonSdk.Executor;

/// <summary>
/// The one-time outcome of some work. A failure skips continuations and travels down their chain. A continuation runs
/// inside the call that completes its source, unless <c>async</c> hands it to the executor.
/// </summary>
public interface IFuture
{
    /// <summary>Blocks, then throws the failure if there is one. The thread that runs the work must not wait for it.</summary>
    void Get(int timeout = int.MaxValue);

    bool IsDone { get; }

    /// <summary>Fails a pending future with <see cref="FutureCancelledException"/>.</summary>
    void Cancel();

    Exception? Exception { get; }

    IFuture Then(Action newAction, bool async = false);
    IFuture<TR> Then<TR>(Func<TR> newAction, bool async = false);
    IFuture<TR> Then<TR>(Func<IFuture<TR>> func, bool async = false);
    IFuture Then(Func<IFuture> func, bool async = false);

    /// <summary>Observes a failure, which the returned future still holds. A handler that throws replaces it.</summary>
    IFuture Catch(Action<Exception> newAction);
}
