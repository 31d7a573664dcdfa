/*
 * Draws the progress bar and keeps a figure at the end of its filled part. BeginFillProgressBar
 * tweens the bar to the new share and reports back to PursuitMeterView, which then either sets the
 * bar idle or, after a bingo, calls ResetProgressBar. The bar state is shared with that view and
 * decides whether another item may fly. Setup must come before the first fill, which needs the
 * parent.
 */
namespace Plinkset.Game.Round.Screens.SpecialRooms.Pursuits;

/// <summary>The meter's bar, and the figure that rides its filled end.</summary>
public sealed class MoverView : Behaviour
{
    private const float FillSeconds = 0.2f;
    private const string m_idleAnim = "idle";
    private const string m_scaleAnim = "scale";
    private const string m_onBingo = "bingo";

    private PXDynamicImage m_moverImage = null!;
    private Node m_moverTransform = null!;
    private Image m_progressBar = null!;
    private ClipPlayer m_animator = null!;
    private PursuitMeterView m_parentView = null!;

    /// <summary>Where the bar starts again after a bingo: what was left over past a full bar.</summary>
    private float m_lastFillAmount;

    private float m_currFillAmount;

    /// <summary>
    /// Goes from IDLE to NEXTFILL when an item is sent and to FILLING when it lands. It returns to
    /// IDLE through the parent after a plain fill, or at the end of ResetProgressBar after a bingo.
    /// </summary>
    private BarStates m_barState = BarStates.IDLE;

    public static Node Build()
    {
        var view = new MoverView();
        var flash = Kit.Glow(110, Color.White).Faded(0);
        var figure = Kit.Icon(size: 62).Into(out view.m_moverImage);
        // The clips move the figure inside its holder, while OnUpdate moves the holder, so the two
        // do not overwrite each other.
        var idle = new Clip(m_idleAnim, 0.5f)
            .MoveY(figure, (0, 0), (0.25f, 2.5f), (0.5f, 0))
            .Rotate(figure, (0, -1), (0.25f, 2), (0.5f, -1))
            .Looping();
        var dash = new Clip(m_scaleAnim, 0.5f)
            .Scale(figure, (0, 1), (0.15f, 1.3f), (0.5f, 1))
            .Rotate(figure, (0, 0), (0.15f, 14), (0.5f, 0))
            .Fade(flash, (0, 1), (0.5f, 0));
        var hop = new Clip(m_onBingo, 0.4f)
            .MoveY(figure, (0, 0), (0.2f, 10, Ease.Out), (0.4f, 0, Ease.In))
            .Scale(figure, (0, 1))
            .Fade(flash, (0, 0))
            .Looping();
        return Ui.Box(
                0,
                12,
                Kit.Picture(Looks.Bar(ButtonColor.Green))
                    .Fill(1.5f)
                    .Set<Image>(image => (image.FillMethod, image.FillAmount) = (FillMethod.FromLeft, 0))
                    .Into(out view.m_progressBar),
                Ui.Box(0, 0, flash, figure).On(Anchor.Left, 0, 24).Into(out view.m_moverTransform)
            )
            .OnSurface(Looks.Track)
            .With(new ClipPlayer(idle, dash, hop) { AutoPlay = m_idleAnim }, out view.m_animator)
            .With(view);
    }

    public void Setup(PursuitMeterView parentView, string moverImagePath)
    {
        m_parentView = parentView;
        m_progressBar.FillAmount = 0;
        m_moverImage.SetBaseSprite(moverImagePath);
        m_barState = BarStates.IDLE;
        m_animator.Play(m_idleAnim);
    }

    public Node GetMoverTransform() => m_moverTransform;

    public void BeginFillProgressBar(int currentProgress, int maxProgressPerBingo)
    {
        m_barState = BarStates.FILLING;
        // The cast keeps this from being a whole-number division, and the clamp holds the bar at
        // full if progress passes the maximum.
        var target = Math.Clamp((float)currentProgress / maxProgressPerBingo, 0, 1);
        // With 3 of 4 the target is 0.75 and the same share is kept here. With 4 of 4 or more the
        // target is 1 and 0 is kept, so the reset after a bingo leaves the bar empty.
        m_lastFillAmount = target < 1 ? (float)(currentProgress % maxProgressPerBingo) / maxProgressPerBingo : 0;
        m_currFillAmount = target;
        FillTo(
            target,
            onStart: () =>
            {
                // A dash that is still running is left to finish, since it lasts 0.5 s and would
                // jump if started over.
                if (m_animator is not { IsPlaying: true, Current.Name: m_scaleAnim })
                    m_animator.Play(m_scaleAnim, () => m_animator.Play(m_idleAnim));
            },
            m_parentView.OnFillBarComplete
        );
    }

    /// <summary>
    /// The state stays FILLING until the tween has ended, which keeps the next item waiting.
    /// </summary>
    public void ResetProgressBar()
    {
        // The tween starts from the fill it finds, so the drop to empty comes first.
        m_progressBar.FillAmount = 0;
        FillTo(
            m_lastFillAmount,
            onStart: null,
            () =>
            {
                m_barState = BarStates.IDLE;
                m_animator.Play(m_idleAnim);
            }
        );
    }

    public BarStates GetBarState() => m_barState;

    public void SetBarState(BarStates state) => m_barState = state;

    public void PlayOnBingoAnim() => m_animator.Play(m_onBingo);

    /// <summary>
    /// Follows the bar's current fill each frame, so the figure needs no tween of its own: a bar
    /// 200 wide at 0.25 puts it at 50. Reading the width here also copes with a change of layout.
    /// </summary>
    protected override void OnUpdate() =>
        m_moverTransform.Position = m_moverTransform.Position with { X = Node.Rect.Width * m_progressBar.FillAmount };

    private void FillTo(float amount, Action? onStart, Action onFilled) =>
        TovanAnim
            .Get()
            .FillImage(
                m_progressBar,
                amount,
                FillSeconds,
                () =>
                {
                    // The tween can outlive the view, for example when the card goes away in the
                    // middle of a fill; then neither the bar nor the parent is touched.
                    if (!Exists)
                        return;
                    // Sets the exact amount before the callback, so the next step starts from a
                    // settled bar.
                    m_progressBar.FillAmount = amount;
                    onFilled();
                },
                onStart: onStart
            );
}
