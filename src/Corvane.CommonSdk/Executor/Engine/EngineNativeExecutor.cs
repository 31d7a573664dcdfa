using System.Text.RegularExpressions;
using Plinkset.Engine.Scenes;

namespace Corvane.CommonSdk.Executor.Engine;

/// <summary>Matches the replies that native code sends to the SDK's node with the calls that wait for them.</summary>
public sealed partial class EngineNativeExecutor : INativeExecutor
{
    private static readonly Logger s_log = LoggerManager.GetLogger<EngineNativeExecutor>();

    private readonly Dictionary<string, (ISettableFuture<string?> Result, IFuture TimeOut)> m_pendingAsyncRequests = [];
    private readonly IExecutor m_executor;

    public EngineNativeExecutor(IExecutor executor, Node gameObject)
    {
        m_executor = executor;
        gameObject.Add(new ExecutorBehavior(this));
    }

    /// <summary>The key, 1 for a failure or 0 for a success, and the payload.</summary>
    [GeneratedRegex("([^:]+):([10]):(.*)")]
    private static partial Regex MessageRegex { get; }

    public void Execute(Action func) => func();

    public T Execute<T>(Func<T> func) => func();

    public IFuture<string?> ExecuteAsync(long timeout, Action<string> asyncDelegate)
    {
        var result = m_executor.CreateSettableFuture<string?>();
        var key = Guid.NewGuid().ToString();
        var timeOut = m_executor.Execute(
            timeout,
            () => Fail(new NativeExecutorException("The native request timed out!"))
        );
        result.Data = timeOut;
        m_pendingAsyncRequests[key] = (result, timeOut);
        try
        {
            asyncDelegate(key);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
        return result;

        void Fail(Exception exception) => TakePending(key)?.Exception = exception;
    }

    private void Receive(string message)
    {
        if (MessageRegex.Matches(message) is not [{ Groups: [_, var key, var flag, var payload] }])
            s_log.Error($"Improperly formatted message from native code: {message}");
        else if (TakePending(key.Value) is not { } result)
            s_log.Warn($"Native Function Key {key.Value} does not exist!");
        else if (flag.Value == "0")
            result.Value = payload.Value;
        else
            result.Exception = new NativeExecutorException(payload.Value);
    }

    private ISettableFuture<string?>? TakePending(string key)
    {
        if (!m_pendingAsyncRequests.Remove(key, out var call))
            return null;
        call.TimeOut.Cancel();
        return call.Result;
    }

    public sealed class ExecutorBehavior(EngineNativeExecutor me) : Behaviour
    {
        public void ReceiveNativeMessage(string? message)
        {
            if (message is not null)
                me.Receive(message);
        }
    }
}
