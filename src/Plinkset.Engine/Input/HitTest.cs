using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Input;

public static class HitTest
{
    /// <summary>The topmost node that catches the pointer at a point of the space around <paramref name="node"/>.</summary>
    public static Node? Find(Node node, Vector2 point)
    {
        if (!node.Active || node.IsBeingDestroyed || node.Group is { Enabled: true, BlocksPointer: false })
            return null;
        if (!Matrix3x2.Invert(node.LocalMatrix, out var toLocal))
            return null;

        var local = Vector2.Transform(point, toLocal);
        if (node.Mask is not { Enabled: true } mask || mask.Admits(local))
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (Find(node.Children[i], local) is { } hit)
                    return hit;
            }
        }
        return node.Rect.Contains(local) && Catches(node) ? node : null;
    }

    /// <summary>Whether no group above the node locks it.</summary>
    public static bool IsInteractable(Node? node) =>
        node is null || (node.Group is not { Enabled: true, Interactable: false } && IsInteractable(node.Parent));

    /// <summary>The nearest node, from this one upwards, with a running target of a kind.</summary>
    public static Node? Nearest<T>(Node? node)
        where T : IPointerTarget
    {
        while (node is not null && !Has<T>(node))
            node = node.Parent;
        return node;
    }

    private static bool Catches(Node node) =>
        node.Graphic is { Enabled: true, BlocksPointer: true } || Has<IPointerTarget>(node);

    private static bool Has<T>(Node node)
    {
        for (var i = 0; i < node.Behaviours.Count; i++)
        {
            if (node.Behaviours[i] is { IsRunning: true } and T)
                return true;
        }
        return false;
    }
}
