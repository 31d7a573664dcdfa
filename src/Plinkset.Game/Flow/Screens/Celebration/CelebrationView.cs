/*
 * Plays the tier's animation once the view has finished showing, then polls it in OnUpdate and
 * moves on to the next view when it stops. m_hasStarted keeps OnUpdate away from m_celebrationItem
 * until that exists.
 */
namespace Plinkset.Game.Flow.Screens.Celebration;

/// <summary>The opening of a celebration, which gives way to the tally by itself.</summary>
public sealed class CelebrationView : CasualView
{
    private AnimationSequencer m_celebrationItem = null!;
    private bool m_hasStarted;

    public static Node Build() => Ui.Page().With(new CelebrationView { ShowAnimationDuration = 0.1f });

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        var tier = ((EndRoundCelebrationViewController)m_parentController!).GetCelebrationTier();
        Node.AddChild(CelebrationTierAnimView.Build(tier, out m_celebrationItem));
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewShow);
        m_celebrationItem.InitializeAndPlay();
        m_hasStarted = true;
    }

    protected override void OnUpdate()
    {
        if (!m_hasStarted || m_celebrationItem.IsPlaying())
            return;
        // Cleared before moving on, so that later updates do not ask for the next view again.
        m_hasStarted = false;
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewHide);
        m_parentController!.ShowNext(true);
    }
}
