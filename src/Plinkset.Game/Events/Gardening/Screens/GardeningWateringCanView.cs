/*
 * Runs one watering can through a cycle of tipping, pouring and righting itself. Build makes the
 * nodes and clips, and Initialize must follow before StartWatering, since it supplies the picture,
 * the stop clip's length and the owner to report to. StartWatering and StopWatering each start a
 * clip and a ramp of the water rate, while OnUpdate drives two timers: one delays the pour sound,
 * the other waits for the stop clip. When the second runs out, the can reports to its owner, which
 * hides it and takes it back.
 */
namespace Plinkset.Game.Events.Gardening.Screens;

/// <summary>A can over a pot: tips and pours while the plant grows, then rights itself.</summary>
public sealed class GardeningWateringCanView : Behaviour
{
    public const string START_ANIMATION_NAME = "GardeningWateringCan_Start";
    public const string STOP_ANIMATION_NAME = "GardeningWateringCan_Stop";

    private readonly float m_particleSystemStartDelay = 0.2f;
    private readonly float m_particleSystemStopDuration = 0.3f;
    private readonly float m_particleSystemEmissionRateOverTime = 70;
    private readonly float m_audioStartDelay = 0.15f;
    private readonly float m_audioFadeInDuration = 0.25f;
    private readonly float m_audioFadeOutDuration = 0.3f;

    private static readonly ParticleStyle s_water = new(new Plate(Color.Hex(0x4FC8FF)) { Radius = 6 })
    {
        Loops = true,
        Life = (0.4f, 0.7f),
        Speed = (60, 140),
        Direction = (200, 250),
        Size = (6, 12),
        Gravity = 500,
        Colors = [Color.Hex(0x4FC8FF), Color.Hex(0xBDEBFF)],
    };

    private PXDynamicImage m_sprite = null!;
    private ClipPlayer m_animation = null!;
    private ParticleEmitter m_particleSystem = null!;
    /// <summary>
    /// Seconds since StopWatering was called. Negative means that no stop is under way, and
    /// OnUpdate then leaves the can alone.
    /// </summary>
    private float m_elapsedStopAnimationTime = -1;
    /// <summary>
    /// Seconds left until the pour sound starts. Negative means that none is due, either because it
    /// has begun or because it was called off.
    /// </summary>
    private float m_audioWait = -1;
    private bool m_audioPlaying;
    private float m_stopAnimationDuration;
    /// <summary>
    /// Keeps naming the pot while the can rights itself, and returns to -1 only when the stop has
    /// run its length.
    /// </summary>
    private int m_potIndex = -1;
    private GardeningWateringCansView m_wateringCansView = null!;

    public int PotIndex => m_potIndex;

    public static Node Build(out GardeningWateringCanView view)
    {
        var can = view = new GardeningWateringCanView();
        var picture = Kit.Icon("", 84).Into(out can.m_sprite);
        // Keys are pairs of time and value. The stop clip begins in the pose where the start clip
        // ends, 35 degrees at full scale, so a change to one end needs the same change to the
        // other or the can will jump.
        can.m_animation = new ClipPlayer([
            new Clip(START_ANIMATION_NAME, 0.4f)
                .Scale(picture, (0, 0.2f), (0.25f, 1, Ease.Back))
                .Rotate(picture, (0, 0), (0.4f, 35)),
            new Clip(STOP_ANIMATION_NAME, 0.45f)
                .Rotate(picture, (0, 35), (0.25f, 0))
                .Scale(picture, (0.2f, 1), (0.45f, 0, Ease.In)),
        ]);
        return Ui.Layers(
                Kit.Particles(s_water, waits: true).At(Anchor.Left, -30, -10).Into(out can.m_particleSystem),
                picture
            )
            .With(can.m_animation)
            .With(can);
    }

    public void Initialize(GardeningWateringCansView wateringCanController)
    {
        m_wateringCansView = wateringCanController;
        m_sprite.SetBaseSprite(Plinkset.Get().m_items.Get(GardeningEvents.WATERING_CAN).LargeImage);
        // A missing clip gives a length of 0, so the stop then completes at the next update
        // instead of never.
        m_stopAnimationDuration = m_animation.Find(STOP_ANIMATION_NAME)?.Length ?? 0;
        Node.Active = false;
    }

    public void StartWatering(int potIndex, Node wateringCanTargetTransform)
    {
        m_potIndex = potIndex;
        // Calls off a stop still being timed, which would otherwise hand the can back while it
        // pours.
        m_elapsedStopAnimationTime = -1;
        Node.Active = true;
        // Adds the world distance to the local position, which moves the can onto the target
        // without changing its parent.
        Node.Position += wateringCanTargetTransform.WorldPosition - Node.WorldPosition;
        // Only the horizontal scale is taken over, so a target mirrored with an X of -1 mirrors
        // the can too, while its height stays at 1.
        Node.Scale = new(wateringCanTargetTransform.Scale.X, 1);
        var start = m_animation.Find(START_ANIMATION_NAME)?.Length ?? 0;
        // The ramp below waits 0.2 s before it first sets a rate, so the emitter has to start from
        // zero or drops would fall before the can has tipped.
        SetRate(0);
        m_particleSystem.Play();
        TovanAnim
            .Get()
            .AnimateFloat(
                0,
                1,
                start,
                progress => SetRate(Maths.Clamp01(progress) * m_particleSystemEmissionRateOverTime),
                () => SetRate(m_particleSystemEmissionRateOverTime),
                m_particleSystemStartDelay,
                TovanAnimEaseType.EaseInCubic
            );
        m_audioWait = m_audioStartDelay;
        m_animation.Play(START_ANIMATION_NAME);
    }

    public void StopWatering()
    {
        // The water dries up within 0.3 s, ahead of the 0.45 s stop clip, so the emitter is at
        // rest before the can goes back to its owner.
        TovanAnim
            .Get()
            .AnimateFloat(
                1,
                0,
                m_particleSystemStopDuration,
                progress => SetRate(progress * m_particleSystemEmissionRateOverTime),
                () =>
                {
                    SetRate(0);
                    m_particleSystem.Stop();
                },
                0,
                TovanAnimEaseType.Linear
            );
        StopPouringSound();
        m_animation.Play(STOP_ANIMATION_NAME);
        m_elapsedStopAnimationTime = 0;
    }

    // The pour loops for as long as the can pours; a can stopped before its sound began makes none.
    private void StopPouringSound()
    {
        m_audioWait = -1;
        if (!m_audioPlaying)
            return;
        m_audioPlaying = false;
        Plinkset.Get().audioManager.StopAudio(PXSoundEvents.EventKey.GardeningWater, m_audioFadeOutDuration);
    }

    /// <summary>
    /// Replaces the emitter's style with a changed copy, so the s_water style that all cans start
    /// from keeps its own values.
    /// </summary>
    private void SetRate(float rate) => m_particleSystem.Style = m_particleSystem.Style with { Rate = rate };

    // A garden left mid-pour takes its sound with it.
    protected override void OnDisable() => StopPouringSound();

    protected override void OnUpdate()
    {
        // The delay is counted down only while it is not negative, so the sound fires once, on the
        // update that takes it below zero. With updates of 0.1 s, 0.15 becomes 0.05 and then
        // -0.05, which fires.
        if (m_audioWait >= 0 && (m_audioWait -= Clock.Delta) < 0)
        {
            m_audioPlaying = true;
            Plinkset
                .Get()
                .audioManager.FireSoundEvent(PXSoundEvents.EventKey.GardeningWater, fadeIn: m_audioFadeInDuration);
        }
        if (m_elapsedStopAnimationTime < 0)
            return;
        m_elapsedStopAnimationTime += Clock.Delta;
        if (m_elapsedStopAnimationTime < m_stopAnimationDuration)
            return;
        // Both fields are reset before the owner is called, because the call puts the can back in
        // the pool for reuse. The pot index travels as a local copy, since the field already reads
        // -1 by then.
        m_elapsedStopAnimationTime = -1;
        var pot = m_potIndex;
        m_potIndex = -1;
        m_wateringCansView.OnStopWaterAnimationComplete(pot, this);
    }
}
