namespace Plinkset.Game.UI.Effects;

/// <summary>Effects as words of a template.</summary>
public static class EffectBuilding
{
    /// <summary>Light sweeps over the node's first picture or surface, again and again.</summary>
    public static Node Shining(this Node node, float interval = 2.5f, float delay = 0)
    {
        node.Find<Graphic>()!.Node.Add(new ImageShineEffect { m_intervalDuration = interval }).Play(delay);
        return node;
    }
}
