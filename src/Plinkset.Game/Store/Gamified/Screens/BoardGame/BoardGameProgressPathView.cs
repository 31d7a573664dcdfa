namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>The winding board: its spaces, the bonus space at the end, and the token that walks them.</summary>
public sealed class BoardGameProgressPathView : Behaviour
{
    public const float Width = 760;
    public const float Height = 250;
    private static readonly Vector2 s_standOffset = new(0, 26);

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
    private BoardGameSalePlayer m_playerAvatar = null!;
    private BoardGamePathNode m_bonusNode = null!;
    private BoardGameSaleProgressView m_parentView = null!;
    private int m_currentNode;
    private int m_targetNodeIndex;
    private int m_realStartingIndex;
    private bool m_isMoving;
    private float m_warpTime = -1;

    public int CurrentNode => m_currentNode;

    public int NodeCount => m_nodes.Count;

    public BoardGameSalePlayer Player => m_playerAvatar;

    public static Node Build(BoardGameTheme theme)
    {
        var view = new BoardGameProgressPathView
        {
            m_theme = theme,
            m_nodeSpritePaths = [.. s_nodeSprites.Select(theme.Art)],
        };
        return Ui.Box(Width, Height).Named("Board").With(view);
    }

    public void Setup(BoardGameSaleProgressView parentView, int headStartRoll, int numNodes)
    {
        m_parentView = parentView;
        foreach (var child in Node.Children.ToList())
            child.Destroy();
        m_nodes.Clear();
        m_dots.Clear();

        var dots = new BoardGameBezierPath(s_controlPoints);
        dots.CalculateNodePositions(40);
        foreach (var point in dots.m_nodes)
            m_dots.Add(Node.AddChild(Kit.Icon(m_theme.Art("Dot"), 12).On(Anchor.BottomLeft, point.X, point.Y)));

        var path = new BoardGameBezierPath(s_controlPoints);
        path.CalculateNodePositions(numNodes);
        for (var k = 0; k < path.m_nodes.Count; k++)
        {
            var point = path.m_nodes[k];
            var node = Node.AddChild(
                BoardGamePathNode
                    .Build(m_nodeSpritePaths[k % m_nodeSpritePaths.Length])
                    .On(Anchor.BottomLeft, point.X, point.Y)
            );
            var space = node.Get<BoardGamePathNode>()!;
            space.m_direction = path.m_directions[k];
            m_nodes.Add(space);
        }
        var bonus = Node.AddChild(
            BoardGamePathNode
                .Build(m_theme.Art("BonusNode"), 76)
                .Named("BonusNode")
                .On(Anchor.BottomLeft, path.End.X, path.End.Y)
        );
        m_bonusNode = bonus.Get<BoardGamePathNode>()!;
        m_bonusNode.m_direction = -1;
        m_nodes.Add(m_bonusNode);

        var token = Node.AddChild(BoardGameSalePlayer.Build(m_theme.Art("Token")).On(Anchor.BottomLeft, 0, 0));
        m_playerAvatar = token.Get<BoardGameSalePlayer>()!;
        m_realStartingIndex = headStartRoll;
        m_currentNode = 0;
        PlaceToken(0);
        foreach (var space in m_nodes)
            space.SetNodeAlpha(0.5f);
    }

    public Node BonusNode => m_bonusNode.Node;

    /// <summary>Positions in the level count from the head start, so progress 0 stands that many spaces in.</summary>
    public void MovePlayerAvatar(int targetNodeIndex, bool immediate)
    {
        var target = targetNodeIndex + m_realStartingIndex;
        if (target == m_currentNode)
        {
            m_targetNodeIndex = target;
            OnPlayerMoveComplete();
            return;
        }
        target = Math.Min(target, m_nodes.Count - 1);
        m_targetNodeIndex = target;
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.BoardGameMoveToNodeStart);
        if (immediate)
        {
            m_currentNode = target;
            for (var k = 0; k < m_nodes.Count; k++)
                m_nodes[k].SetNodeAlpha(k < target ? 1 : 0.5f);
            m_playerAvatar.SetFacing(m_nodes[target].m_direction, false);
            PlaceToken(target);
            return;
        }
        var backwards = m_parentView.GetCurrentTotalProgression() < 0;
        List<int> steps = [];
        for (var k = m_currentNode; backwards ? k >= target : k <= target; k += backwards ? -1 : 1)
            steps.Add(k);
        MoveToTargetNode(steps, backwards);
    }

    private void MoveToTargetNode(List<int> targetNodes, bool movingBackwards)
    {
        m_isMoving = true;
        var anim = TovanAnim.Get();
        var step = movingBackwards ? -1 : 1;
        void Walk(int index)
        {
            if (index >= targetNodes.Count)
            {
                m_isMoving = false;
                CheckTierComplete();
                return;
            }
            var to = m_nodes[targetNodes[index]].Node.LocalPosition + s_standOffset;
            anim.TranslateTo(
                m_playerAvatar.Node,
                to,
                movingBackwards ? 0.4f : 0.5f,
                () =>
                {
                    m_currentNode += step;
                    Walk(index + 1);
                },
                curveType: movingBackwards ? TovanAnimEaseType.Linear : TovanAnimEaseType.EaseOutQuad,
                onStart: () => HighlightPrevious(step, movingBackwards)
            );
        }
        // The first entry is where the token stands.
        Walk(1);
    }

    private void HighlightPrevious(int increment, bool movingBackwards)
    {
        m_playerAvatar.SetFacing(m_nodes[Math.Clamp(m_currentNode, 0, m_nodes.Count - 1)].m_direction, movingBackwards);
        var previous = m_currentNode - increment;
        if (m_currentNode <= 0 || previous < 0 || previous >= m_nodes.Count)
            return;
        m_nodes[previous].PulseNode();
        m_nodes[previous].SetNodeAlpha(m_parentView.GetCurrentTotalProgression() < 0 ? 0.5f : 1);
    }

    private void CheckTierComplete()
    {
        if (!m_parentView.IsTierRolloverPending())
        {
            OnPlayerMoveComplete();
            return;
        }
        m_playerAvatar.PlayWarpOutAnimation();
        m_warpTime = 0;
    }

    protected override void OnUpdate()
    {
        if (m_warpTime < 0)
            return;
        m_warpTime += Clock.Delta;
        if (m_warpTime <= m_playerAvatar.m_showRewardScreenDelay)
            return;
        m_warpTime = -1;
        OnPlayerMoveComplete();
    }

    private void OnPlayerMoveComplete()
    {
        m_currentNode = m_targetNodeIndex;
        m_playerAvatar.SetFacing(m_nodes[Math.Min(m_currentNode, m_nodes.Count - 1)].m_direction, false);
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.BoardGameMoveToNodeEnd);
        m_parentView.OnPlayerMoveComplete();
    }

    public bool IsMoving => m_isMoving || m_warpTime >= 0;

    public void ResetNodes()
    {
        foreach (var space in m_nodes)
            space.SetNodeAlpha(0.5f);
    }

    /// <summary>Back to the start of the board, from where the next level's head start walks.</summary>
    public void ResetPlayerPosition()
    {
        m_currentNode = 0;
        m_playerAvatar.TogglePlayerAvatar(true);
        PlaceToken(0);
        m_playerAvatar.PlayWarpInAnimation();
    }

    public void ShowCompletedState()
    {
        m_playerAvatar.TogglePlayerAvatar(false);
        foreach (var space in m_nodes)
            space.SetNodeAlpha(1);
    }

    private void PlaceToken(int index) =>
        m_playerAvatar.Node.LocalPosition = m_nodes[index].Node.LocalPosition + s_standOffset;
}
