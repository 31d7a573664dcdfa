namespace Plinkset.Game.UI.Scenes;

/// <summary>Tells a scene which of its own states to open in.</summary>
public sealed class CasualSceneState(int state, Dictionary<string, object?>? stateData = null)
{
    public int m_state { get; } = state;
    public Dictionary<string, object?> m_stateData { get; } = stateData ?? [];
}
