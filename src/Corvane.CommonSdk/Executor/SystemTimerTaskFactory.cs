/*
 * Turns a delay and an action or function into a future by handing both to the executor given at
 * construction.
 */
namespace Corvane.CommonSdk.Executor;

public sealed class SystemTimerTaskFactory(IExecutor executor) : ITimerTaskFactory
{
    public IFuture Create(long delayMs, Action action) => executor.Execute(delayMs, action);

    public IFuture<T> Create<T>(long delayMs, Func<T> action) => executor.Execute(delayMs, action);

    public IFuture<T> Create<T>(long delayMs, Func<IFuture<T>> func) => executor.Execute<T>(delayMs, func);
}
