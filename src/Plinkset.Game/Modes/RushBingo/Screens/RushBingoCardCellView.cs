/*
 * Shows one cell from a state of its own, m_currentState, which is kept apart from the game's data
 * because a finished pattern is painted later than it is reported. Initialize puts the dauber
 * picture in once; each Setup then takes new data and ends in Refresh, which returns the cell to
 * blank. Daubs and their undoing arrive through OnCellStateChanged, the finished look through
 * ShowBingoCell, called by the card. Two flags, m_nearBingo and m_nearBingoHighlightActive, tell
 * OnUpdate what glow to paint in each frame.
 */
namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>One cell of a card on screen: it flips in when dealt, takes the daub mark, glows when it would win.</summary>
public sealed class RushBingoCardCellView : Behaviour
{
    /// <summary>
    /// Time of the whole flip: 0.25 to close and 0.25 to open again.
    /// </summary>
    public const float SHUFFLE_TIME = 0.5f;
    public const float Width = 56;
    public const float Height = 46;

    private static readonly Plate s_blank = Looks.Cell with { Radius = 10 };
    private static readonly Plate s_near = Looks.GoldCell with { Radius = 10 };
    private static readonly Plate s_bingo = Looks.Glossy(ButtonColor.Red, 10);
    private static readonly Plate s_glow = new(Color.White) { Radius = 14 };
    /// <summary>
    /// Glow of the cell whose number is missing; the other cells of the same pattern glow in the
    /// colour below.
    /// </summary>
    private static readonly Color m_nearBingoColor = Color.Hex(0xFFE27A);
    private static readonly Color m_nearBingoPatternColor = Color.Hex(0x8CE63F);
    /// <summary>
    /// A plain daub lets a little of the cell through; ShowBingoCell sets the mark back to full
    /// opacity.
    /// </summary>
    private const float m_dauberDaubbedAlpha = 0.9f;

    private Surface m_background = null!;
    private PXText m_number = null!;
    private Node m_dauberContainer = null!;
    private Surface m_nearBingoHighlight = null!;
    private DauberStyle m_dauberStyle = new();
    /// <summary>
    /// Kept so that a new deal can cut short the flip of the deal before.
    /// </summary>
    private TovanAnimChain? m_flip;

    public RBCardCellData? m_cellData { get; private set; }
    /// <summary>
    /// What the cell shows, not what the game holds. Once it is Bingo, only Refresh takes it back.
    /// </summary>
    public RBCardCellData.CellState m_currentState { get; private set; }
    public RBCardCellData.CellState m_previousState { get; private set; }
    public bool m_nearBingo { get; private set; }
    public bool m_nearBingoHighlightActive { get; private set; }

    public static Node Build(out RushBingoCardCellView view)
    {
        view = new RushBingoCardCellView();
        return Ui.Box(
                Width,
                Height,
                Ui.Of(view.m_nearBingoHighlight = new Surface(s_glow) { Color = Color.Clear }).Fill(-4).Named("Glow"),
                Ui.Box(Width - 4, Height - 4).Into(out view.m_dauberContainer).Hidden(),
                Kit.Text("", TextStyles.Ink with { Size = 28 }).Fill().Into(out view.m_number)
            )
            .With(view.m_background = new Surface(s_blank))
            .With(view)
            .Named("Cell");
    }

    public void Initialize(DauberStyle dauberStyle)
    {
        m_dauberStyle = dauberStyle;
        m_dauberContainer.AddChild(
            Kit.Picture(dauberStyle.GetStandardImagePath(), Height - 6, Height - 6).At(Anchor.Center)
        );
        m_dauberContainer.Active = false;
        m_number.SetText("", false);
    }

    /// <summary>
    /// A negative delay shows the new number at once, without a flip.
    /// </summary>
    public void Setup(RBCardCellData cellData, float shuffleDelay)
    {
        // Stored before the old flip is skipped, so that any Refresh from here on writes the new
        // number.
        m_cellData = cellData;
        m_flip?.SkipAnimation();
        if (shuffleDelay < 0)
        {
            Refresh();
            return;
        }
        // The width shrinks to nothing and grows back. Refresh is handed to the opening half, so
        // the old face stays until the flip calls it.
        var half = SHUFFLE_TIME / 2;
        var anim = TovanAnim.Get();
        m_flip = anim.Sequence(
            shuffleDelay,
            anim.GenerateScale(Node, Vector2.One, new(0, 1), half, null, 0, TovanAnimEaseType.EaseInCubic),
            anim.GenerateScale(Node, new(0, 1), Vector2.One, half, null, 0, TovanAnimEaseType.EaseOutCubic, Refresh)
        );
    }

    /// <summary>
    /// Brings back the blank look whatever the cell showed before, near and finished marks
    /// included. Without cell data the number is an empty text.
    /// </summary>
    public void Refresh()
    {
        (m_currentState, m_previousState) = (RBCardCellData.CellState.Blank, RBCardCellData.CellState.Blank);
        m_background.Look = s_blank;
        m_number.Node.Active = true;
        m_number.SetText($"{m_cellData?.m_callNumber}", false);
        m_number.SetColor(Palette.Ink);
        m_number.SetOutlineColor(Color.Clear);
        m_nearBingo = false;
        TogglePatternHighlight(false);
        m_dauberContainer.Active = false;
    }

    /// <summary>
    /// Compares the reported state with the shown one and animates only a real change.
    /// </summary>
    public void OnCellStateChanged(RBCardCellData cellData)
    {
        if (cellData.m_cellState == m_currentState)
            return;
        // A finished cell stays finished until the next deal, even if its daub is reported
        // afterwards.
        if (m_currentState == RBCardCellData.CellState.Bingo)
            return;
        (m_previousState, m_currentState) = (m_currentState, cellData.m_cellState);
        // A change to Bingo is only recorded here: from Daubbed to Bingo neither branch runs, and
        // the cell keeps its daubed look until the card calls ShowBingoCell.
        if (m_currentState == RBCardCellData.CellState.Blank)
            Undaub();
        else if (
            m_currentState == RBCardCellData.CellState.Daubbed
            && m_previousState == RBCardCellData.CellState.Blank
        )
            DaubCell();
    }

    /// <summary>The number comes back and the mark pops and jiggles away.</summary>
    private void Undaub()
    {
        m_background.Look = s_blank;
        m_number.Node.Active = true;
        m_number.SetColor(Palette.Ink);
        m_number.SetOutlineColor(Color.Clear);
        var mark = m_dauberContainer;
        var anim = TovanAnim.Get();
        anim.BounceScale(mark, Vector2.One, Vector2.One * 1.3f, 0.15f, 0.15f);
        // The mark is switched off by the callback, not here, or the pop and jiggle would not be
        // seen.
        anim.Rotate(mark, 12, 0.25f, () => mark.Active = false, 0.3f, TovanAnimEaseType.Punch);
    }

    /// <summary>
    /// Marks this cell as the one whose number is missing. That changes its plate and also picks
    /// the colour of its glow in OnUpdate.
    /// </summary>
    public void OnNearBingoAdded()
    {
        if (m_currentState == RBCardCellData.CellState.Bingo)
            return;
        m_background.Look = s_near;
        m_nearBingo = true;
    }

    /// <summary>
    /// Clears the near mark too, since the number that was waited for has now come.
    /// </summary>
    public void DaubCell()
    {
        m_background.Look = s_blank;
        m_nearBingo = false;
        m_dauberContainer.Active = m_dauberStyle.IsVisible;
        // Set at once to the size the animation starts from, so that the mark does not appear at
        // normal size first.
        m_dauberContainer.Scale = Vector2.One * 1.4f;
        m_dauberContainer.Find<Graphic>()?.Color = Color.White.WithAlpha(m_dauberDaubbedAlpha);
        TovanAnim
            .Get()
            .Scale(m_dauberContainer, Vector2.One * 1.4f, Vector2.One, 0.25f, curveType: TovanAnimEaseType.EaseOutQuad);
        m_number.SetColor(Color.White);
        m_number.SetOutlineColor(Color.Hex(0x9C1030));
    }

    /// <summary>
    /// Called by the card for each cell of a finished pattern, so a cell shared by two patterns can
    /// come here twice. It sets the state itself and does not rely on OnCellStateChanged having
    /// run.
    /// </summary>
    public void ShowBingoCell()
    {
        m_currentState = RBCardCellData.CellState.Bingo;
        m_background.Look = s_bingo;
        // The mark stands in for the number on a finished pattern.
        m_dauberContainer.Active = m_dauberStyle.IsVisible;
        m_dauberContainer.Find<Graphic>()?.Color = Color.White;
        m_number.Node.Active = false;
        // The glow goes out now; the card's next turn can light it again if another near pattern
        // runs through this cell.
        TogglePatternHighlight(false);
        TovanAnim.Get().BounceScale(Node, Vector2.One, Vector2.One * 1.15f, 0.12f, 0.2f);
    }

    /// <summary>
    /// Only sets the flag; OnUpdate does the painting.
    /// </summary>
    public void TogglePatternHighlight(bool active) => m_nearBingoHighlightActive = active;

    protected override void OnUpdate()
    {
        if (!m_nearBingoHighlightActive)
        {
            m_nearBingoHighlight.Color = Color.Clear;
            return;
        }
        // Runs from 0 at a whole second through 0.5 at a quarter to 1 at the half, and back to 0.
        // The card changes the highlighted pattern on whole seconds, when the glow is invisible,
        // so the change does not jump.
        var pulse = 0.5f - 0.5f * MathF.Cos(2 * MathF.PI * Clock.SinceSceneLoad);
        m_nearBingoHighlight.Color = (m_nearBingo ? m_nearBingoColor : m_nearBingoPatternColor).WithAlpha(pulse);
    }
}
