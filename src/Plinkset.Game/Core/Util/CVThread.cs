namespace Plinkset.Game.Core.Util;

/// <summary>Work that runs once off the main thread.</summary>
public sealed class CVThread<T>(Func<T?> worker)
{
    private T? m_result;

    public bool IsComplete { get; private set; }

    public void Start() => Host.Current.RunInBackground(() => m_result = worker(), () => IsComplete = true);

    /// <summary>What the work returned; the type's default when it threw.</summary>
    public T? GetResult() => m_result;
}
