namespace Plinkset.Game.UI.Particles;

/// <summary>Pulls the particles of its node's emitter to a target, and swallows those that have passed it.</summary>
public sealed class ParticleWell : Behaviour
{
    private const float ShortestPeriod = 0.15f;

    private ParticleEmitter m_emitter = null!;

    public float emissionPeriod { get; init; }
    public int particleCount { get; init; }
    public float gravityStrength { get; set; }

    /// <summary>The share of its speed that a particle loses each frame.</summary>
    public float drag { get; set; }
    public float eventHorizon { get; set; }
    public bool autoDestroy { get; init; }

    /// <summary>When set, it is followed instead of <see cref="baseTarget"/>.</summary>
    public Node? well { get; set; }

    /// <summary>The point that a template aims at, in world units; it is where the well starts out pulling.</summary>
    public Vector2 target { get; init; }

    /// <summary>In world units.</summary>
    public Vector2 baseTarget { get; private set; }

    /// <summary>In the emitter's units, so it scales with the node as the particles do.</summary>
    public Vector2 targetOffset { get; set; }

    public void SetTarget(Vector2 target) => baseTarget = target;

    protected override void OnAttach()
    {
        baseTarget = target;
        m_emitter = Node.Get<ParticleEmitter>()!;
        var isBurst = emissionPeriod < ShortestPeriod;
        m_emitter.Style = m_emitter.Style with
        {
            Count = isBurst ? particleCount : 0,
            Rate = isBurst ? 0 : particleCount / emissionPeriod,
            MaxParticles = particleCount,
        };
    }

    protected override void OnStart()
    {
        if (autoDestroy)
            Invoke(Node.Destroy, m_emitter.Style.Duration);
    }

    protected override void OnUpdate()
    {
        var target = well is { Exists: true }
            ? Node.ToLocal(well.WorldPosition)
            : Node.ToLocal(baseTarget) + targetOffset;
        if (m_emitter.Particles.Length >= particleCount)
            m_emitter.Stop();
        foreach (ref var particle in m_emitter.Particles)
        {
            var way = target - particle.Position;
            var squared = way.LengthSquared();
            if (squared > 0)
                particle.Velocity += gravityStrength * way / squared * Clock.Delta;
            particle.Velocity *= 1 - drag;
            if (squared <= eventHorizon * eventHorizon && Vector2.Dot(way, particle.Velocity) <= 0)
                particle.Age = particle.Life;
        }
    }
}
