/*
 * Draws a chest as two halves of one picture and animates it through three named clips: enter,
 * open and exit. PlayAnimations chains the first two, while PlayExitAnimation is a separate call.
 * The sound and particles of the opening are not tied to a clip: ChestRewardScreenView calls
 * OnOpenBox from its own timer. That view also plans its exit time with GetTotalAnimDuration, so
 * changing a clip's length shifts its schedule.
 */
namespace Plinkset.Game.Economy.Screens.ChestRewards;

/// <summary>The chest itself: it drops in, shakes, throws its lid off and shrinks away.</summary>
public sealed class ChestRewardContainerView : Behaviour
{
    private const float Size = 200;

    private Image m_chestTopImage = null!;
    private Image m_chestBottomImage = null!;
    private ClipPlayer m_chestAnimator = null!;
    private ParticleEmitter m_burstParticles = null!;
    private ParticleEmitter m_glowParticles = null!;
    /// <summary>
    /// These names link the clips made in Build to the Play and LengthOf calls, so both sides must
    /// use the same fields.
    /// </summary>
    private string m_chestEnterAnim = "ChestReward_chest_enter";
    private string m_chestOpenAnim = "ChestReward_chest_open";
    private string m_chestExitAnim = "ChestReward_chestExit";

    public ChestRewardScreenView? m_parentView { get; set; }

    public static Node Build()
    {
        var view = new ChestRewardContainerView();
        // The lid and the box are the two halves of one picture, so that the lid can fly off on its own.
        var lid = Ui.Box(
                Size,
                Size * 0.49f,
                Kit.Icon((string?)null, Size).At(Anchor.Top).Into(out view.m_chestTopImage)
            )
            .Clipped()
            .At(Anchor.Top);
        // Lid and box are 98 and 102 high and add up to the full 200. Each holds the whole
        // picture, anchored to its own edge, and clips away the other half.
        var body = Ui.Box(
                Size,
                Size * 0.51f,
                Kit.Icon((string?)null, Size).At(Anchor.Bottom).Into(out view.m_chestBottomImage)
            )
            .Clipped()
            .At(Anchor.Bottom);
        // Transparent until the open clip fades it in, from 1.1 seconds on.
        var glow = Ui.Layers(Kit.Sunburst(Size * 2.4f), Kit.Glow(Size * 1.8f)).Faded(0);
        var chest = Ui.Box(Size, Size, glow, body, lid);
        var enter = new Clip(view.m_chestEnterAnim, 0.6f)
            .Scale(chest, (0, 0.2f), (0.45f, 1.1f, Ease.Back), (0.6f, 1))
            .MoveY(chest, (0, 420), (0.45f, 0, Ease.Out))
            .Fade(chest, (0, 0), (0.15f, 1));
        // The shaking grows from 4 to 6 degrees and settles at 1.2 seconds. The lid starts to rise
        // and tilt at 1.15 and fades out by 1.4, when the glow has reached full strength.
        var open = new Clip(view.m_chestOpenAnim, 1.4f)
            .Rotate(chest, (0, 0), (0.3f, 4), (0.45f, -4), (0.6f, 5), (0.75f, -5), (0.9f, 6), (1.05f, -6), (1.2f, 0))
            .Scale(chest, (0, 1), (1.1f, 0.92f), (1.25f, 1.12f, Ease.Back), (1.4f, 1))
            .MoveY(lid, (1.15f, 0), (1.4f, 70, Ease.Out))
            .Rotate(lid, (1.15f, 0), (1.4f, 18, Ease.Out))
            .Fade(lid, (1.2f, 1), (1.4f, 0))
            .Fade(glow, (1.1f, 0), (1.4f, 1));
        var exit = new Clip(view.m_chestExitAnim, 0.5f)
            .Scale(chest, (0, 1), (0.15f, 1.08f), (0.5f, 0, Ease.In))
            .Fade(chest, (0.2f, 1), (0.5f, 0));
        return Ui.Box(
                Size,
                Size,
                chest,
                Kit.Particles(ParticleStyle.Burst, waits: true).Into(out view.m_burstParticles),
                Kit.Particles(ParticleStyle.Sparkles, waits: true).Sized(Size * 1.6f).Into(out view.m_glowParticles)
            )
            .With(new ClipPlayer(enter, open, exit), out view.m_chestAnimator)
            .With(view);
    }

    public void LoadChestSprite(string imagePath)
    {
        // With an empty path or a picture that does not load, both halves keep what they had.
        // Otherwise they get the same sprite, as the halves must match.
        if (string.IsNullOrEmpty(imagePath) || Art.Load(imagePath) is not { } sprite)
            return;
        m_chestTopImage.Sprite = sprite;
        m_chestBottomImage.Sprite = sprite;
    }

    /// <summary>The drop, then the shaking that ends with the lid coming off.</summary>
    public void PlayAnimations() => m_chestAnimator.Play(m_chestEnterAnim, () => m_chestAnimator.Play(m_chestOpenAnim));

    public void PlayExitAnimation()
    {
        m_glowParticles.Stop();
        m_chestAnimator.Play(m_chestExitAnim);
    }

    /// <summary>
    /// With the present clips this is 0.6 + 1.4 + 0.5 = 2.5 seconds. It is the sum of the clip
    /// lengths, without any pause between opening and exit.
    /// </summary>
    public float GetTotalAnimDuration() =>
        m_chestAnimator.LengthOf(m_chestEnterAnim)
        + m_chestAnimator.LengthOf(m_chestOpenAnim)
        + m_chestAnimator.LengthOf(m_chestExitAnim);

    /// <summary>
    /// Both emitters are built to wait, and this is where they are started. It belongs at the end
    /// of the open clip, 2 seconds after PlayAnimations.
    /// </summary>
    public void OnOpenBox()
    {
        Sfx.Play(PXSoundEvents.EventKey.ChestRewardOpenChest);
        m_burstParticles.Play();
        m_glowParticles.Play();
    }
}
