/*
 * Declares how delayed work becomes a future, with the delay in milliseconds.
 */
namespace Corvane.CommonSdk.Executor;

public interface ITimerTaskFactory
{
    IFuture Create(long delayMs, Action action);
    IFuture<T> Create<T>(long delayMs, Func<T> action);
    IFuture<T> Create<T>(long delayMs, Func<IFuture<T>> func);
}
