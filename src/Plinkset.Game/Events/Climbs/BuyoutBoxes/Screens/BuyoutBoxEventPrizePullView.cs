/*
 * Plays the pull over a dimmed screen and tells the view controller when it is over, whether it
 * ran its time or was skipped. Two things run side by side: the clip, which calls PutAway at its
 * end, and m_elapsedAnimationTime, which OnUpdate counts up to report completion slightly earlier.
 * That counter is also the state, since IsPlaying holds only while it lies between 0 and the
 * duration, and -1 marks a pull that is over. Compose must have filled the fields and Setup must
 * have run before a pull is played.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.Climbs.BuyoutBoxes.Screens;

/// <summary>The box shaking and bursting open as prizes come out; it can be skipped.</summary>
public class BuyoutBoxEventPrizePullView : Behaviour
{
    public const string m_PrizePullAnimationName = "BuyoutBoxEvent_PrizePull";
    public const string m_PrizePullSkipAnimationName = "BuyoutBoxEvent_PrizePullSkip";
    /// <summary>
    /// The part of the clip that counts as the pull; the rest is the fade-out. Of a 2.4 second
    /// clip, 2.28 seconds are counted and the last 0.12 fade the page.
    /// </summary>
    public const float m_animationCompletionPercentage = 0.95f;

    private ClipPlayer m_animation = null!;
    private Group m_canvasGroup = null!;
    private PXUIButton m_skipButton = null!;
    private BuyoutBoxEventViewController? m_viewController;
    private float m_prizePullAnimationDuration;
    /// <summary>
    /// Starting at 1 against a duration of 0 makes IsPlaying false before the first pull.
    /// </summary>
    private float m_elapsedAnimationTime = 1;

    public static Node Build(out BuyoutBoxEventPrizePullView view)
    {
        view = new BuyoutBoxEventPrizePullView();
        var box = Kit.Hero("Sprites/BuyoutBox/Box", 260);
        var lid = Kit.Icon("Sprites/BuyoutBox/Lid", 150).Moved(0, 110);
        // The pull clip's event sets this off at 1.6 seconds, when the box stops shaking and the
        // lid begins to rise.
        var burst = Kit.Particles(ParticleStyle.Confetti, waits: true).Into(out ParticleEmitter confetti);
        var rays = Kit.Sunburst(520, Palette.GoldTop.WithAlpha(0.6f));
        var animation = new ClipPlayer(
            new Clip(m_PrizePullAnimationName, 2.4f)
                .Fade(rays, (0, 0), (1.5f, 0), (1.8f, 1))
                .Scale(box, (0, 0.3f), (0.4f, 1, Ease.Back))
                .Rotate(box, (0.4f, 0), (0.6f, 8), (0.8f, -8), (1.0f, 8), (1.2f, -8), (1.4f, 6), (1.6f, 0))
                .MoveY(lid, (0, 110), (1.6f, 110), (2.0f, 330, Ease.Out))
                .Fade(lid, (0, 1), (1.6f, 1), (2.2f, 0))
                .Event(1.6f, confetti.Play),
            new Clip(m_PrizePullSkipAnimationName, 0.25f).Fade(rays, (0, 1), (0.25f, 0)).Scale(box, (0, 1), (0.25f, 0))
        );
        return Compose(view, animation, rays, box, lid, burst);
    }

    /// <summary>A theme's pull: its pictures over the dimmed screen, the clips that move them and the skip button.</summary>
    protected static Node Compose(BuyoutBoxEventPrizePullView view, ClipPlayer animation, params Node[] pictures)
    {
        view.m_animation = animation;
        var skip = Kit.Button("PX#Skip", ButtonColor.Red, view.OnSkipButtonPress)
            .Named("SkipPull")
            .At(Anchor.Bottom, 0, Space.Large)
            .Into(out view.m_skipButton);
        var page = Ui.Page([Kit.Dim(), .. pictures, skip]).With(animation).With(view);
        view.m_canvasGroup = page.GetOrAdd<Group>();
        // Both clips end with the view faded out, since it stays up, letting taps through, behind the prizes.
        if (animation.Find(m_PrizePullAnimationName) is { } pull)
            pull.Fade(page, (0, 1), (pull.Length * m_animationCompletionPercentage, 1), (pull.Length, 0));
        if (animation.Find(m_PrizePullSkipAnimationName) is { } skipClip)
            skipClip.Fade(page, (0, 1), (skipClip.Length, 0));
        return page;
    }

    public bool IsPlaying => m_elapsedAnimationTime >= 0 && m_elapsedAnimationTime <= m_prizePullAnimationDuration;

    public void Setup(BuyoutBoxEventViewController viewController)
    {
        m_viewController = viewController;
        Node.Active = false;
        m_canvasGroup.Alpha = 0;
        m_canvasGroup.BlocksPointer = false;
    }

    public virtual void PlayPrizePullAnimation()
    {
        Node.Active = true;
        m_canvasGroup.Alpha = 1;
        // Keeps taps off the screen beneath until the pull completes or the scene is left.
        m_canvasGroup.BlocksPointer = true;
        m_skipButton.SetState(true, PXButtonColors.Red);
        // Measured from the clip itself, so a theme whose pull is longer or shorter reports at the
        // right moment.
        m_prizePullAnimationDuration = m_animation.LengthOf(m_PrizePullAnimationName) * m_animationCompletionPercentage;
        m_elapsedAnimationTime = 0;
        m_animation.Play(m_PrizePullAnimationName, PutAway);
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.PiggyBankBreak);
    }

    public void OnSkipButtonPress()
    {
        if (!IsPlaying)
            return;
        m_skipButton.SetState(false, PXButtonColors.Green);
        m_animation.Play(m_PrizePullSkipAnimationName, PutAway);
        // Reports at once instead of after the skip clip, so the rewards come up while the view is
        // still fading. It also ends IsPlaying, so a second tap does nothing.
        OnPullAnimationComplete();
    }

    public void OnPullAnimationComplete()
    {
        // Set before the controller is called, so that IsPlaying is already false for whatever
        // that call starts, and OnUpdate cannot report the same pull twice.
        m_elapsedAnimationTime = -1;
        m_viewController?.OnBoxPullAnimationComplete();
        m_canvasGroup.BlocksPointer = false;
    }

    // Once its clip has faded it out, so that a hidden view costs nothing a frame.
    private void PutAway()
    {
        // If a new pull is already running when a clip's callback arrives, the view has to stay
        // active.
        if (!IsPlaying)
            Node.Active = false;
    }

    /// <summary>
    /// Fades out a pull that is still on screen without reporting completion, so that leaving does
    /// not open the reward screen. A skip clip already under way is left to finish rather than
    /// started again.
    /// </summary>
    public void OnSceneExit()
    {
        if (m_animation.Current?.Name == m_PrizePullSkipAnimationName || !m_animation.IsPlaying)
            return;
        m_elapsedAnimationTime = -1;
        m_canvasGroup.BlocksPointer = false;
        m_animation.Play(m_PrizePullSkipAnimationName, PutAway);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        m_elapsedAnimationTime += Clock.Delta;
        if (m_elapsedAnimationTime > m_prizePullAnimationDuration)
            OnPullAnimationComplete();
    }
}
