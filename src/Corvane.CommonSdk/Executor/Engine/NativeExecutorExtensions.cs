/*
 * Parses the reply in a continuation, so that a failed call skips the parsing and passes its
 * failure on.
 */
namespace Corvane.CommonSdk.Executor.Engine;

public static class NativeExecutorExtensions
{
    /// <summary>For operations that reply with JSON.</summary>
    public static IFuture<T?> ExecuteAsync<T>(this EngineNativeExecutor me, long timeout, Action<string> func) =>
        me.ExecuteAsync(timeout, func).Then<T?>(payload => payload!.FromJson<T>());
}
