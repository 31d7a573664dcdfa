/*
 * Takes a cell from Blank through its daub to its bingo mark. OnCellStateChanged follows the
 * round: on leaving Blank, a Daubbed cell starts a countdown that Tick finishes, while another
 * state flies a powerup sprite in. Both end in DaubCell, which puts the mark down, so currentState
 * changes before the mark shows. ShowBingoCell sets the Bingo state itself and swaps the mark's
 * picture after a delay. Code that starts one of the three countdowns also calls grid.Wake, and
 * Tick reports whether any still runs.
 */
using Plinkset.Game.Round.Screens.Effects;
using static Plinkset.Game.Round.Model.CardCellData;

namespace Plinkset.Game.Round.Screens.Cards;

/// <summary>One cell. A press only asks for a daub; the cell changes when the round says that it has.</summary>
public sealed partial class CardCellView(CardCellGridView grid, PXCardCellData data) : Behaviour, IPressTarget
{
    public const float EXTRA_CALL_HIGHLIGHT_DURATION = 1.2f;

    private const float HintShareOfCall = 0.6f;
    private const string BingoDaubFolder = "Sprites/GameView/GameArea/";

    private DauberStyle dauberStyle = grid.DauberStyle;
    /// <summary>
    /// Blocks further presses until the number's jiggle ends.
    /// </summary>
    private bool animatingText;
    /// <summary>
    /// Once true it stays true, so a later ordinary bingo keeps the instant picture.
    /// </summary>
    private bool m_instantBingo;
    private float m_DaubCellCounter;
    private float m_DaubHintCounter;

    public CardCellGridView m_parentGridView => grid;
    public CardView Card => grid.m_parentCardView;
    public int m_callNumber => data.m_callNumber;
    public int m_column => data.m_column;
    public int m_row => data.m_row;
    public bool m_isSpecialBingoCell => data.m_specialBingo;
    public CellState currentState { get; private set; }

    /// <summary>Whether the cell lights up while its automatic daub is on its way.</summary>
    public bool m_ShowHighlight { get; set; } = true;

    /// <summary>The number of bingos that the bingo mark stands for.</summary>
    public int m_numBingos { get; private set; }

    private RDMode.GameMode m_gameMode => Card.m_gameMode;
    private ParticleGameViewController m_particleStreams => Card.m_ParticleStreamController;

    public void Configure()
    {
        // Comes first, because LoadCharacterCell changes the label and the star that it makes.
        BuildFace();
        if (m_gameMode == RDMode.GameMode.Character)
            LoadCharacterCell();
        UpdateRewards();
    }

    /// <returns>Whether a timer is still running.</returns>
    public bool Tick()
    {
        // Checked before the special-items timer, since DaubCell can start that timer and it can
        // then run out in the same tick.
        if (Countdowns.RunsOut(ref m_DaubCellCounter))
            DaubCell();
        // A cell that is daubed during the wait gets no hint, and none is counted.
        if (Countdowns.RunsOut(ref m_DaubHintCounter) && currentState == CellState.Blank)
        {
            IsHighlighted = true;
            Card.m_gameConfig.m_numHints++;
        }

        if (Countdowns.RunsOut(ref m_showSpecialItemsDelay))
            ShowSpecialTile();
        return m_DaubCellCounter > 0 || m_DaubHintCounter > 0 || m_showSpecialItemsDelay > 0;
    }

    public void OnPointerDown(Pointer pointer)
    {
        if (currentState != CellState.Blank || animatingText || data.m_isFreeCell)
            return;
        animatingText = true;
        grid.OnCellClicked(this);
        TovanAnim.Get().PopAndJiggle(labelText.Node, 0.3f, TextAnimationComplete);
    }

    public void TextAnimationComplete() => animatingText = false;

    public void OnBallCalled(BallData ball)
    {
        if (ball.m_callNumber != m_callNumber || data.m_isFreeCell || !Card.m_gameConfig.m_bShowDaubHints)
            return;
        // With a call interval of 5, the hint is due after 3.
        m_DaubHintCounter = HintShareOfCall * Card.m_gameConfig.m_callInterval;
        grid.Wake(this);
    }

    public void OnCellStateChanged(PXCardCellData cell)
    {
        // Comes before the early return, because the rewards can change while the state stays the
        // same.
        UpdateRewards();
        // Bingo is final: no later state from the round replaces it here.
        if (cell.m_cellState == currentState || currentState == CellState.Bingo)
            return;
        var previousState = currentState;
        currentState = cell.m_cellState;
        if (currentState == CellState.Blank)
            WithdrawDaub();
        else if (previousState == CellState.Blank && !IsGap)
            UpdateDauber();
    }

    public void ShowBingoCell(int numBingos, float delay, bool isInstantBingo)
    {
        if (IsGap)
            return;
        currentState = CellState.Bingo;
        m_numBingos = numBingos;
        IsHighlighted = false;
        labelText.Node.Active = false;
        // This mode records the bingo and hides the number, but gets no bingo mark.
        if (m_gameMode == RDMode.GameMode.SpecialObject)
            return;
        m_instantBingo |= isInstantBingo;
        // A daub may still be counting down, so the mark is shown at once. The countdown is left
        // running, and DaubCell still does its part when it ends.
        LoadedDauber.Show(useAnimation: false);
        if (numBingos <= grid.GetMaxBingosPerCard())
            SwapToBingoDaub(numBingos, delay);
    }

    private void UpdateDauber()
    {
        if (currentState == CellState.Daubbed)
        {
            IsHighlighted = m_ShowHighlight;
            m_DaubCellCounter = Card.m_daubDelay;
            grid.Wake(this);
            return;
        }

        IsHighlighted = false;
        var path = LoadedDauber.GetPowerupSpritePath();
        Plinkset.Get().Resources.LoadSprite(path, FlyIn);

        void FlyIn(bool loaded, Sprite? sprite)
        {
            if (loaded)
                m_particleStreams.AnimateObjectFromPowerupMeter(Node, sprite, DaubCell);
            else
            {
                Log.Info("Failed to Load Powerup Sprite " + path);
                // Without its picture the daub still has to land, or the cell would keep its
                // number and never get its mark.
                DaubCell();
            }
        }
    }

    private void DaubCell()
    {
        // A flight or a load can finish after the cell is gone.
        if (!Exists)
            return;
        IsHighlighted = false;
        labelText.Node.Active = false;
        Sfx.Play(PXSoundEvents.EventKey.OnCellDaubbed);
        if (dauberStyle.IsVisible)
            LoadedDauber.Show(useAnimation: true);
        else
            ShowTile(s_openedTile);
        if (Card.ShowsRewardTexts)
            m_particleStreams.Splash(Node);
        if (m_gameMode == RDMode.GameMode.Character)
            UncoverCharacterBingoTile();
        else
            VisualizeRewards();
    }

    private void WithdrawDaub()
    {
        // Cancels a daub that is still counting down, which would otherwise mark a Blank cell.
        m_DaubCellCounter = 0;
        labelText.Node.Active = true;
        TovanAnim.Get().PopAndJiggle(LoadedDauber.Node, 0.55f, LoadedDauber.Hide);
    }

    private void SwapToBingoDaub(int numBingos, float delay)
    {
        // The instant case is tested first and wins over the count: 2 bingos give daubDoubleBingo,
        // but daubInstantBingo once m_instantBingo is set.
        var picture = numBingos switch
        {
            _ when m_instantBingo => BingoDaubFolder + "daubInstantBingo",
            1 => BingoDaubFolder + "daubSingleBingo",
            2 => BingoDaubFolder + "daubDoubleBingo",
            3 or 4 => BingoDaubFolder + "daubTripleBingo",
            _ => "",
        };
        // The old mark stays until its turn, so that the line does not stand empty.
        Invoke(() => LoadedDauber.Setup(new DauberStyle(picture), FadeIn), delay);

        void FadeIn()
        {
            labelText.Node.Active = false;
            ShowTile(Looks.GoldCell);
            m_freeStar?.Active = false;
            m_characterStageBingoTileImage?.Node.Active = false;
            // The bingo mark fades in over the old one at its full size; only a daub grows in.
            LoadedDauber.Show(useAnimation: false);
            TovanAnim.Get().ChangeColor(LoadedDauber.dauberSprite, Color.White.WithAlpha(0), Color.White, 0.5f);
            Sfx.Play(PXSoundEvents.EventKey.OnCellStateChangeBingo);
        }
    }
}
