namespace Plinkset.Game.Round.Screens.Effects;

/// <summary>A reward's icon that can be taken off its holder, to outlive it.</summary>
public sealed class CollectibleRewardView : Behaviour
{
    /// <summary>Setting it to anything takes the icon off.</summary>
    public bool stolen
    {
        get;
        set
        {
            if (Node.Parent?.Parent is { } grandparent)
                Node.SetParent(grandparent, keepWorldPosition: true);
            field = true;
        }
    }
}
