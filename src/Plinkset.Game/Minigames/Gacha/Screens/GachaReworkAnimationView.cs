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
    private PXDynamicImage m_rewardImage = null!;
    private PXDynamicImage m_capsuleImage = null!;
    private PXText m_rewardName = null!;
    private PXText m_rewardQuantity = null!;
    private Node m_tapField = null!;
    private Node m_skipButton = null!;
    private ParticleEmitter m_sparkles = null!;
    private GachaReworkView m_view = null!;
    private List<FinalizedReward> m_finalizedRewards = [];
    private Action<List<FinalizedReward>>? m_onComplete;
    private bool m_isRunning;

    public int m_totalRewards { get; private set; }
    public int m_activeRewardCapsule { get; private set; }
    public int m_ejectedCapsules { get; private set; }
    public bool IsPlaying => m_isRunning;
    public bool IsWaitingForTap => m_tapField.Active;

    public static Node BuildMachine(out GachaReworkAnimationView view)
    {
        view = new GachaReworkAnimationView();
        var machine = Kit.Picture("Sprites/Gacha/Machine", 380, 480);
        var drop = Kit.Icon("Sprites/Gacha/Capsule", 64).Moved(0, -170);
        view.m_machineAnimator = new ClipPlayer(
            new Clip("Idle", 1.6f).Rotate(machine, (0, 0), (0.8f, 1), (1.6f, 0)).Show(drop, 1, 1).Looping(),
            new Clip("Pull", 0.6f)
                .Rotate(machine, (0, 0), (0.15f, -4), (0.3f, 4), (0.45f, -2), (0.6f, 0))
                .Show(drop, 1, 1),
            new Clip("Eject", 0.35f)
                .Scale(machine, (0, 1), (0.1f, 1.04f), (0.2f, 0.98f), (0.35f, 1))
                .MoveY(drop, (0, 40), (0.35f, 0, Ease.Back))
                .Fade(drop, (0, 0), (0.1f, 1))
                .Event(0.05f, () => Sfx.Play(PXSoundEvents.EventKey.JackpotOpenBox)),
            new Clip("Complete", 0.3f).Scale(machine, (0, 1), (0.3f, 1)).Fade(drop, (0, 1), (0.3f, 0))
        );
        return Ui.Layers(machine, drop).With(view.m_machineAnimator).With(view);
    }

    public static Node BuildCapsule(GachaReworkAnimationView view)
    {
        var capsule = Kit.Icon("Sprites/Gacha/Capsule", 220).Into(out view.m_capsuleImage);
        var prize = Ui.Column(
            Space.Medium,
            Ui.Layers(Kit.Sunburst(320), Kit.Icon(size: 170).Into(out view.m_rewardImage)),
            Kit.Number(size: 56).Named("CapsuleQuantity").Into(out view.m_rewardQuantity),
            Kit.Heading(size: 34).Into(out view.m_rewardName)
        );
        var sparkles = Kit.Particles(ParticleStyle.Burst with { Count = 30, Size = (16, 34) }, waits: true)
            .Into(out view.m_sparkles);
        view.m_capsuleAnimator = new ClipPlayer(
            new Clip("Hidden", 0).Scale(capsule, (0, 0)).Scale(prize, (0, 0)),
            new Clip("Show", 0.9f)
                .Scale(capsule, (0, 0), (0.35f, 1, Ease.Back), (0.55f, 1.1f), (0.7f, 0))
                .Rotate(capsule, (0, -30), (0.35f, 0), (0.5f, 8), (0.55f, -8))
                .Scale(prize, (0, 0), (0.6f, 0), (0.9f, 1, Ease.Back))
                .Event(0.6f, () => view.m_sparkles.Play()),
            new Clip("Open", 0.3f).Scale(prize, (0, 1), (0.3f, 0)).Scale(capsule, (0, 0)),
            new Clip("Outro", 0.2f).Scale(prize, (0, 0)).Scale(capsule, (0, 0))
        );
        var overlay = Ui.Page(Kit.Dim(), capsule, prize, sparkles).Hidden().Into(out view.m_overlay);
        var tap = Ui.Page(Kit.Caption("PX#Tap to continue").At(Anchor.Bottom, 0, Space.Huge))
            .With(new PXUIButton(view.OnTapCapsule))
            .Named("Capsule")
            .Hidden()
            .Into(out view.m_tapField);
        var skip = Kit.Button("PX#Skip", ButtonColor.Blue, view.OnSkipButtonPressed)
            .At(Anchor.BottomRight, -Space.Large, Space.Large)
            .Hidden()
            .Into(out view.m_skipButton);
        return Ui.Page(overlay, tap, skip).With(view.m_capsuleAnimator);
    }

    public void Setup(GachaReworkView parent, GachaBox? box)
    {
        m_view = parent;
        if (box is { capsuleImage.Length: > 0 })
            m_capsuleImage.SetBaseSprite(box.capsuleImage);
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
        m_machineAnimator.Play("Idle");
        m_capsuleAnimator.Play("Hidden");
        Finish();
    }

    public void OnTapCapsule()
    {
        if (!m_tapField.Active)
            return;
        m_tapField.Active = false;
        var isLast = m_activeRewardCapsule >= m_totalRewards - 1;
        if (!isLast)
            m_activeRewardCapsule++;
        m_capsuleAnimator.Play(
            "Open",
            isLast
                ? () => m_capsuleAnimator.Play("Outro", OnCapsuleExitComplete)
                : () => m_capsuleAnimator.Play("Show", OnCapsuleIntroComplete)
        );
    }

    private void OnWaitForEject()
    {
        if (!m_isRunning)
            return;
        if (m_ejectedCapsules >= m_totalRewards)
        {
            m_machineAnimator.Play("Complete", OnMachineOutroComplete);
            return;
        }
        m_ejectedCapsules++;
        m_machineAnimator.Play("Eject", OnWaitForEject);
    }

    private void OnMachineOutroComplete()
    {
        if (!m_isRunning)
            return;
        m_machineAnimator.Play("Idle");
        if (m_totalRewards == 0)
        {
            Finish();
            return;
        }
        m_overlay.Active = true;
        m_capsuleAnimator.Play("Show", OnCapsuleIntroComplete);
    }

    private void OnCapsuleIntroComplete()
    {
        if (!m_isRunning)
            return;
        var reward = m_finalizedRewards[m_activeRewardCapsule];
        var item = reward.sourceItem;
        m_rewardName.SetText(item?.GetName(reward.originalQuantity) ?? "");
        m_rewardQuantity.SetText($"{reward.originalQuantity:N0}", false);
        var picture = item?.LargeImage is { Length: > 0 } large ? large : item?.SmallImage;
        m_rewardImage.SetBaseSprite(picture);
        m_tapField.Active = true;
    }

    private void OnCapsuleExitComplete() => Finish();

    private void Finish()
    {
        m_isRunning = false;
        m_overlay.Active = false;
        m_skipButton.Active = false;
        m_tapField.Active = false;
        m_onComplete?.Invoke(m_finalizedRewards);
    }
}
