/*
 * Drives the popup as a chain in which the end of each clip, or a tap, starts the next step. Setup
 * resets the counters and blocks taps; once the window is shown the machine plays its intro, waits
 * for a tap, ejects its capsules and hands over to the reveal, which runs once per reward. SetTap
 * holds which step a tap belongs to. Skip and the end of the sequence both go through m_isHiding,
 * and the caller is told from OnHideComplete in either case.
 */
namespace Plinkset.Game.Minigames.Gacha.Screens;

/// <summary>
/// The capsule machine as a window over any screen, for pulls that were already granted: a tap on the machine ejects
/// one capsule per reward, each capsule opens at a tap, and the caller hears when the window has gone.
/// </summary>
public sealed partial class GachaPopup : WindowController
{
    public const string WindowPrefab = "Prefabs/Gacha/GachaAnimationView";

    private ClipPlayer m_MachineAnimator = null!;
    private ClipPlayer m_CapsuleAnimator = null!;
    private GachaMachineArt.Prize m_prize = null!;
    private PXUIButton m_TapField = null!;
    private PXText m_hint = null!;
    private GachaBox? m_box;
    private List<FinalizedReward> m_finalizedRewards = [];
    private Action<GachaBox?, List<FinalizedReward>>? m_OnComplete;
    /// <summary>
    /// Set by whichever comes first, Skip or the end of the sequence; the other then returns
    /// without a second Hide.
    /// </summary>
    private bool m_isHiding;
    private GachaMachineArt.CapsuleReveal m_reveal = null!;

    public int m_totalRewards { get; private set; }
    /// <summary>
    /// Index into m_finalizedRewards of the capsule on show, starting at 0.
    /// </summary>
    public int m_activeRewardCapsule { get; private set; }
    public int m_ejectedCapsules { get; private set; }

    /// <summary>Whether a tap on the window does something now.</summary>
    public bool IsWaitingForTap => m_TapField.Interactable;

    /// <summary>Makes the window; it is shown as any other.</summary>
    public static GachaPopup? Create(
        GachaBox? box,
        List<FinalizedReward> finalizedRewards,
        Action<GachaBox?, List<FinalizedReward>>? onComplete
    )
    {
        var popup = InstantiateWindowController<GachaPopup>(WindowPrefab);
        popup?.Setup(box, finalizedRewards, onComplete);
        return popup;
    }

    public void Setup(
        GachaBox? box,
        List<FinalizedReward> finalizedRewards,
        Action<GachaBox?, List<FinalizedReward>>? onComplete
    )
    {
        Setup();
        (m_box, m_finalizedRewards, m_OnComplete) = (box, finalizedRewards, onComplete);
        (m_totalRewards, m_activeRewardCapsule, m_ejectedCapsules) = (finalizedRewards.Count, 0, 0);
        m_prize.ShowBox(box);
        m_CapsuleAnimator.Play("Hidden");
        // Taps stay off until the machine's intro has ended.
        SetTap(null, "");
    }

    public void OnSkipTapped()
    {
        if (m_isHiding)
            return;
        m_isHiding = true;
        Hide();
    }

    protected override void OnShowComplete()
    {
        m_MachineAnimator.Play("Show", OnMachineIntroComplete);
        base.OnShowComplete();
    }

    protected override void OnHideComplete()
    {
        base.OnHideComplete();
        m_OnComplete?.Invoke(m_box, m_finalizedRewards);
    }

    private void OnMachineIntroComplete()
    {
        m_MachineAnimator.Play("Idle");
        SetTap(OnTapMachine, "PX#Tap the machine");
    }

    private void OnTapMachine()
    {
        SetTap(null, "");
        m_MachineAnimator.Play("Pull", OnWaitForEject);
    }

    /// <summary>
    /// Passes itself as the callback for the end of "Eject", so it repeats until the count is
    /// reached. With two rewards it ejects at counts 0 and 1, and at 2 plays "Complete" instead.
    /// </summary>
    private void OnWaitForEject()
    {
        if (
            GachaMachineArt.Eject(
                m_MachineAnimator,
                m_ejectedCapsules >= m_totalRewards,
                OnWaitForEject,
                OnMachineOutroComplete
            )
        )
            m_ejectedCapsules++;
    }

    private void OnMachineOutroComplete()
    {
        m_MachineAnimator.Play("Idle");
        // ShowCapsule would index into an empty list here, so an empty grant goes straight to
        // closing.
        if (m_totalRewards == 0)
        {
            OnCapsuleExitComplete();
            return;
        }
        ShowCapsule();
    }

    private void ShowCapsule() =>
        m_reveal.Show(m_finalizedRewards[m_activeRewardCapsule], OnCapsulePrizeSpriteLoaded, OnCapsuleIntroComplete);

    private void OnCapsuleIntroComplete() => TakeCapsuleTapWhenReady();

    private void OnCapsulePrizeSpriteLoaded(bool success, Sprite? sprite)
    {
        // The load may finish after the window has gone.
        if (!Exists)
            return;
        m_prize.SetLoadedImage(success, sprite);
        TakeCapsuleTapWhenReady();
    }

    /// <summary>
    /// Called both when the clip ends and when the picture arrives, in whichever order; the later
    /// of the two turns the tap on.
    /// </summary>
    private void TakeCapsuleTapWhenReady()
    {
        if (m_reveal.IsReady && !m_isHiding)
            SetTap(OnTapCapsule, "PX#Tap to continue");
    }

    private void OnTapCapsule()
    {
        SetTap(null, "");
        var isLast = m_activeRewardCapsule >= m_totalRewards - 1;
        // Moved on before the capsule opens, because ShowCapsule reads the index once "Open" has
        // ended. With three rewards, taps at 0 and 1 advance and the tap at 2 is the last.
        if (!isLast)
            m_activeRewardCapsule++;
        GachaMachineArt.OpenCapsule(m_CapsuleAnimator, isLast, ShowCapsule, OnCapsuleExitComplete);
    }

    private void OnCapsuleExitComplete()
    {
        if (m_isHiding || !Exists)
            return;
        m_isHiding = true;
        Hide();
    }

    // One field takes every tap; what it does, and what it says, follow the step of the sequence.
    private void SetTap(Action? onTap, string hint)
    {
        m_TapField.SetOnClick(onTap);
        // A null action switches the field off, which is also what IsWaitingForTap reports.
        m_TapField.Interactable = onTap is not null;
        m_hint.SetText(hint);
    }
}
