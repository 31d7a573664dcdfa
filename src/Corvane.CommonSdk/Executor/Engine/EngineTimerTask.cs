namespace Corvane.CommonSdk.Executor.Engine;

internal sealed class EngineTimerTask(Action action, long expiration) : IDisposable
{
    // A stopped task stays in the pump until it is due, and must not keep its work alive that long.
    private Action? m_action = action;

    public long Expiration => expiration;

    public bool Expired(long currentTimeMillis) => expiration < currentTimeMillis;

    public void Run() => m_action?.Invoke();

    public void Dispose() => m_action = null;
}
