using Plinkset.Engine.Scenes;

namespace Plinkset.Game.Core.Util;

public static class SceneExtensions
{
    /// <summary>The nearest match above the node; the node itself is not searched.</summary>
    public static T? GetComponentInParents<T>(this Node node)
        where T : class => node.Parent?.FindAbove<T>();

    public static T GetOrAddComponent<T>(this Node node)
        where T : Behaviour, new() => node.GetOrAdd<T>();

    /// <summary>The middle of everything the node and its children draw; the origin when they draw nothing.</summary>
    public static Vector2 GetCenter(this Node node)
    {
        var drawn = node.SelfAndDescendants().Where(part => part.Graphic is not null).Select(part => part.WorldRect);
        if (!drawn.Any())
            return Vector2.Zero;
        var (min, max) = (
            drawn.Aggregate(new Vector2(float.MaxValue), (low, rect) => Vector2.Min(low, rect.Min)),
            drawn.Aggregate(new Vector2(float.MinValue), (high, rect) => Vector2.Max(high, rect.Max))
        );
        return (max + min) / 2;
    }
}
