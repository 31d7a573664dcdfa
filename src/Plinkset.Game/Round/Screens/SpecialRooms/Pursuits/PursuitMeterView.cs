/*
 * Runs the chase by passing control between its child views. A daubed cell reveals an item; while
 * the bar is idle, MeterProgressItemsView sends one to the mover, and its landing fills the bar by
 * one step. When enough items have landed, the goal's bingo clip plays, then a lamp pops, then the
 * bar and goal reset and the card shows its bingo. The bar state and m_playBingoAnim together keep
 * further items waiting until the reset is over.
 */
using Plinkset.Game.Round.Screens.Cards;

namespace Plinkset.Game.Round.Screens.SpecialRooms.Pursuits;

/// <summary>The chase above a pursuit card. Each item drives the mover on, and reaching the goal is a bingo.</summary>
public sealed class PursuitMeterView : Behaviour
{
    private const float LampsWidth = 66;

    private MoverView m_mover = null!;
    private MeterGoalView m_goalView = null!;
    private MeterIndicatorsView m_indicatorsView = null!;
    private MeterProgressItemsView m_meterProgressItemsView = null!;
    private MeterParallaxView m_parallaxView = null!;
    private CardView m_parentView = null!;
    private int m_progressPerBingo;
    /// <summary>
    /// Sets how far the bar fills. The items view keeps its own count for detecting a bingo; that
    /// one is cleared as the bingo starts, this one only when its animations end.
    /// </summary>
    private int m_currProgressToBingo;
    private float m_onBingoAnimLength;
    private bool m_playBingoAnim;
    private float m_currInterval;

    public int m_viewBingoCount { get; private set; }

    public Sprite? FilledBingoIndicatorSprite { get; private set; }

    public Sprite? EmptyBingoIndicatorSprite { get; private set; }

    public static Node Build()
    {
        var view = new PursuitMeterView();
        return Ui.Page(
                Ui.Page(
                        MeterParallaxView.Build().Into(out view.m_parallaxView),
                        MeterGoalView.Build().At(Anchor.Right, -4).Into(out view.m_goalView),
                        MoverView.Build().FillWidth(36, 92).At(Anchor.Bottom, 0, 5).Into(out view.m_mover)
                    )
                    .FillWidth(0, LampsWidth),
                MeterIndicatorsView.Build().At(Anchor.Right).Into(out view.m_indicatorsView),
                Ui.Page().With(new MeterProgressItemsView(), out view.m_meterProgressItemsView)
            )
            .With(view);
    }

    public void Setup(CardView parentView, Stage stageData)
    {
        // A stage without a count would divide by zero on the first fill.
        (m_parentView, m_progressPerBingo) = (parentView, Math.Max(1, stageData.m_itemsPerPursuitBingo));
        // Each child needs this view as its parent before the first frame that can send an item.
        // The lamps must also exist before LoadIndicatorSprites, because its answer dresses just
        // the lamps it finds.
        m_mover.Setup(this, stageData.pursuitMoverImage);
        m_goalView.Setup(this, stageData.pursuitGoalImage, stageData.pursuitGoalStateImage);
        m_indicatorsView.Setup(this, parentView.m_maxBingoCount);
        m_parallaxView.Setup(this, stageData);
        m_meterProgressItemsView.Setup(
            this,
            m_progressPerBingo,
            stageData.pursuitProgressImage,
            m_mover.GetMoverTransform()
        );
        m_onBingoAnimLength = m_goalView.GetAnimLength();
        LoadIndicatorSprites(stageData);
    }

    // The row is dressed once both loads have answered, whether or not they found their picture.
    private void LoadIndicatorSprites(Stage stageData)
    {
        // The loads may answer in either order; the one that brings this to zero dresses the
        // lamps.
        var pending = 2;
        var resources = Plinkset.Get().Resources;
        resources.LoadSprite(
            stageData.PursuitFilledBingoIndicatorImage,
            (loaded, sprite) => Loaded(() => FilledBingoIndicatorSprite = loaded ? sprite : null)
        );
        resources.LoadSprite(
            stageData.PursuitEmptyBingoIndicatorImage,
            (loaded, sprite) => Loaded(() => EmptyBingoIndicatorSprite = loaded ? sprite : null)
        );

        void Loaded(Action store)
        {
            // Stores before counting down, so both results are in place when the lamps are
            // dressed. A failed load stores null, and the lamps then keep what they show.
            store();
            if (--pending == 0 && Exists)
                m_indicatorsView.SetupBingoIndicatorSprites();
        }
    }

    public void RevealProgressItem(Node cell) => m_meterProgressItemsView.RevealProgressItem(cell.WorldPosition);

    public BarStates GetBarState() => m_mover.GetBarState();

    public void OnFillStart() => m_mover.SetBarState(BarStates.NEXTFILL);

    /// <summary>
    /// Counts up before the call, so the first item of four fills the bar to 0.25.
    /// </summary>
    public void FillBar() => m_mover.BeginFillProgressBar(++m_currProgressToBingo, m_progressPerBingo);

    public void OnFillBarComplete()
    {
        // With four items per bingo, the first three fills free the bar for the next item and the
        // fourth starts a bingo, leaving the bar in its FILLING state.
        if (m_meterProgressItemsView.GetItemsSocketted() >= m_progressPerBingo)
            OnBingo();
        else
            m_mover.SetBarState(BarStates.IDLE);
    }

    // The bar stays busy until it has been reset, so that no item flies meanwhile.
    public void OnBingo()
    {
        m_viewBingoCount++;
        m_goalView.PlayOnBingoAnim();
        m_meterProgressItemsView.OnBingoComplete();
        m_playBingoAnim = true;
    }

    protected override void OnUpdate()
    {
        if (!m_playBingoAnim)
        {
            // Renewed every frame, because the items view withdraws it on each launch. During the
            // lamp's pop and the reset the bar is still FILLING, so this passes false.
            m_meterProgressItemsView.SocketObjects(GetBarState() == BarStates.IDLE);
            return;
        }

        // Waits out the goal's bingo clip of 0.8 s before the lamp lights. The flag and timer are
        // then cleared so that this step happens once per bingo.
        if ((m_currInterval += Clock.Delta) <= m_onBingoAnimLength)
            return;
        (m_playBingoAnim, m_currInterval) = (false, 0);
        m_indicatorsView.SetNextActive(m_viewBingoCount);
    }

    /// <summary>
    /// Called by the indicators view when the lamp's pop is over, 1 s after SetNextActive, even if
    /// no lamp was left to light.
    /// </summary>
    public void OnBingoAnimComplete()
    {
        m_mover.ResetProgressBar();
        m_goalView.PlayResetAnim();
        // No item can land between the bingo and this line, since only one is sent at a time and
        // the bar has been busy since, so no progress is lost.
        m_currProgressToBingo = 0;
        // Passes the running total of bingos, not just the new one.
        m_parentView.ForceShowBingoCardOverlay(m_viewBingoCount);
    }
}
