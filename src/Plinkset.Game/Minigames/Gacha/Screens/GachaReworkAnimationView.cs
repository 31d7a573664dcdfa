/*
 * Plays the pull inside the gacha scene, across two separately placed nodes that share one view.
 * BuildMachine creates the view and BuildCapsule must follow with that same view, since it fills
 * the fields that Setup and the animation use. StartNewAnimation then runs pull, ejects and
 * reveals through clip callbacks, and each way out ends in Finish, which hides the controls and
 * hands the rewards back. The view can be run again after that.
 */
namespace Plinkset.Game.Minigames.Gacha.Screens;

/// <summary>
/// The machine ejects a capsule for each reward already granted; each capsule opens to show its reward and goes on
/// at a tap. Skip jumps to the end.
/// </summary>
public sealed class GachaReworkAnimationView : Behaviour
{
    private ClipPlayer m_machineAnimator = null!;
    private ClipPlayer m_capsuleAnimator = null!;
    private Node m_overlay = null!;
    private GachaMachineArt.Prize m_prize = null!;
    private Node m_tapField = null!;
    private Node m_skipButton = null!;
    private List<FinalizedReward> m_finalizedRewards = [];
    private Action<List<FinalizedReward>>? m_onComplete;
    /// <summary>
    /// True from StartNewAnimation to Finish. Callbacks that arrive after a skip check it and stop.
    /// </summary>
    private bool m_isRunning;
    private GachaMachineArt.CapsuleReveal m_reveal = null!;

    public int m_totalRewards { get; private set; }
    public int m_activeRewardCapsule { get; private set; }
    public int m_ejectedCapsules { get; private set; }
    public bool IsPlaying => m_isRunning;
    public IReadOnlyList<FinalizedReward> Rewards => m_finalizedRewards;
    public bool IsWaitingForTap => m_tapField.Active;

    public static Node BuildMachine(out GachaReworkAnimationView view)
    {
        view = new GachaReworkAnimationView();
        return GachaMachineArt.Machine(out view.m_machineAnimator).With(view);
    }

    public static Node BuildCapsule(GachaReworkAnimationView view)
    {
        var capsule = GachaMachineArt.Capsule(out view.m_capsuleAnimator, out view.m_prize);
        view.m_reveal = new(view.m_capsuleAnimator, view.m_prize);
        var overlay = Ui.Page(Kit.Dim(), capsule).Hidden().Into(out view.m_overlay);
        var tap = Ui.Page(Kit.Caption("PX#Tap to continue").At(Anchor.Bottom, 0, Space.Huge))
            .With(new PXUIButton(view.OnTapCapsule))
            .Named("Capsule")
            .Hidden()
            .Into(out view.m_tapField);
        var skip = Kit.Button("PX#Skip", ButtonColor.Blue, view.OnSkipButtonPressed)
            .At(Anchor.BottomRight, -Space.Large, Space.Large)
            .Hidden()
            .Into(out view.m_skipButton);
        // The animator sits on the outer page because the overlay holding the capsule is hidden
        // until the first reveal.
        return Ui.Page(overlay, tap, skip).With(view.m_capsuleAnimator);
    }

    public void Setup(GachaBox? box)
    {
        m_prize.ShowBox(box);
        m_machineAnimator.Play("Idle");
        m_capsuleAnimator.Play("Hidden");
    }

    public void StartNewAnimation(List<FinalizedReward> finalizedRewards, Action<List<FinalizedReward>> onComplete)
    {
        (m_finalizedRewards, m_onComplete) = (finalizedRewards, onComplete);
        (m_totalRewards, m_activeRewardCapsule, m_ejectedCapsules) = (finalizedRewards.Count, 0, 0);
        m_isRunning = true;
        m_tapField.Active = false;
        m_skipButton.Active = true;
        m_machineAnimator.Play("Pull", OnWaitForEject);
    }

    public void OnSkipButtonPressed()
    {
        if (!m_isRunning)
            return;
        // Both animators return to their resting clips, so the machine and capsule are not left
        // halfway through a move.
        m_machineAnimator.Play("Idle");
        m_capsuleAnimator.Play("Hidden");
        Finish();
    }

    public void OnTapCapsule()
    {
        // The field's active state doubles as the guard: after one tap, further calls do nothing
        // until the next capsule is ready.
        if (!m_tapField.Active)
            return;
        m_tapField.Active = false;
        var isLast = m_activeRewardCapsule >= m_totalRewards - 1;
        // The index must move before ShowCapsule reads it. With two rewards the first tap takes it
        // from 0 to 1, and the second finds 1 >= 1 and plays the outro.
        if (!isLast)
            m_activeRewardCapsule++;
        GachaMachineArt.OpenCapsule(m_capsuleAnimator, isLast, ShowCapsule, OnCapsuleExitComplete);
    }

    /// <summary>
    /// Repeats itself through the "Eject" callback until as many capsules are out as there are
    /// rewards; with none, the first call already plays "Complete".
    /// </summary>
    private void OnWaitForEject()
    {
        if (!m_isRunning)
            return;
        if (
            GachaMachineArt.Eject(
                m_machineAnimator,
                m_ejectedCapsules >= m_totalRewards,
                OnWaitForEject,
                OnMachineOutroComplete
            )
        )
            m_ejectedCapsules++;
    }

    private void OnMachineOutroComplete()
    {
        if (!m_isRunning)
            return;
        m_machineAnimator.Play("Idle");
        // Nothing to reveal, so the overlay stays hidden and the caller is still told.
        if (m_totalRewards == 0)
        {
            Finish();
            return;
        }
        // The dimmed overlay comes in only now, leaving the machine in clear view while it ejects.
        m_overlay.Active = true;
        ShowCapsule();
    }

    private void ShowCapsule() =>
        m_reveal.Show(m_finalizedRewards[m_activeRewardCapsule], OnCapsulePrizeSpriteLoaded, OnCapsuleIntroComplete);

    private void OnCapsuleIntroComplete() => ShowTapFieldWhenReady();

    public void OnCapsulePrizeSpriteLoaded(bool success, Sprite? sprite)
    {
        if (!Exists)
            return;
        m_prize.SetLoadedImage(success, sprite);
        ShowTapFieldWhenReady();
    }

    // A tap goes on to the next capsule only once this one shows its reward.
    private void ShowTapFieldWhenReady()
    {
        // The running check keeps a picture that loads after a skip from bringing the tap field
        // back; the reveal check waits for both the clip and the picture.
        if (m_isRunning && m_reveal.IsReady)
            m_tapField.Active = true;
    }

    private void OnCapsuleExitComplete() => Finish();

    /// <summary>
    /// The callback comes last, after the state is cleared, so a caller that starts another
    /// animation from it doesn't have its new state wiped.
    /// </summary>
    private void Finish()
    {
        m_isRunning = false;
        m_overlay.Active = false;
        m_skipButton.Active = false;
        m_tapField.Active = false;
        m_onComplete?.Invoke(m_finalizedRewards);
    }
}
