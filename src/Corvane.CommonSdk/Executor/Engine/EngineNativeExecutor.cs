/*
 * Gives each native call a fresh key and completes its future when a reply with that key arrives.
 * ExecuteAsync registers the future, starts a timeout and hands the key to the delegate. Replies
 * enter through ExecutorBehavior and are matched in Receive. A reply, the timeout or a delegate
 * that throws removes the entry, so a reply that comes later only logs a warning.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Plinkset.Engine.Scenes;

namespace Corvane.CommonSdk.Executor.Engine;

/// <summary>Matches the replies that native code sends to the SDK's node with the calls that wait for them.</summary>
public sealed partial class EngineNativeExecutor : INativeExecutor
{
    private static readonly Logger Log = LoggerManager.GetLogger<EngineNativeExecutor>();

    private readonly Dictionary<string, ISettableFuture<string?>> pendingAsyncRequests = [];
    private readonly ExecutorBehavior mono;
    private readonly IExecutor executor;

    public EngineNativeExecutor(IExecutor executor, Node gameObject)
    {
        this.executor = executor;
        mono = new ExecutorBehavior();
        gameObject.Add(mono);
        // Until this is set, the behaviour drops messages.
        mono.Me = this;
    }

    /// <summary>The key, 1 for a failure or 0 for a success, and the payload.</summary>
    [GeneratedRegex("([^:]+):([10]):(.*)")]
    private static partial Regex MessageRegex { get; }

    /// <summary>
    /// Runs at once in the caller, which also gets any exception.
    /// </summary>
    public void Execute(Action func) => func();

    public T Execute<T>(Func<T> func) => func();

    public IFuture<string?> ExecuteAsync(long timeout, Action<string> asyncDelegate)
    {
        var result = executor.CreateSettableFuture<string?>();
        var key = Guid.NewGuid().ToString();
        // Registered, like the timeout below, before the delegate runs, because native code may
        // reply during that call.
        pendingAsyncRequests[key] = result;
        // Data keeps the timeout's future so that Receive can cancel it.
        result.Data = executor.Execute(
            timeout,
            () =>
            {
                result.Exception = new NativeExecutorException("The native request timed out!");
                pendingAsyncRequests.Remove(key);
            }
        );
        try
        {
            asyncDelegate(key);
        }
        catch (Exception exception)
        {
            ((IFuture)result.Data).Cancel();
            result.Exception = exception;
            pendingAsyncRequests.Remove(key);
        }
        return result;
    }

    private void Receive(string message)
    {
        // Needs exactly one match. "k1:0:a:b" gives key k1, flag 0 and payload "a:b", since a key
        // holds no colon but a payload may; "k1:2:x" does not match and is logged.
        if (MessageRegex.Matches(message) is not [{ Groups: [_, var key, var flag, var payload] }])
            Log.Error("Improperly formatted message from native code: {0}", (object)message);
        else if (!pendingAsyncRequests.Remove(key.Value, out var result))
            Log.Warn("Native Function Key {0} does not exist!", (object)key.Value);
        else
        {
            ((IFuture)result.Data!).Cancel();
            // The payload of a failure becomes the exception's message.
            if (int.Parse(flag.Value, CultureInfo.InvariantCulture) != 0)
                result.Exception = new NativeExecutorException(payload.Value);
            else
                result.Value = payload.Value;
        }
    }

    public sealed class ExecutorBehavior : Behaviour
    {
        public volatile EngineNativeExecutor? Me;

        public void ReceiveNativeMessage(string? message)
        {
            if (message is not null)
                Me?.Receive(message);
        }
    }
}
