namespace Plinkset.Game.Store.Gamified.Screens.MouseHunt;

/// <summary>
/// A run of spaces along one piece of furniture. Its crumbs are shuffled by the level, so that a level always looks
/// the same and the next one differs.
/// </summary>
public sealed class MouseHuntPropPath : Behaviour
{
    private readonly List<MouseHuntPathNode> m_pathNodes = [];
    private string[] m_nodeSpritePaths = [];
    private string[] m_randomizedNodeSpritePaths = [];
    private Rng m_randomValue = new(0);

    public IReadOnlyList<MouseHuntPathNode> Nodes => m_pathNodes;

    /// <summary>The spaces stand on <paramref name="prop"/>, a plank under them; positions are the track's.</summary>
    public static Node Build(IReadOnlyList<Vector2> spaces, string[] sprites, string plate, Node prop)
    {
        var view = new MouseHuntPropPath { m_nodeSpritePaths = sprites };
        var path = Ui.Box(0, 0).Fill().Floating().Holding(prop).Named("PropPath").With(view);
        foreach (var point in spaces)
        {
            var node = path.AddChild(
                MouseHuntPathNode.Build(plate, sprites[0]).On(Anchor.BottomLeft, point.X, point.Y)
            );
            view.m_pathNodes.Add(node.Get<MouseHuntPathNode>()!);
        }
        return path;
    }

    /// <summary>A swap of each place with one at or after it, seeded by the level.</summary>
    public void RandomizeNodeIcons(int levelIndex)
    {
        m_randomValue = new Rng(levelIndex);
        m_randomizedNodeSpritePaths = [.. m_nodeSpritePaths];
        var count = m_randomizedNodeSpritePaths.Length;
        for (var i = 0; i < count; i++)
        {
            var j = m_randomValue.Range(i, count);
            (m_randomizedNodeSpritePaths[i], m_randomizedNodeSpritePaths[j]) = (
                m_randomizedNodeSpritePaths[j],
                m_randomizedNodeSpritePaths[i]
            );
        }
        for (var k = 0; k < m_pathNodes.Count && count > 0; k++)
            m_pathNodes[k].SetNodeIcon(m_randomizedNodeSpritePaths[k % count]);
    }
}
