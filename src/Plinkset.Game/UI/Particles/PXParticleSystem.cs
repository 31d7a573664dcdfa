/*
 * Keeps its own clock, m_time, which only the fixed step advances. Each step moves or removes the
 * live particles, calls the subclass hook, then adds the births that have fallen due.
 * StartEmitting resets the schedule that those births follow, while StopEmitting only halts new
 * ones. Draw runs between steps and projects each particle ahead by the time since the last one.
 */
using System.Runtime.InteropServices;

namespace Plinkset.Game.UI.Particles;

/// <summary>Emits particles at a steady rate and moves them on the fixed step. They are plain values that it draws itself.</summary>
public partial class PXParticleSystem : Graphic
{
    /// <summary>
    /// Marks that no birth is scheduled. The clock starts at zero and only grows, so no real time
    /// equals it.
    /// </summary>
    private const float Never = -1;
    private const float Up = 90;

    // Steps and spawn intervals are sums of floats, which must not slip a step apart.
    private const float TimeSlack = 0.0005f;

    private readonly List<PXParticle> m_liveParticles = [];
    private readonly RasterSlot m_slot = new();
    private PXTimer? destroyTimer;
    private bool _emitting;
    private double m_time;
    private double startTime;
    private double nextCreatParticleTime;
    private float m_sinceLastStep;

    /// <summary>
    /// A view into the list's own storage; do not hold it across a birth or a removal.
    /// </summary>
    public ReadOnlySpan<PXParticle> liveParticles => CollectionsMarshal.AsSpan(m_liveParticles);

    public bool Emitting
    {
        get => _emitting;
        set
        {
            if (value)
                StartEmitting(true);
            else
                StopEmitting();
        }
    }

    /// <summary>
    /// With a duration of 0.5, a birth at 0.5 still counts as in time, since this turns true only
    /// after 0.5005. HasReachedDuration is already true from 0.4995.
    /// </summary>
    protected bool IsPastDuration => !looping && m_time - startTime > duration + TimeSlack;

    protected bool HasReachedDuration => !looping && m_time - startTime >= duration - TimeSlack;

    public void StartEmitting(bool reset)
    {
        // A timer left from an earlier start would otherwise destroy the node during the new run.
        destroyTimer?.Cancel();
        if (autoDestroy && !looping)
            destroyTimer = PXTimerController.ScheduleTimer(
                MathF.Max(duration, startLifetimeRange.max),
                () =>
                {
                    if (Exists)
                        Node.Destroy();
                }
            );
        InitializeTime();
        if (reset)
            KillParticles();
        _emitting = true;
    }

    /// <summary>The live particles finish their lives.</summary>
    public void StopEmitting() => _emitting = false;

    public void KillParticles() => m_liveParticles.Clear();

    /// <summary>
    /// The first birth comes one interval after the start, not at once: at a rate of 10, after 0.1
    /// seconds.
    /// </summary>
    public void InitializeTime()
    {
        startTime = m_time;
        ScheduleSpawnAfter(m_time);
    }

    protected override void OnEnable()
    {
        if (_emitting)
            InitializeTime();
    }

    protected override void OnDestroy() => destroyTimer?.Cancel();

    protected override void OnStart()
    {
        if (emitOnStart)
            StartEmitting(true);
    }

    /// <summary>
    /// The cap keeps Draw from projecting more than one step ahead after a long frame.
    /// </summary>
    protected override void OnUpdate() =>
        m_sinceLastStep = Math.Clamp(m_sinceLastStep + Clock.Delta, 0, Clock.FixedStep);

    protected override void OnFixedUpdate()
    {
        m_time += Clock.FixedStep;
        m_sinceLastStep -= Clock.FixedStep;
        UpdateAll(m_time);
    }

    /// <summary>One fixed step: the live particles move or die, then the due ones are born.</summary>
    private void UpdateAll(double time)
    {
        // Picks up a rate raised from zero while running; the duration starts afresh too.
        if (emissionRate > 0 && nextCreatParticleTime == Never)
            InitializeTime();
        // Runs backwards so that RemoveAt shifts only particles already visited.
        for (var i = m_liveParticles.Count - 1; i >= 0; i--)
        {
            ref var particle = ref CollectionsMarshal.AsSpan(m_liveParticles)[i];
            if (particle.killFlag || time > particle.startTime + particle.lifetime)
                m_liveParticles.RemoveAt(i);
            else
                DoUpdateParticle(ref particle, (float)time);
        }
        OnParticlesUpdated();

        // One step can owe several births: a rate of 100 with a step of 0.02 gives two. At
        // maxParticles the due time stays put, so owed births follow once there is room.
        while (
            _emitting
            && !IsPastDuration
            && nextCreatParticleTime != Never
            && time + TimeSlack >= nextCreatParticleTime
            && m_liveParticles.Count < maxParticles
        )
        {
            m_liveParticles.Add(Spawn());
            // Counting from the due time, not from now, carries the remainder over and holds the
            // average rate.
            ScheduleSpawnAfter(nextCreatParticleTime);
        }
    }

    /// <summary>Between the moves of a step and its births.</summary>
    protected virtual void OnParticlesUpdated() { }

    protected virtual void DoUpdateParticle(ref PXParticle particle, float currentTime)
    {
        // Force is added before friction, so friction acts on it as well; 0.1 keeps 90% each step.
        particle.velocity = (particle.velocity + forceOverLifetime * Clock.FixedStep) * (1 - particle.friction);
        particle.position += particle.velocity * Clock.FixedStep;
        particle.rotation += particle.rotationRate * Clock.FixedStep;
        particle.scale = MathF.Max(0, particle.scale + scaleRate * Clock.FixedStep);
    }

    protected override void Draw(DrawContext context)
    {
        if (particleSprite is not { } sprite || startSizeRange.max <= 0)
            return;
        // The size at the largest starting scale. A 100 by 50 sprite with particleSize 40 and a
        // maximum of 2 gives 80 by 40, and a particle of scale 1 is then drawn at half that.
        var largest = sprite.Size * (particleSize * startSizeRange.max / MathF.Max(sprite.Size.X, sprite.Size.Y));
        foreach (ref readonly var particle in liveParticles)
        {
            var lived = Maths.InverseLerp(0, particle.lifetime, (float)m_time - particle.startTime);
            var tint = Color
                .Lerp(particle.startColor, particle.endColor, lived)
                .WithAlpha(Maths.Clamp01(Key.Evaluate(alphaOverLifetime, lived)));
            var placement =
                Matrix3x2.CreateScale(particle.scale / startSizeRange.max)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.rotation));

            // Frames fall between the steps; without this the flight would stutter.
            placement.Translation = particle.position + particle.velocity * m_sinceLastStep;
            context.DrawParticle(m_slot, sprite, largest, placement, tint * Color);
        }
    }

    private static Color Pick(Color[] colors) =>
        colors.Length > 0 ? colors[Rng.Decor.Range(0, colors.Length)] : Color.White;

    /// <summary>
    /// A rate of zero or less schedules nothing, which also avoids dividing by zero.
    /// </summary>
    private void ScheduleSpawnAfter(double time) =>
        nextCreatParticleTime = emissionRate > 0 ? time + 1 / emissionRate : Never;

    private PXParticle Spawn()
    {
        var random = Rng.Decor;
        // Without localSpace this offset is applied in world space and converted back, so the
        // node's scale and turn do not alter the shape.
        var offset = emissionShape switch
        {
            EmissionShape.Line => Maths.Direction(lineAngle) * random.Range(-lineLength / 2, lineLength / 2),
            EmissionShape.Circle => Maths.Direction(random.Range(0f, 359f)) * random.Range(0, circleRadius),
            _ => Vector2.Zero,
        };
        // Drawn once and used for both ends unless EnableEndColors is set, so the colour then
        // holds for life.
        var color = Pick(startColors);
        return new PXParticle
        {
            position = localSpace ? offset : Node.ToLocal(Node.WorldPosition + offset),
            velocity = Maths.Direction(Up + emissionArcAngle + random.Range(0, emissionArc)) * startSpeedRange.Draw(),
            friction = Friction,
            scale = startSizeRange.Draw(),
            rotation = startRotation.Draw(),
            rotationRate = float.DegreesToRadians(random.Range(-rotationRate, rotationRate)),
            startTime = (float)m_time,
            lifetime = startLifetimeRange.Draw(),
            startColor = color,
            endColor = EnableEndColors ? Pick(endColors) : color,
        };
    }
}
