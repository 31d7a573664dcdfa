/*
 * Tracks a load whose Progress SceneTree raises through 0.45 and 0.9 to 1, completing it.
 */
namespace Plinkset.Engine.Scenes;

public sealed class SceneLoad(string name) : IWaitable
{
    public string Name { get; } = name;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
}
