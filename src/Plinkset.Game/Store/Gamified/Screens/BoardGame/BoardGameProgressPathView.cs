/*
 * Lays out a board sale's track and lights it as the token moves. Setup must run first: it clears
 * the board, then adds a trail of dots, the spaces, the bonus space and the token. Dots and spaces
 * are sampled from the same control points, so both follow one curve. The spaces are kept in
 * walking order with the bonus last, and the base class reaches them by index through the
 * overrides below.
 */
namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>The winding board: its spaces along a curve, the bonus space at the end, and the token that walks them.</summary>
public sealed class BoardGameProgressPathView : BoardSalePathView
{
    private static readonly string[] s_nodeSprites = ["Node", "NodeBlue", "NodeGreen", "NodeRed"];

    // Along the foot of the board, up its right side and back along the top to the bonus, clear of the right column.
    private static readonly Vector2[] s_controlPoints =
    [
        new(40, 40),
        new(150, 0),
        new(250, 80),
        new(350, 40),
        new(350, 40),
        new(520, -10),
        new(660, 90),
        new(560, 150),
        new(560, 150),
        new(480, 215),
        new(300, 235),
        new(130, 200),
    ];

    private BoardGameTheme m_theme = BoardGameTheme.BoardGame;
    private string[] m_nodeSpritePaths = [];
    private readonly List<BoardGamePathNode> m_nodes = [];
    private readonly List<Node> m_dots = [];
    /// <summary>
    /// Set by Setup, like the two paths below, so BonusNode cannot be read before it has run.
    /// </summary>
    private BoardGamePathNode m_bonusNode = null!;
    private BoardGameBezierPath m_nodePath = null!;
    private BoardGameBezierPath m_dotsPath = null!;

    public static Node Build(BoardGameTheme theme)
    {
        var view = new BoardGameProgressPathView
        {
            m_theme = theme,
            m_nodeSpritePaths = [.. s_nodeSprites.Select(theme.Art)],
        };
        return Ui.Box(Width, Height).Named("Board").With(view);
    }

    public override void Setup(BoardGameSaleProgressView parentView, int headStartRoll, int numNodes)
    {
        m_parentView = parentView;
        // Copied to a list first, because destroying a child may change the collection being
        // walked.
        foreach (var child in Node.Children.ToList())
            child.Destroy();
        m_nodes.Clear();
        m_dots.Clear();

        // The twelve control points form three curves of four. Each later curve repeats the point
        // where the one before it ended, which keeps the line unbroken.
        m_dotsPath = new BoardGameBezierPath(s_controlPoints) { nodeTemplate = () => Kit.Icon(m_theme.Art("Dot"), 12) };
        m_dotsPath.Setup(40, Node);
        m_dots.AddRange(m_dotsPath.GetPathNodes());

        m_nodePath = new BoardGameBezierPath(s_controlPoints)
        {
            m_useRotateToDirection = m_theme.TurnsNodes,
            nodeTemplate = () => BoardGamePathNode.Build(m_nodeSpritePaths[0]),
        };
        // 5 spaces are sampled at 0, 0.2, 0.4, 0.6 and 0.8 of the path, which leaves its end free
        // for the bonus space.
        m_nodePath.Setup(numNodes, Node);
        // Comes after Setup because it changes nodes that already exist. The template gives them
        // all the first picture; here they take the four in turn, and a fifth space starts again
        // with the first.
        m_nodePath.SetNodeImage(m_nodeSpritePaths);
        m_nodes.AddRange(m_nodePath.GetPathNodes().Select(node => node.Get<BoardGamePathNode>()!));
        var bonus = Node.AddChild(
            BoardGamePathNode
                .Build(m_theme.Art("BonusNode"), 76)
                .Named("BonusNode")
                .On(Anchor.BottomLeft, m_nodePath.End.X, m_nodePath.End.Y)
        );
        m_bonusNode = bonus.Get<BoardGamePathNode>()!;
        // The bonus is placed by hand and gets no direction from the path. -1 means left, the way
        // the curve runs at its end.
        m_bonusNode.m_direction = -1;
        // Added last so that its index follows the final space: a level of 5 nodes gives 6
        // entries, with the bonus at index 5.
        m_nodes.Add(m_bonusNode);

        var token = Node.AddChild(BoardGameSalePlayer.Build(m_theme.Art("Token")).On(Anchor.BottomLeft, 0, 0));
        m_playerAvatar = token.Get<BoardGameSalePlayer>()!;
        // Only recorded here; the token itself starts on space 0.
        m_realStartingIndex = headStartRoll;
        m_currentNode = 0;
        PlaceToken(0);
        foreach (var space in m_nodes)
            space.SetNodeAlpha(0.5f);
    }

    public override Node BonusNode => m_bonusNode.Node;

    protected override int CountNodes => m_nodes.Count;

    protected override Node NodeAt(int index) => m_nodes[index].Node;

    protected override float DirectionAt(int index) => m_nodes[index].m_direction;

    protected override void OnImmediateMove(int target)
    {
        // The target space itself stays dim, as the token has not passed it: a target of 3 lights
        // spaces 0, 1 and 2.
        for (var k = 0; k < m_nodes.Count; k++)
            m_nodes[k].SetNodeAlpha(k < target ? 1 : 0.5f);
    }

    /// <summary>The space just left pulses and lights, or dims again when the spin stepped back.</summary>
    protected override void HighlightNode(int increment, bool movingBackwards)
    {
        // m_currentNode is already the space moved to, so taking the step off gives the one just
        // left: at 4 after a step of 1 it is 3, and at 3 after a step of -1 it is 4. Arriving on
        // space 0 highlights nothing.
        var previous = m_currentNode - increment;
        if (m_currentNode <= 0 || previous < 0 || previous >= m_nodes.Count)
            return;
        m_nodes[previous].PulseNode();
        // The sign of the spin's whole progression decides between lit and dim, not the direction
        // of this single step.
        m_nodes[previous].SetNodeAlpha(m_parentView.GetCurrentTotalProgression() < 0 ? 0.5f : 1);
    }

    public override void ResetNodes()
    {
        foreach (var space in m_nodes)
            space.SetNodeAlpha(0.5f);
    }

    public override void ShowCompletedState()
    {
        m_playerAvatar.TogglePlayerAvatar(false);
        // Includes the bonus space, which is the last entry of the list.
        foreach (var space in m_nodes)
            space.SetNodeAlpha(1);
    }
}
