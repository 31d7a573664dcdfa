/*
 * Builds futures that are already settled, joins several futures, and lets a task await a future.
 * The settled ones come from the executor as settable futures, and setting the value or the
 * exception completes them before they are returned. AllOf leaves the joining to a
 * FutureCollector, and ToAsync leaves the waiting to the awaiters of this class.
 */
namespace Corvane.CommonSdk.Extensions;

public static partial class ExecutorExtensions
{
    public static IFuture CompletedFuture(this IExecutor executor)
    {
        var future = executor.CreateSettableFuture();
        // The caller gets a future without a result, so the value only marks success.
        future.Value = true;
        return future;
    }

    public static IFuture<T> CompletedFuture<T>(this IExecutor executor, T val)
    {
        var future = executor.CreateSettableFuture<T>();
        future.Value = val;
        return future;
    }

    public static IFuture FailedFuture(this IExecutor executor, Exception ex)
    {
        var future = executor.CreateSettableFuture();
        future.Exception = ex;
        return future;
    }

    public static IFuture<T> FailedFuture<T>(this IExecutor executor, Exception ex)
    {
        var future = executor.CreateSettableFuture<T>();
        future.Exception = ex;
        return future;
    }

    public static IFuture<FutureCollectorValue> AllOf(this IExecutor executor, params IFuture[] futures) =>
        new FutureCollector(executor).Add(futures).Build();

    public static IFuture<FutureCollectorValue<T>> AllOf<T>(this IExecutor executor, params IFuture<T>[] futures) =>
        new FutureCollector<T>(executor).Add(futures).Build();

    /// <summary>
    /// Passes the result of me first, whichever future ends earlier: 5 and 3 with a subtraction
    /// give 2.
    /// </summary>
    public static IFuture<T> Fold<T>(this IFuture<T> me, IFuture<T> other, Func<T, T, T> func) =>
        me.Then<T>(first => other.Then<T>(second => func(first, second)));

    /// <summary>The task goes on inside the call that completes the future, on that thread.</summary>
    public static async Task ToAsync(this IFuture future) => await new AsyncFutureAwaiter(future);

    /// <inheritdoc cref="ToAsync(IFuture)"/>
    public static async Task<T> ToAsync<T>(this IFuture<T> future) => await new AsyncFutureResultAwaiter<T>(future);
}
