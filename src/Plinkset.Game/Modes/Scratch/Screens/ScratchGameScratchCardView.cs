/*
 * Runs the foil grid from building to hiding. Build makes empty rows, and Setup must follow before
 * a frame does anything, since it fills the rows with cells and sets the flag that OnUpdate waits
 * for. An opened cell calls ScratchNumber, which passes a ball to the screen; the called number
 * comes back through OnBallCalled and is matched to a cell by list order. Rubbing, auto scratch
 * and number matching all walk the same list, scratchableNumbers.
 */
namespace Plinkset.Game.Modes.Scratch.Screens;

/// <summary>
/// The scratch room's card of foil cells. Whichever cell opens k-th hands the round its k-th planned ball, so the
/// player picks the order of opening and never the numbers.
/// </summary>
public sealed class ScratchGameScratchCardView : Behaviour
{
    public const string AutoScratchFeature = "auto_scratch";
    private const int RowCount = 5;

    public readonly float mc_fFinishDelay = 0.5f;
    public readonly int CellCount = 35;
    public readonly int CellsPerRow = 7;

    private readonly List<Node> m_Rows = [];
    private CasualViewItem m_SelfTransition = null!;
    private Node AutoScratchButton = null!;
    private ScratchGameViewController? m_gameViewController;
    private List<BallData> m_callNumbers = [];
    private int m_callCount;
    /// <summary>
    /// Numbers whose bingo-card cell has changed to a non-zero state. OnBallCalled looks a ball up
    /// here to choose between a hit and a miss, so a number must be added before its ball is shown.
    /// </summary>
    private List<int> m_successfulCalls = [];
    private bool m_AutoScratchTriggered;
    private int m_AutoScratchCount;
    private ScratchFeedback scratcherSoundSource = null!;
    private float m_finishTimer = -1;
    private bool isInit;
    private bool isHiding;

    public List<ScratchableCell> scratchableNumbers { get; } = [];
    public int acceptedBingos { get; set; }
    public int numbersScratched { get; private set; }

    public static Node Build(out ScratchGameScratchCardView view)
    {
        view = new ScratchGameScratchCardView();
        var rows = Ui.Column(4);
        for (var row = 0; row < RowCount; row++)
        {
            var line = Ui.Row(4).Named("ScratchRow");
            rows.AddChild(line);
            view.m_Rows.Add(line);
        }
        return Ui.Column(
                Space.Small,
                Kit.Heading("Scratch to call!", 26),
                rows,
                Kit.Button("Auto scratch", ButtonColor.Purple, view.OnAutoScratchButtonPressed, height: 48)
                    .Named("AutoScratch")
                    .Into(out view.AutoScratchButton),
                ScratchFeedback.Build(out view.scratcherSoundSource)
            )
            .Padded(Space.Medium, Space.Small)
            .OnSurface(Looks.GoldFrame)
            .With(
                view.m_SelfTransition = new CasualViewItem { StartPosition = new(600, 0), HidePosition = new(600, 0) }
            )
            .With(view)
            .Named("ScratchCard");
    }

    public void Setup(ScratchGameViewController view, List<BallData>? callNumbers, int callCount)
    {
        m_successfulCalls = [];
        m_SelfTransition.Initialize();
        m_SelfTransition.Show();
        // Without a plan the cells are still built, as their count comes from callCount, but
        // opening them asks for no ball.
        m_callNumbers = callNumbers ?? [];
        m_callCount = callCount;
        numbersScratched = 0;
        m_gameViewController = view;
        // Reads m_callCount, so it must come after that is set.
        SetCallNumbers();
        AutoScratchButton.Active = Plinkset.Get().m_features.GetValue(AutoScratchFeature);
        isInit = true;
    }

    /// <summary>A cell has opened: the next planned ball goes to the round.</summary>
    public void ScratchNumber()
    {
        // The count before this opening is the ball's index: the first opened cell takes index 0,
        // the third index 2. Past the end of the plan no ball is sent, but the opening still
        // counts.
        if (numbersScratched < m_callNumbers.Count)
            m_gameViewController?.ScratchNumber(m_callNumbers[numbersScratched]);
        numbersScratched++;
    }

    /// <summary>The ball goes to the first opened cell still without a number.</summary>
    public void OnBallCalled(int number) =>
        scratchableNumbers.Find(cell => cell.IsReadyForNumber())?.SetNumber(number, m_successfulCalls.Contains(number));

    public void OnCellStateChanged(CardCellData.CellState cellState, int number)
    {
        if (cellState != 0)
            m_successfulCalls.Add(number);
    }

    /// <summary>
    /// The total only rises: a report of 1 after a 2 leaves it at 2.
    /// </summary>
    public void OnBingo(int totalBingos) => acceptedBingos = Math.Max(acceptedBingos, totalBingos);

    /// <summary>
    /// Only sets the flag; OnUpdate then opens at most one cell a frame until the list is used up.
    /// </summary>
    public void OnAutoScratchButtonPressed() => m_AutoScratchTriggered = true;

    /// <summary>
    /// Goes by the node found under the pointer, so a foil covered by something else does not
    /// count.
    /// </summary>
    public bool IsTouchOverPlayArea() =>
        Host.Current.Input.NodeAt(Host.Current.Input.Pointer.Position)?.Get<ScratchableImage>() is not null;

    public void Hide()
    {
        if (!isInit || isHiding)
            return;
        // Setup does not clear this, so a view hides once.
        isHiding = true;
        m_SelfTransition.Hide();
    }

    protected override void OnUpdate()
    {
        if (!isInit)
            return;
        var allRevealed = scratchableNumbers.TrueForAll(cell => cell.IsRevealed());
        var scratching = m_AutoScratchTriggered || scratchableNumbers.Exists(cell => cell.IsBeingScratched());
        // Needed on every idle frame, because the feedback adds up the quiet time from these calls
        // before it stops the rasp.
        if (!scratching)
            scratcherSoundSource.NotScratching();
        // Auto scratch takes the frame first: while its flag is set, the pointer sheds no flakes
        // here.
        if (m_AutoScratchTriggered)
            AutoScratchOne();
        else if (scratching && IsTouchOverPlayArea())
        {
            scratcherSoundSource.Scratching();
            var touch = Host.Current.Input.Pointer.Position;
            MoveParticlesToTouch(touch.X, touch.Y);
        }

        if (allRevealed && m_finishTimer < mc_fFinishDelay)
            m_finishTimer = Math.Max(0, m_finishTimer) + Clock.Delta;
    }

    private void AutoScratchOne()
    {
        // Steps over cells that are already open. With cells 0 and 1 open and the index at 0, it
        // moves to 2, scratches that cell and leaves the index at 3 for the next frame.
        while (m_AutoScratchCount < scratchableNumbers.Count && scratchableNumbers[m_AutoScratchCount].IsRevealed())
            m_AutoScratchCount++;
        if (m_AutoScratchCount >= scratchableNumbers.Count)
        {
            (m_AutoScratchCount, m_AutoScratchTriggered) = (0, false);
            return;
        }
        var cell = scratchableNumbers[m_AutoScratchCount++];
        cell.InstantScratch();
        var centre = cell.Node.WorldRect.Center;
        MoveParticles(centre.X, centre.Y);
    }

    /// <summary>Throws a foil's flakes off at a point in the world.</summary>
    public void MoveParticles(float x, float y) => scratcherSoundSource.MoveParticles(new Vector2(x, y));

    /// <summary>Sheds this frame's flakes under the finger; the window's points are the world's.</summary>
    public void MoveParticlesToTouch(float x, float y) => scratcherSoundSource.MoveParticlesToTouch(new Vector2(x, y));

    private void SetCallNumbers()
    {
        // The list is emptied together with the rows, or it would keep cells whose nodes are
        // destroyed.
        scratchableNumbers.Clear();
        m_Rows.ForEach(row => row.DestroyChildren());
        for (var r = 0; r < m_Rows.Count; r++)
        {
            var row = m_Rows[r];
            List<Node> placeholders = [];
            List<Node> cells = [];
            for (var j = 0; j < CellsPerRow; j++)
            {
                // Cells are counted across the rows. For 30 calls, rows 0 to 3 are full and row 4
                // gets cells 28 and 29 and five placeholders. Five rows of seven hold 35, so calls
                // beyond that get no cell.
                if (r * CellsPerRow + j < m_callCount)
                {
                    row.AddChild(ScratchableCell.Build(out var cell));
                    cell.Initialize(this);
                    // Balance moves only nodes, so this list keeps the order of filling, which can
                    // differ from left to right in a part-filled row.
                    scratchableNumbers.Add(cell);
                    cells.Add(cell.Node);
                }
                else
                {
                    var placeholder = Ui.Box(ScratchableCell.Size, ScratchableCell.Size).Named("Placeholder");
                    row.AddChild(placeholder);
                    placeholders.Add(placeholder);
                }
            }
            Balance(placeholders, cells);
        }
    }

    /// <summary>
    /// Makes a part-filled row symmetric: an even number of placeholders goes to the ends, leaving the cells in the
    /// middle; an odd number stays in the middle, the cells moving out to the ends.
    /// </summary>
    private static void Balance(List<Node> placeholders, List<Node> cells)
    {
        if (placeholders.Count == 0)
            return;
        // Seven to a row means that just one of the two groups is even, and that one splits
        // equally between the ends. Placeholders p0 and p1 end up either side of five cells; with
        // five placeholders, cells c0 and c1 become c1, the gap, c0. An even CellsPerRow would
        // break this.
        var moving = placeholders.Count % 2 == 0 ? placeholders : [.. Enumerable.Reverse(cells)];
        for (var q = 0; q < moving.Count; q++)
        {
            if (q % 2 == 0)
                moving[q].SendToBack();
            else
                moving[q].BringToFront();
        }
    }
}
