/*
 * Runs the board as a small state machine driven by a countdown. InitializePuzzle builds cells and
 * agent, and a tap that breaks a wall leads to OnObstacleBreak, which stores the rewards and the
 * route. OnUpdate counts the timer down and, at zero, acts on the state: it unlocks the board,
 * takes the next step of the walk, or clears the board and loads the next puzzle. FinishWalk shows
 * the rewards and then either returns control to the player or hides the puzzle.
 */
using Plinkset.Game.Economy.Screens;
using static Plinkset.Game.Events.Labyrinth.LabyrinthPuzzle;

namespace Plinkset.Game.Events.Labyrinth.Screens;

/// <summary>
/// The labyrinth's grid and its character. It keeps its own copy of what it shows, so that a walk can be played step
/// by step after the model has already moved on.
/// </summary>
public sealed class LabyrinthPuzzleView : Behaviour
{
    /// <summary>
    /// Taps count only in Interactable. Showing, Breaking, Updating and Hiding each wait for the
    /// timer, and OnUpdate decides what follows.
    /// </summary>
    public enum LabyrinthPuzzleState
    {
        None = 0,
        Showing = 1,
        Interactable = 2,
        Breaking = 3,
        Updating = 4,
        Hiding = 5,
    }

    public sealed class LabyrinthPuzzleColumns(Node transform)
    {
        public readonly Node m_transform = transform;
        public readonly List<LabyrinthCellView> m_cells = [];
    }

    private const float MaxCell = 76;

    private readonly Node m_puzzleContainer;
    private readonly List<LabyrinthPuzzleColumns> m_columns = [];
    private LabyrinthPuzzleAgent? m_agent;
    private LabyrinthView m_labyrinthView = null!;
    /// <summary>
    /// The cell indexes still to be walked; ProgressAgent takes them from the front.
    /// </summary>
    private List<int> m_path = [];
    private List<FinalizedReward> m_finalizedPresentRewards = [];
    private List<FinalizedReward> m_finalizedMilestoneRewards = [];
    /// <summary>
    /// Seconds left in the current phase. At zero OnUpdate does nothing, so a phase that should
    /// continue must set it again.
    /// </summary>
    private float m_animationTimer;
    /// <summary>
    /// Seconds until the agent appears. Once it has dropped to zero or below, OnUpdate ignores it,
    /// so the entrance plays once per puzzle.
    /// </summary>
    private float m_agentShowDelay = -1;
    private float m_cellSize = MaxCell;
    /// <summary>
    /// The cell the agent stands on or is moving to, counted row by row from the top left; -1 means
    /// no known place.
    /// </summary>
    private int m_agentCellLocal = -1;

    private LabyrinthPuzzleView(Node container) => m_puzzleContainer = container;

    public float m_moveDuration { get; set; } = 0.25f;
    public float m_showDuration { get; set; } = 0.5f;
    public float m_hideDuration { get; set; } = 0.3f;
    public float m_breakDuration { get; set; } = 0.667f;
    public float m_collectDuration { get; set; } = 0.667f;

    public LabyrinthPuzzleState m_puzzleState { get; private set; }

    public int m_collectedRewardCountLocal { get; private set; }

    public int m_totalRewardCountLocal { get; private set; }

    public LabyrinthView View => m_labyrinthView;

    public static Node Build()
    {
        var container = Ui.Layers().Named("Labyrinth");
        return Ui.Layers(container).With(new LabyrinthPuzzleView(container));
    }

    public void Setup(LabyrinthView parentView)
    {
        m_labyrinthView = parentView;
        m_columns.Clear();
        m_puzzleState = LabyrinthPuzzleState.None;
    }

    public void InitializePuzzle()
    {
        var controller = m_labyrinthView.Controller;
        int rows = controller.GetRowCount(),
            columns = controller.GetColumnCount();
        // With no event the controller reports it complete and gives zero sizes, so no board is
        // built and the divisions below never see zero.
        if (controller.IsEventComplete() || rows == 0 || columns == 0)
            return;
        // The board stands between the side panels, which leave it less room on a narrow window.
        var width = MathF.Min(640f, m_labyrinthView.Node.Rect.Width - LabyrinthView.SidePanelsRoom);
        // The smallest of three limits wins. For 8 rows and 7 columns with 640 of width free,
        // these are 76, 62.5 and about 91.4, so a cell is 62.5 and the board 437.5 by 500.
        m_cellSize = MathF.Min(MaxCell, MathF.Min(500f / rows, width / columns));
        m_puzzleContainer.Sized(columns * m_cellSize, rows * m_cellSize);
        for (var column = 0; column < columns; column++)
        {
            var holder = Ui.Layers().Sized(m_cellSize, rows * m_cellSize).At(Anchor.TopLeft, column * m_cellSize, 0);
            m_puzzleContainer.AddChild(holder);
            var entry = new LabyrinthPuzzleColumns(holder);
            m_columns.Add(entry);
            for (var row = 0; row < rows; row++)
            {
                var cell = LabyrinthCellView.Build(row, column, m_cellSize);
                // Y grows upwards, so lower rows get a negative offset and row 0 stays on top.
                holder.AddChild(cell.Node.At(Anchor.TopLeft, 0, -row * m_cellSize));
                cell.Setup(this);
                cell.PlayShowAnimation();
                entry.m_cells.Add(cell);
            }
        }
        var agent = LabyrinthPuzzleAgent.Build(m_cellSize * 0.9f);
        m_puzzleContainer.AddChild(agent);
        m_agent = agent.Get<LabyrinthPuzzleAgent>()!;
        m_agent.Setup(this);
        agent.Scale = Vector2.Zero;
        m_agent.SetFlip(false);
        // Needs the cells and m_agent in place, since it fills the former and positions the
        // latter.
        UpdatePuzzle();
        m_totalRewardCountLocal = controller.GetTotalPrizes();
        m_puzzleState = LabyrinthPuzzleState.Showing;
        m_animationTimer = m_showDuration;
        m_agentShowDelay = 0.05f;
    }

    /// <summary>
    /// Copies the model's whole state to the screen and overwrites the local values of a walk.
    /// Calling it before the walk ends would put the agent at its goal at once.
    /// </summary>
    public void UpdatePuzzle()
    {
        var controller = m_labyrinthView.Controller;
        foreach (var cell in controller.GetCells())
        {
            CellViewFromCellObject(cell)
                ?.SetCell(
                    cell,
                    cell.IsDestructible() ? m_labyrinthView.GetColorOfCellType(cell.m_type) : Color.White.WithAlpha(0)
                );
        }
        m_agentCellLocal = controller.GetAgentCellIndex();
        PlaceAgent(m_agentCellLocal);
        m_collectedRewardCountLocal = controller.GetCollectedPrizes();
    }

    /// <summary>
    /// Returns null for a position outside the built grid, which includes any position after Clear,
    /// so callers need no range check.
    /// </summary>
    public LabyrinthCellView? CellViewFromCellObject(Block cell) =>
        cell.m_column >= 0
        && cell.m_column < m_columns.Count
        && cell.m_row >= 0
        && cell.m_row < m_columns[cell.m_column].m_cells.Count
            ? m_columns[cell.m_column].m_cells[cell.m_row]
            : null;

    public void OnCellClicked(Block cell)
    {
        // The state is checked first, so a tap during a walk or a hide never reaches the model and
        // uses up no tools.
        if (m_puzzleState != LabyrinthPuzzleState.Interactable || !m_labyrinthView.TryBreakObstacle(cell))
            return;
        CellViewFromCellObject(cell)?.PlayBreakAnimation();
    }

    public void OnObstacleBreak(
        List<FinalizedReward> finalizedPresentRewards,
        List<FinalizedReward> finalizedMilestoneRewards,
        List<int> path
    )
    {
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.BlastHit);
        m_finalizedPresentRewards = finalizedPresentRewards;
        m_finalizedMilestoneRewards = finalizedMilestoneRewards;
        // The route is copied because the walk removes its steps one by one, which would otherwise
        // empty the caller's list.
        m_path = [.. path];
        // An empty route means the agent stays put: the wall breaks and the grid is refreshed.
        // Either way the wall gets m_breakDuration before anything else happens.
        m_puzzleState = path.Count == 0 ? LabyrinthPuzzleState.Breaking : LabyrinthPuzzleState.Updating;
        m_animationTimer = m_breakDuration;
    }

    /// <summary>
    /// With updateState false only the animations play. With true the timer also starts, and at its
    /// end the board is cleared and the next puzzle or the completion screen follows.
    /// </summary>
    public void HidePuzzle(bool updateState)
    {
        foreach (var cell in m_columns.SelectMany(column => column.m_cells))
            cell.PlayHideAnimation();
        m_agent?.PlayHideAnimation();
        if (!updateState)
            return;
        m_puzzleState = LabyrinthPuzzleState.Hiding;
        m_animationTimer = m_hideDuration;
    }

    public void Clear()
    {
        // Destroying a column's holder takes its cells along. The agent is a child of the
        // container itself and has to be destroyed separately.
        foreach (var column in m_columns)
            column.m_transform.Destroy();
        m_columns.Clear();
        m_agent?.Node.Destroy();
        m_agent = null;
    }

    protected override void OnUpdate()
    {
        if (m_animationTimer <= 0 || m_columns.Count == 0 || m_columns[0].m_cells.Count == 0)
            return;
        if (m_agentShowDelay > 0 && (m_agentShowDelay -= Clock.Delta) <= 0 && m_agent is { } agent)
        {
            agent.Node.Scale = Vector2.One;
            PlaceAgent(m_agentCellLocal);
            agent.PlayShowAnimation();
        }
        m_animationTimer -= Clock.Delta;
        if (m_animationTimer > 0)
            return;
        // Set to exactly zero before the switch, so the state is handled once unless the handler
        // starts a new countdown.
        m_animationTimer = 0;
        switch (m_puzzleState)
        {
            case LabyrinthPuzzleState.Updating:
                ProgressAgent();
                break;
            case LabyrinthPuzzleState.Breaking:
                UpdatePuzzle();
                m_puzzleState = LabyrinthPuzzleState.Interactable;
                break;
            case LabyrinthPuzzleState.Showing:
                foreach (var cell in m_columns.SelectMany(column => column.m_cells))
                    cell.PlayIdleAnimation();
                m_puzzleState = LabyrinthPuzzleState.Interactable;
                break;
            case LabyrinthPuzzleState.Hiding:
                Clear();
                if (m_labyrinthView.Controller.IsEventComplete())
                    m_labyrinthView.ShowEventComplete();
                else
                    m_labyrinthView.LoadPuzzle();
                break;
        }
    }

    /// <summary>One step of the walk; a gift reached pauses it, and the end of the route shows what was won.</summary>
    private void ProgressAgent()
    {
        var cells = m_labyrinthView.Controller.GetCells();
        var columns = m_labyrinthView.Controller.GetColumnCount();
        while (m_path.Count > 0)
        {
            var index = m_path[0];
            m_path.RemoveAt(0);
            // An index outside the grid is dropped and the loop tries the next one. The check also
            // comes before the modulo, so an empty grid with zero columns cannot divide by zero.
            if (index < 0 || index >= cells.Count || m_agent is not { } agent)
                continue;
            // Without a known place the step counts as having no sideways direction, and a
            // vertical step likewise keeps the way the agent faces.
            int column = index % columns,
                from = m_agentCellLocal >= 0 ? m_agentCellLocal % columns : column;
            if (column != from)
                agent.SetFlip(column < from);
            m_agentCellLocal = index;
            var view = CellViewFromCellObject(cells[index]);
            // Asks the local type, because the model has already finished the walk. After
            // CollectGift the cell is walkable locally, so crossing it again does not count twice.
            var reachesGift = view?.GetCellTypeLocal() == BlockType.Reward;
            TovanAnim
                .Get()
                .AnchoredTranslate(
                    agent.Node,
                    PositionOf(index),
                    m_moveDuration,
                    reachesGift ? () => CollectGift(view!) : null,
                    curveType: TovanAnimEaseType.Linear
                );
            // A plain step takes 0.25 seconds; one that reaches a gift takes 0.25 + 0.667 = 0.917,
            // so the agent waits while the gift is collected.
            m_animationTimer = m_moveDuration + (reachesGift ? m_collectDuration : 0);
            return;
        }
        FinishWalk();
    }

    private void CollectGift(LabyrinthCellView cell)
    {
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.OnStarEarned);
        cell.PlayRewardAnimation();
        cell.OverrideCellTypeLocal(BlockType.Walkable);
        m_collectedRewardCountLocal++;
        m_labyrinthView.Progress.SetProgress(m_collectedRewardCountLocal, m_totalRewardCountLocal, animate: true);
    }

    private void FinishWalk()
    {
        // Decided before UpdatePuzzle reloads the count, and captured by the callback that runs
        // after the reward screen closes.
        var allCollected = m_collectedRewardCountLocal >= m_totalRewardCountLocal;
        var present = m_finalizedPresentRewards;
        // Each list is taken and its field emptied, so the same rewards cannot be shown again
        // after a later walk.
        m_finalizedPresentRewards = [];
        ShowRewards(
            present,
            () =>
            {
                var milestone = m_finalizedMilestoneRewards;
                m_finalizedMilestoneRewards = [];
                // Milestone rewards come second, after the gifts' screen has closed, and the board
                // is hidden once they are dismissed.
                if (milestone.Count > 0)
                    ShowRewards(milestone, () => HidePuzzle(true));
                else if (allCollected)
                    HidePuzzle(true);
            }
        );
        // When all gifts are collected the state stays Updating with the timer at zero, which
        // keeps taps out until the callback hides the board.
        if (!allCollected)
        {
            UpdatePuzzle();
            m_puzzleState = LabyrinthPuzzleState.Interactable;
        }
    }

    private static void ShowRewards(List<FinalizedReward> rewards, Action onHidden)
    {
        // With nothing to show the callback runs at once, so the chain in FinishWalk goes on
        // without an empty screen.
        if (rewards.Count == 0)
        {
            onHidden();
            return;
        }
        RewardScreenView.InstantiateWindowView(rewards, ScreenType.Default, onHidden).Show();
    }

    private Vector2 PositionOf(int index)
    {
        var columns = Math.Max(1, m_labyrinthView.Controller.GetColumnCount());
        var (row, column) = (index / columns, index % columns);
        // The agent is 0.9 of a cell wide, so 0.05 on each side centres it. With 5 columns and
        // cells of 60, index 7 is row 1, column 2, at (123, -63).
        var inset = m_cellSize * 0.05f;
        return new(column * m_cellSize + inset, -row * m_cellSize - inset);
    }

    private void PlaceAgent(int index)
    {
        // A negative index is what the controller gives without an event; the agent then stays
        // where it is.
        if (m_agent is { } agent && index >= 0)
            agent.Node.At(Anchor.TopLeft, PositionOf(index).X, PositionOf(index).Y);
    }
}
