namespace Plinkset.Game.Core.Util;

/// <summary>Work that runs once off the main thread.</summary>
public sealed class CVThread<T>
{
    public delegate T? ThreadWorker(object?[] parameters);

    private readonly ThreadWorker m_worker;
    private readonly object?[] m_parameters;
    private T? m_result;
    private volatile bool m_isComplete;

    /// <param name="parameters">Copied, so that the caller may change its array while the work runs.</param>
    public CVThread(ThreadWorker worker, params object?[] parameters)
    {
        m_worker = worker;
        m_parameters = [.. parameters];
    }

    public bool IsComplete => m_isComplete;

    // Completion is posted even when the work throws, so that a waiting caller is always answered.
    public void Start() => Host.Current.RunInBackground(RunThread, () => m_isComplete = true);

    /// <summary>What the work returned; the type's default when it threw.</summary>
    public T? GetResult() => m_result;

    private void RunThread() => m_result = m_worker(m_parameters);
}
