namespace Plinkset.Game.Net;

/// <summary>Callers who share one request for each key, and are answered together in the order they asked.</summary>
internal sealed class WaitingCallers<T>
{
    private readonly Dictionary<string, List<Action<bool, T>?>> m_waiting = [];

    /// <summary>True for the first caller of a key, who must start the request.</summary>
    public bool Join(Action<bool, T>? callback, string key = "")
    {
        var isFirst = m_waiting.TryAdd(key, []);
        m_waiting[key].Add(callback);
        return isFirst;
    }

    public bool IsWaiting(string key) => m_waiting.ContainsKey(key);

    public void Answer(bool success, T result, string key = "")
    {
        // Removed first, so that a callback which asks again starts a new request.
        if (!m_waiting.Remove(key, out var callbacks))
            return;
        foreach (var callback in callbacks)
            callback?.Invoke(success, result);
    }

    public void Forget(string key) => m_waiting.Remove(key);

    public void Clear() => m_waiting.Clear();
}
