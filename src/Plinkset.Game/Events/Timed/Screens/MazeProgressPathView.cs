/*
 * Lays out the maze and turns tier progress into walks along its nodes. SetProgress picks a target
 * node and either places the collector there or walks it; on arrival CheckTierComplete decides
 * between stopping and TierComplete, which grabs the prize and walks the exit path until
 * ShowCompletedState hides both. MazeView polls the moving, reached and exited flags to time its
 * win and lose checks, so each route through here has to leave them consistent.
 */
namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>The hedge maze: a path of nodes from the start to the prize, and an exit path out.</summary>
public sealed class MazeProgressPathView : Behaviour
{
    private const float NodeStepSeconds = 0.4f;
    private const float ExitStepSeconds = 0.3f;
    private const float WalkDelay = 1;

    // Units from the maze's centre; the prize sits on the last node.
    private static readonly Vector2[] PathPoints =
    [
        new(-250, -170),
        new(-250, -60),
        new(-140, -60),
        new(-140, 60),
        new(-250, 60),
        new(-250, 160),
        new(-60, 160),
        new(-60, 0),
        new(60, 0),
        new(60, -160),
        new(230, -160),
    ];

    /// <summary>
    /// The first point lies straight above or below the last path node, so the exit joins the path
    /// without a diagonal.
    /// </summary>
    private static readonly Vector2[] ExitPoints = [new(230, 0), new(330, 0), new(420, 0)];

    private readonly List<Node> m_prizeNodes = [];
    private MazeCollectorView m_collector = null!;
    private Node m_prize = null!;
    private Node m_collectibleGodrays = null!;
    private PinwheelRotate m_godraysRotation = null!;
    private MazeView m_parentView = null!;
    /// <summary>
    /// Index of the node the collector stands on or is walking to, as it is set when a walk starts
    /// and not when it ends.
    /// </summary>
    private int m_currentNode;
    private int m_targetNodeIndex;
    private bool m_isCollectorMoving;
    private bool m_exited;
    /// <summary>
    /// Stays true after the exit; ResetCollectorPosition is what clears it.
    /// </summary>
    private bool m_reachedPrize;

    public static Node Build(out MazeProgressPathView view)
    {
        view = new MazeProgressPathView();
        var maze = Ui.Box(620, 420, Kit.Picture("Sprites/TimePressure/Maze/Hedges", 620, 420));
        // Pairs each point with the next: 11 path points give 10 corridors, and the last node put
        // before the 3 exit points gives 3 more.
        foreach (
            var (from, to) in PathPoints
                .Zip(PathPoints.Skip(1))
                .Concat(ExitPoints.Prepend(PathPoints[^1]).Zip(ExitPoints))
        )
            maze.AddChild(Corridor(from, to));
        for (var i = 0; i < PathPoints.Length; i++)
        {
            var dot = Kit.Shape(new Plate(Palette.Cream) { Radius = Plate.Round }).Sized(18).Floating();
            dot.Position = PathPoints[i];
            maze.AddChild(dot);
            view.m_prizeNodes.Add(dot);
        }
        view.m_godraysRotation = new PinwheelRotate { m_speed = 25 };
        view.m_godraysRotation.Initialize();
        var rays = Kit.Pinwheel(view.m_godraysRotation, 150, Palette.GoldTop.WithAlpha(0.6f))
            .Into(out view.m_collectibleGodrays);
        rays.Position = PathPoints[^1];
        maze.AddChild(rays);
        var prize = Kit.Icon("", 70).Floating().Into(out view.m_prize);
        prize.Position = PathPoints[^1];
        maze.AddChild(prize);
        maze.AddChild(MazeCollectorView.Build(out view.m_collector).Floating());
        return maze.With(view);
    }

    // A straight stretch of the path, wide enough to walk along.
    private static Node Corridor(Vector2 from, Vector2 to)
    {
        // The 40 units are the corridor's width and also round off its ends: from (-250, -170) to
        // (-250, -60) gives 40 by 150 around (-250, -115). This works for horizontal and vertical
        // stretches only; a diagonal would become a large block.
        var size = Vector2.Abs(to - from) + new Vector2(40);
        var corridor = Kit.Shape(new Plate(Color.Hex(0xE8C98A), Color.Hex(0xC9A25E)) { Radius = 20 })
            .Sized(size.X, size.Y)
            .Floating();
        corridor.Position = (from + to) / 2;
        return corridor;
    }

    public PXDynamicImage? CollectorImage => m_collector.Image;

    public PXDynamicImage? PrizeImage => m_prize.Find<PXDynamicImage>();

    public void Setup(MazeView parentView)
    {
        m_parentView = parentView;
        m_collector.Setup(this);
        ResetCollectorPosition();
        m_godraysRotation.StartRotation();
    }

    public void SetProgress(float progress, bool immediate)
    {
        m_isCollectorMoving = true;
        // Rounding down means the prize node needs full progress: with 11 nodes, 0.35 gives node 3
        // and 0.99 gives node 9. Anything below 0.1 is node 0, which resets the collector.
        m_targetNodeIndex = (int)MathF.Floor((PathPoints.Length - 1) * Math.Clamp(progress, 0, 1));
        if (m_targetNodeIndex == 0)
        {
            ResetCollectorPosition();
            return;
        }
        // A target at or behind the collector leaves no path to walk.
        if (immediate || m_targetNodeIndex <= m_currentNode)
        {
            m_collector.PlaceAt(PathPoints[m_targetNodeIndex]);
            m_currentNode = m_targetNodeIndex;
            CheckTierComplete();
            return;
        }
        // The slice includes the node the collector is on, so its first step normally stands
        // still. Going from node 0 to node 4 takes 5 steps of 0.4 seconds, 2 seconds in all, after
        // the delay of 1.
        var path = PathPoints[m_currentNode..(m_targetNodeIndex + 1)];
        m_currentNode = m_targetNodeIndex;
        m_collector.Walk(path, NodeStepSeconds, WalkDelay, CheckTierComplete);
    }

    /// <summary>
    /// Runs when a walk ends, or directly from SetProgress when there is none. The prize is taken
    /// only if it was not reached before, the scene reports the tier complete and the target is the
    /// last node.
    /// </summary>
    public void CheckTierComplete()
    {
        if (m_reachedPrize || !m_parentView.Scene.IsTierComplete() || m_targetNodeIndex < PathPoints.Length - 1)
            OnCollectorMoveComplete();
        else
            TierComplete();
    }

    public void TierComplete()
    {
        // Set again because the exit counts as movement too, which keeps MazeView from checking
        // the outcome until ShowCompletedState.
        m_isCollectorMoving = true;
        m_reachedPrize = true;
        m_collector.Grab(m_prize);
        m_godraysRotation.StopRotation();
        m_collectibleGodrays.Active = false;
        CollectorExit();
    }

    public void CollectorExit() => m_collector.Walk(ExitPoints, ExitStepSeconds, 0, ShowCompletedState);

    public void ShowCompletedState()
    {
        m_collector.Node.Active = false;
        m_prize.Active = false;
        m_isCollectorMoving = false;
        m_exited = true;
    }

    public void OnCollectorMoveComplete() => m_isCollectorMoving = false;

    public bool IsCollectorMoving() => m_isCollectorMoving;

    public bool HasReachedPrize() => m_reachedPrize;

    public bool GetCollectorExited() => m_exited;

    public int CurrentNode => m_currentNode;

    public void ResetItem()
    {
        // A prize on its way out must not jump back to its node, so a refresh during the exit
        // leaves it with the collector.
        if (m_reachedPrize && !m_exited)
            return;
        m_collector.Release(m_prize, PathPoints[^1]);
        m_prize.Active = true;
        m_collectibleGodrays.Active = true;
        m_godraysRotation.StartRotation();
        m_exited = false;
    }

    /// <summary>
    /// Puts the collector back at the start, visible again after an earlier exit, and clears all
    /// three flags. The prize is left to ResetItem.
    /// </summary>
    public void ResetCollectorPosition()
    {
        m_currentNode = 0;
        m_collector.Node.Active = true;
        m_collector.PlaceAt(PathPoints[0]);
        (m_isCollectorMoving, m_exited, m_reachedPrize) = (false, false, false);
    }
}
