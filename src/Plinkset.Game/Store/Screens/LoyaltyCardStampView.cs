namespace Plinkset.Game.Store.Screens;

/// <summary>One slot of the loyalty card, which a stamp lands in with a thump.</summary>
public sealed class LoyaltyCardStampView : Behaviour
{
    // Each trigger enters the state of its own name.
    private const string m_StampAnim = "stampCard";
    private const string m_BounceAnim = "bounceStamp";
    private const string m_HideAnim = "hideStamp";

    public const string StampState = m_StampAnim;
    public const string BounceState = m_BounceAnim;
    private const string EmptyState = "Empty";
    private const string StampedState = "Stamped";

    private Node m_stampImage = null!;
    private ClipMachine m_stampAnimator = null!;
    private LoyaltyCardStampInStateBehaviour m_stampShowState = null!;
    private LoyaltyCardStampBounceStateBehaviour m_stampBounceState = null!;
    private LoyaltyCardView m_parentView = null!;

    /// <summary>Whether a stamp shows in the slot, landing, landed or bouncing.</summary>
    public bool IsStamped => m_stampAnimator.State is StampState or StampedState or BounceState;

    public static Node Build()
    {
        var view = new LoyaltyCardStampView();
        var image = Kit.Icon("icon/cherries", 38).Scaled(0).Into(out view.m_stampImage);
        var animator = new ClipMachine(
            new Clip(EmptyState, 0).Scale(image, (0, 0)),
            new Clip(StampState, 0.3f).Scale(image, (0, 1.8f), (0.3f, 1, Ease.Back)),
            new Clip(StampedState, 0).Scale(image, (0, 1)),
            new Clip(BounceState, 0.3f).Scale(image, (0, 1.25f), (0.3f, 1, Ease.Back)),
            new Clip(m_HideAnim, 0).Scale(image, (0, 0))
        )
            // A hide comes first; a bounce waits for a landed stamp, so an empty slot never shows one.
            .On(m_HideAnim, m_HideAnim)
            .On(m_BounceAnim, BounceState, StampedState)
            .On(m_StampAnim, StampState)
            .Then(StampState, StampedState)
            .Then(BounceState, StampedState);
        return Ui.Box(46, 46, image)
            .OnSurface(Looks.Well with { Radius = Plate.Round })
            .Named("Stamp")
            .With(animator, out view.m_stampAnimator)
            .With(view);
    }

    /// <summary>Turns the stamps a little, each its own way, as if pressed by hand.</summary>
    public void Setup(LoyaltyCardView parentView, int index)
    {
        m_parentView = parentView;
        m_stampImage.Rotation =
            index % 2 == 0 ? -7
            : index % 3 == 0 ? 0
            : 5;
    }

    public void PlayStampAnimation()
    {
        m_stampAnimator.ResetTrigger(m_BounceAnim);
        m_stampAnimator.ResetTrigger(m_HideAnim);
        m_stampAnimator.SetTrigger(m_StampAnim);
    }

    public void PlayBounceAnimation()
    {
        m_stampAnimator.ResetTrigger(m_StampAnim);
        m_stampAnimator.SetTrigger(m_BounceAnim);
    }

    public void PlayHideAnimation() => m_stampAnimator.SetTrigger(m_HideAnim);

    public void IncrementStampCount() => m_parentView.IncrementDisplayedStamps();

    protected override void OnStart()
    {
        m_stampShowState = new LoyaltyCardStampInStateBehaviour(m_stampAnimator);
        m_stampBounceState = new LoyaltyCardStampBounceStateBehaviour(m_stampAnimator);
        m_stampShowState.SetCallbacks(IncrementStampCount);
        m_stampBounceState.SetCallbacks(IncrementStampCount);
    }
}
