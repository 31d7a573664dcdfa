namespace Plinkset.Game.UI.Particles;

/// <summary>Particles that are drawn ever harder to a target, and vanish there: winnings on their way to a counter.</summary>
public class PXParticleWell : PXParticleSystem
{
    private Vector2 m_endpoint;

    public float minimumDistance { get; set; } = 50;
    public float gravityStrength { get; set; }

    /// <summary>How much the pull grows for each second of a particle's age past the delay.</summary>
    public float gravityOverTime { get; set; }
    public float gravityOverTimeDelay { get; set; }

    /// <summary>When set, it is followed instead of <see cref="target"/>.</summary>
    public Node? well { get; set; }

    /// <summary>In world units.</summary>
    public Vector2 target { get; set; }

    /// <summary>A stream that puffs out and crosses the screen in about a second. It starts by itself.</summary>
    public static Node Build(Sprite? sprite = null, float size = 40, bool autoDestroy = false) =>
        Ui.Of(
                new PXParticleWell
                {
                    particleSprite = sprite,
                    particleSize = size,
                    autoDestroy = autoDestroy,
                    emissionRate = 30,
                    startLifetimeRange = new(2, 2),
                    startSpeedRange = new(300, 520),
                    startSizeRange = new(0.85f, 1.1f),
                    startRotation = new(-25, 25),
                    rotationRate = 9000,
                    Friction = 0.1f,
                    minimumDistance = 36,
                    gravityStrength = 500,
                    gravityOverTime = 16000,
                    gravityOverTimeDelay = 0.15f,
                }
            )
            .Floating();

    public void SetTarget(Vector2 aTarget) => target = aTarget;

    protected override void OnFixedUpdate()
    {
        m_endpoint = Node.ToLocal(well is { Exists: true } ? well.WorldPosition : target);
        base.OnFixedUpdate();
    }

    // Before the births of the step, so none is born at the very end; it stops even when no particle lives.
    protected override void OnParticlesUpdated()
    {
        if (HasReachedDuration)
            StopEmitting();
    }

    protected override void DoUpdateParticle(ref PXParticle particle, float currentTime)
    {
        var way = m_endpoint - particle.position;
        var pull =
            gravityStrength + MathF.Max(0, currentTime - particle.startTime - gravityOverTimeDelay) * gravityOverTime;
        particle.killFlag |= way.Length() < minimumDistance;
        particle.velocity += Maths.Unit(way) * pull * Clock.FixedStep;
        base.DoUpdateParticle(ref particle, currentTime);
    }
}
