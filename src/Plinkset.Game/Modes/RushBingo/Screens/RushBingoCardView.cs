/*
 * Holds a grid of cell views, indexed by column and then row, and turns card data into calls on
 * them. Initialize builds the grid and has to come before Setup, which deals a card and clears
 * what the last one left. Finished patterns wait in m_delayedBingos until OnUpdate has counted
 * down a short delay, and are then painted and joined with lines by DelayedBingoAnim. Near
 * patterns collect in m_nearBingos, and OnUpdate highlights one after another, a second each.
 */
namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>One card on screen. Dealing flips its cells in a wave; a finished variant joins its cells with lines.</summary>
public sealed class RushBingoCardView : Behaviour
{
    public const float SHUFFLE_INTERVAL = 0.1f;
    private const float Gap = 4;
    private const float ConnectorThickness = 8;

    private readonly List<List<RushBingoCardCellView>> m_cellViews = [];
    private readonly List<Node> m_connectors = [];
    /// <summary>
    /// Patterns waiting for the delay to end; emptied as soon as they are painted.
    /// </summary>
    private readonly List<RBBingoData> m_delayedBingos = [];
    /// <summary>
    /// Patterns queued since the last deal, kept after painting so that none is queued again.
    /// </summary>
    private readonly List<RBBingoData> m_animatedBingos = [];
    private readonly List<RBBingoData> m_nearBingos = [];
    private Node m_cellContainer = null!;
    private Node m_connectorContainer = null!;
    /// <summary>
    /// Indexed by column, then row. Its entries are null until ClearConnectors fills them.
    /// </summary>
    private RushBingoCardConnectorData[,] m_connectorData = new RushBingoCardConnectorData[0, 0];
    /// <summary>
    /// Time left before the waiting patterns are painted; below zero no countdown runs.
    /// </summary>
    private float m_bingoDaubDelayAnimation = -1;
    private int m_animatingNearBingoIndex;
    private float m_nextNearBingoTime;
    private float m_shuffleDelay;

    public RBCardData? m_cardData { get; private set; }
    /// <summary>
    /// Is -1 until the first Setup.
    /// </summary>
    public int m_cardIndex => m_cardData?.m_cardIndex ?? -1;

    /// <summary>
    /// Distance from one cell's left edge to the next: 56 + 4 = 60. For rows it is 46 + 4 = 50.
    /// </summary>
    private static float Pitch => RushBingoCardCellView.Width + Gap;
    private static float RowPitch => RushBingoCardCellView.Height + Gap;

    public static Node Build(float shuffleDelay, out RushBingoCardView view)
    {
        view = new RushBingoCardView { m_shuffleDelay = shuffleDelay };
        // The last cell has no gap after it, so one is taken off: five columns would give 5 * 60 -
        // 4 = 296.
        var width = RushBingoGameLogicConfig.NUM_COLUMNS * Pitch - Gap;
        var height = RushBingoGameLogicConfig.NUM_ROWS * RowPitch - Gap;
        return Ui.Box(
                width + 20,
                height + 20,
                Ui.Box(width, height).Into(out view.m_connectorContainer).At(Anchor.Center),
                Ui.Box(width, height).Into(out view.m_cellContainer).At(Anchor.Center)
            )
            .OnSurface(Looks.GoldFrame)
            .With(view)
            .Named("RushCard");
    }

    /// <summary>
    /// Can be called again: the old cells are destroyed before new ones are built. Columns form the
    /// outer list, which is the order CellView relies on.
    /// </summary>
    public void Initialize(int numRows, int numCols, DauberStyle dauberStyle)
    {
        m_cellViews.Clear();
        m_cellContainer.DestroyChildren();
        for (var column = 0; column < numCols; column++)
        {
            List<RushBingoCardCellView> cells = [];
            for (var row = 0; row < numRows; row++)
            {
                // Rows run downwards, so y is negative: column 3, row 2 stands at 180, -100.
                m_cellContainer.AddChild(
                    RushBingoCardCellView.Build(out var cell).At(Anchor.TopLeft, column * Pitch, -row * RowPitch)
                );
                cell.Initialize(dauberStyle);
                cells.Add(cell);
            }
            m_cellViews.Add(cells);
        }
        m_connectorData = new RushBingoCardConnectorData[numCols, numRows];
    }

    public void Setup(RBCardData cardData)
    {
        m_cardData = cardData;
        // The wave spreads from the top left corner, and cells with the same larger coordinate
        // flip together. Column 3, row 1 on a card with delay 0.15 waits 3 * 0.1 + 0.15 = 0.45.
        foreach (var cell in cardData.AllCells)
            CellView(cell).Setup(cell, Math.Max(cell.m_column, cell.m_row) * SHUFFLE_INTERVAL + m_shuffleDelay);
        m_delayedBingos.Clear();
        m_animatedBingos.Clear();
        m_nearBingos.Clear();
        ClearConnectors();
        m_animatingNearBingoIndex = 0;
        // Starts the highlights on a whole second, in step with the glow of the cells: dealt at
        // 12.3, the first turn comes at 13.
        m_nextNearBingoTime = MathF.Ceiling(Clock.SinceSceneLoad);
    }

    public void OnCellStateChanged(RBCardCellData cell) => CellView(cell).OnCellStateChanged(cell);

    /// <summary>
    /// The cell is the one still missing; the pattern joins the round of highlights that OnUpdate
    /// plays.
    /// </summary>
    public void OnNearBingoAdded(RBCardCellData cell, RBBingoData nearBingo)
    {
        CellView(cell).OnNearBingoAdded();
        m_nearBingos.Add(nearBingo);
    }

    /// <summary>
    /// Takes the card's list of valid patterns and queues those not seen since the deal. Each call
    /// sets the delay back to 0.2, so patterns reported close together are painted in one go.
    /// </summary>
    public void PlayBingoAnimation(List<RBBingoData> validBingos)
    {
        m_bingoDaubDelayAnimation = 0.2f;
        foreach (var bingo in validBingos.Where(bingo => !m_animatedBingos.Contains(bingo)))
        {
            m_delayedBingos.Add(bingo);
            m_animatedBingos.Add(bingo);
            // A finished pattern must not go on being highlighted as a near one.
            m_nearBingos.Remove(bingo);
        }
    }

    /// <summary>
    /// Also gives each cell a fresh, empty record of its lines. Connect reads these records, so
    /// this has to run after Initialize has made the array and before a pattern is painted.
    /// </summary>
    public void ClearConnectors()
    {
        m_connectors.ForEach(connector => connector.Destroy());
        m_connectors.Clear();
        for (var column = 0; column < m_connectorData.GetLength(0); column++)
        for (var row = 0; row < m_connectorData.GetLength(1); row++)
            m_connectorData[column, row] = new();
    }

    protected override void OnUpdate()
    {
        // Counts down only from zero or above, so the step below zero happens once and paints
        // once: 0.2 with frames of 0.15 goes to 0.05, then to -0.1.
        if (m_bingoDaubDelayAnimation >= 0 && (m_bingoDaubDelayAnimation -= Clock.Delta) < 0)
            DelayedBingoAnim();
        if (Clock.SinceSceneLoad < m_nextNearBingoTime)
            return;
        // Rounded to the next whole second rather than one second added, so late frames do not
        // make the turns drift away from the glow: at 12.4 the next is 13.
        m_nextNearBingoTime = MathF.Floor(Clock.SinceSceneLoad) + 1;
        // Falls back to 0 past the end, also when the list has shrunk since the last turn: index 3
        // with two patterns left gives 0.
        m_animatingNearBingoIndex =
            m_animatingNearBingoIndex + 1 < m_nearBingos.Count ? m_animatingNearBingoIndex + 1 : 0;
        // Everything goes dark first, because the last pattern and the next may share cells.
        m_cellViews.ForEach(column => column.ForEach(cell => cell.TogglePatternHighlight(false)));
        // GetCell takes the row first, unlike the grid here. Pattern cells for which the card has
        // no data are left out.
        if (m_nearBingos.Count > 0 && m_cardData is { } card)
            foreach (var cell in m_nearBingos[m_animatingNearBingoIndex].m_patternCells)
                if (card.GetCell(cell.m_row, cell.m_column) is { } data)
                    CellView(data).TogglePatternHighlight(true);
    }

    private RushBingoCardCellView CellView(RBCardCellData cell) => m_cellViews[cell.m_column][cell.m_row];

    private void DelayedBingoAnim()
    {
        // One sound for the whole batch, however many patterns are waiting.
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.OnCellStateChangeBingo);
        foreach (var bingo in m_delayedBingos)
        {
            var cells = bingo.m_patternCells;
            for (var i = 0; i < cells.Count; i++)
            {
                // Pattern cells outside this grid are skipped. The column is tested first, so that
                // m_cellViews[0] is not read when there are no columns.
                if (cells[i].m_column >= m_cellViews.Count || cells[i].m_row >= m_cellViews[0].Count)
                    continue;
                m_cellViews[cells[i].m_column][cells[i].m_row].ShowBingoCell();
                // Starts after i, so that each pair of cells in the pattern is offered to Connect
                // once.
                for (var j = i + 1; j < cells.Count; j++)
                    Connect(cells[i], cells[j]);
            }
        }
        m_delayedBingos.Clear();
    }

    /// <summary>
    /// Draws a line only between cells that touch, diagonals included, and only if this pair is not
    /// yet recorded in this direction. Cells of a pattern that stand apart, such as four corners,
    /// stay unjoined.
    /// </summary>
    private void Connect(RBBingoDataCell from, RBBingoDataCell to)
    {
        var joined = m_connectorData[from.m_column, from.m_row].connectedCoords;
        var neighbours = Math.Abs(from.m_column - to.m_column) <= 1 && Math.Abs(from.m_row - to.m_row) <= 1;
        if (!neighbours || joined.Contains((to.m_column, to.m_row)))
            return;
        // From column 1, row 1 to column 2, row 2: dx is 60, dy is -50, the length about 78 and
        // the angle about -40 degrees.
        var dx = (to.m_column - from.m_column) * Pitch;
        var dy = -(to.m_row - from.m_row) * RowPitch;
        var length = MathF.Sqrt(dx * dx + dy * dy);
        // Pivoted at its left end, which sits on the centre of the first cell, so that turning it
        // swings the other end onto the second. For column 1, row 1 that centre is 88, -73.
        var connector = Ui.Of(new Solid { Color = Color.Hex(0xFFE27A) })
            .Sized(length, ConnectorThickness)
            .Pivoted(Anchor.Left)
            .At(
                Anchor.TopLeft,
                from.m_column * Pitch + RushBingoCardCellView.Width / 2,
                -from.m_row * RowPitch - RushBingoCardCellView.Height / 2
            )
            .Rotated(MathF.Atan2(dy, dx) * 180 / MathF.PI);
        m_connectorContainer.AddChild(connector);
        m_connectors.Add(connector);
        joined.Add((to.m_column, to.m_row));
    }
}
