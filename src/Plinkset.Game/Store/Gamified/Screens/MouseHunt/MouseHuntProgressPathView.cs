using Plinkset.Game.Store.Gamified.Screens.BoardGame;

namespace Plinkset.Game.Store.Gamified.Screens.MouseHunt;

/// <summary>
/// The mouse's run through the house: from its hole along the floor and up two shelves to the prize cheese, the
/// level's bonus at the end. The cat throws before every run.
/// </summary>
public sealed class MouseHuntProgressPathView : BoardSalePathView
{
    // The spaces of each piece of furniture, in the order the mouse runs them: the floor to the right, the middle
    // shelf back to the left, the top shelf to the right again, clear of the level's bonus and the head start.
    private static readonly Vector2[][] s_propSpaces =
    [
        [new(115, 28), new(180, 28), new(245, 28), new(310, 28), new(375, 28), new(440, 28)],
        [new(520, 112), new(455, 112), new(390, 112), new(325, 112), new(260, 112), new(195, 112)],
        [new(170, 196), new(230, 196), new(290, 196), new(350, 196), new(410, 196), new(470, 196)],
    ];

    private static readonly string[][] s_propSprites =
    [
        ["icon/cheese-wedge", "icon/bread", "icon/croissant", "icon/cookie", "icon/baguette-bread", "icon/pie"],
        ["icon/cupcake", "icon/shortcake", "icon/honey-pot", "icon/teapot", "icon/glass-of-milk", "icon/doughnut"],
        ["icon/yarn", "icon/socks", "icon/books", "icon/teddy-bear", "icon/candle", "icon/basket"],
    ];

    // Under each run: the floor's rug, and the two shelves.
    private static readonly (Vector2 At, float Width)[] s_planks =
    [
        (new(278, 6), 420),
        (new(358, 90), 410),
        (new(320, 174), 380),
    ];

    private readonly List<MouseHuntPathNode> m_nodes = [];
    private MouseHuntPathNode m_startNode = null!;
    private readonly List<MouseHuntPropPath> m_propPaths = [];
    private MouseHuntPathNode? m_finalPrizeNode;
    private MouseHuntPathNode m_bonusNode = null!;
    private MouseHuntSaleVillain m_villain = null!;
    private MouseHuntSaleVillainProjectile m_projectile = null!;

    public MouseHuntSaleVillain Villain => m_villain;

    public IReadOnlyList<MouseHuntPropPath> PropPaths => m_propPaths;

    public MouseHuntSalePlayer Mouse => (MouseHuntSalePlayer)m_playerAvatar;

    public static Node Build(BoardGameTheme theme)
    {
        var view = new MouseHuntProgressPathView();
        var track = Ui.Box(Width, Height).Named("MouseHouse").With(view);
        var plate = theme.Art("Node");
        for (var i = 0; i < s_propSpaces.Length; i++)
        {
            var (at, width) = s_planks[i];
            var plank = Kit.Icon(theme.Art("Plank"), 1).Sized(width, 18).On(Anchor.BottomLeft, at.X, at.Y);
            var path = track.AddChild(MouseHuntPropPath.Build(s_propSpaces[i], s_propSprites[i], plate, plank));
            view.m_propPaths.Add(path.Get<MouseHuntPropPath>()!);
        }
        view.m_startNode = Add(track, MouseHuntPathNode.Build(theme.Art("StartNode"), null, 56), new(42, 34));
        view.m_finalPrizeNode = Add(track, MouseHuntPathNode.Build(plate, theme.Art("FinalPrize"), 52), new(532, 198));
        view.m_bonusNode = Add(
            track,
            MouseHuntPathNode.Build(theme.Art("BonusNode"), null, 76).Named("BonusNode"),
            new(598, 150)
        );
        view.m_villain = track
            .AddChild(
                MouseHuntSaleVillain
                    .Build(theme.Art("VillainReady"), theme.Art("VillainThrow"))
                    .On(Anchor.BottomLeft, 70, 118)
            )
            .Get<MouseHuntSaleVillain>()!;
        view.m_projectile = track
            .AddChild(MouseHuntSaleVillainProjectile.Build(theme.Art("Projectile")).On(Anchor.BottomLeft, 100, 136))
            .Get<MouseHuntSaleVillainProjectile>()!;
        view.m_playerAvatar = track
            .AddChild(
                MouseHuntSalePlayer.Build(theme.Art("Token"), theme.Art("TokenRunning")).On(Anchor.BottomLeft, 0, 0)
            )
            .Get<MouseHuntSalePlayer>()!;
        return track;
    }

    private static MouseHuntPathNode Add(Node track, Node node, Vector2 at) =>
        track.AddChild(node.On(Anchor.BottomLeft, at.X, at.Y)).Get<MouseHuntPathNode>()!;

    /// <summary>The spaces are laid out already; the number of them is the track's own.</summary>
    public override void Setup(BoardGameSaleProgressView parentView, int headStartRoll, int numNodes)
    {
        m_parentView = parentView;
        m_nodes.Clear();
        m_nodes.Add(m_startNode);
        foreach (var path in m_propPaths)
            m_nodes.AddRange(path.Nodes);
        if (m_finalPrizeNode is not null)
            m_nodes.Add(m_finalPrizeNode);
        m_nodes.Add(m_bonusNode);
        // Each space faces the way the run goes on from it, so the mouse looks where it is going.
        for (var k = 0; k < m_nodes.Count; k++)
        {
            var (from, to) = k + 1 < m_nodes.Count ? (k, k + 1) : (k - 1, k);
            m_nodes[k].m_direction = MathF.Sign(m_nodes[to].Node.LocalPosition.X - m_nodes[from].Node.LocalPosition.X);
        }
        m_villain.Setup(m_projectile, m_playerAvatar.Node);
        m_playerAvatar.Node.BringToFront();
        m_projectile.Node.BringToFront();
        m_realStartingIndex = headStartRoll;
        m_currentNode = 0;
        PlaceToken(0);
        RandomizeNodeIcons();
    }

    public override Node BonusNode => m_bonusNode.Node;

    protected override int CountNodes => m_nodes.Count;

    protected override Node NodeAt(int index) => m_nodes[index].Node;

    protected override float DirectionAt(int index) => m_nodes[index].m_direction;

    /// <summary>The cat throws first; the mouse sets off running when it is hit.</summary>
    protected override void StartWalk(bool movingBackwards, Action walk) =>
        m_villain.Throw(() =>
        {
            walk();
            Mouse.PlayProgressAnimation();
        });

    /// <summary>Forward, the space being left shakes; back, the one two ahead of the mouse.</summary>
    protected override void HighlightNode(int increment, bool movingBackwards)
    {
        var index = m_currentNode - (increment - 1);
        if (index < 0 || index >= m_nodes.Count)
            return;
        m_nodes[index].ShakeNode();
    }

    protected override void OnArrived()
    {
        m_villain.ResetVillain();
        Mouse.StopProgressAnimation();
        Mouse.SetStandingPose();
    }

    /// <summary>A new level is dressed anew; the spaces keep their looks otherwise.</summary>
    public override void ResetNodes() => RandomizeNodeIcons();

    public override void ResetPlayerPosition()
    {
        base.ResetPlayerPosition();
        Mouse.SetStandingPose();
    }

    public override void ShowCompletedState() => m_playerAvatar.TogglePlayerAvatar(false);

    private void RandomizeNodeIcons()
    {
        var level = m_parentView.GetCurrentTierIndex();
        foreach (var path in m_propPaths)
            path.RandomizeNodeIcons(level);
    }
}
