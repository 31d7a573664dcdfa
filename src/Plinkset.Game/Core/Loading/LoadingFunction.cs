namespace Plinkset.Game.Core.Loading;

/// <summary>One step of a load. It receives a completion, which it calls once with its success.</summary>
public sealed class LoadingFunction(string debugName, Action<Action<bool>> startLoad, bool isCritical)
{
    public Guid m_sequenceID { get; } = Guid.NewGuid();
    public string m_debugName { get; } = string.IsNullOrEmpty(debugName) ? "unnamed" : debugName;
    public Action<Action<bool>> m_startLoad { get; } = startLoad;
    public bool m_isCritical { get; } = isCritical;
    public float m_startTime { get; set; }

    /// <summary>The loader's handler of this step's result.</summary>
    public Action<bool> m_onLoadComplete { get; internal set; } = _ => { };
}
