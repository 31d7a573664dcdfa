/*
 * Spawns, moves and draws short-lived particles for one node. Play resets the timers and throws
 * the opening burst; each OnUpdate then moves what is alive and, while emitting, adds more at the
 * style's rate. Stop lets live particles run out, whereas disabling also clears them. Draw derives
 * size, fade and tint from each particle's age, using one raster slot per sprite index.
 */
using System.Runtime.InteropServices;

namespace Plinkset.Engine.Drawing;

/// <summary>Throws particles from anywhere in its node's rectangle and draws them itself.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic
{
    private const float FadeShare = 0.3f;

    private readonly List<Particle> m_particles = [];
    private readonly List<RasterSlot> m_slots = [];
    private float m_time;
    private float m_due;

    public ParticleStyle Style { get; set; } = style;

    public bool PlaysOnEnable { get; set; } = true;

    public bool IsEmitting { get; private set; }

    public bool IsAlive => IsEmitting || m_particles.Count > 0;

    /// <summary>The live particles, to be steered in place. One whose age reaches its life dies.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(m_particles);

    public void Play()
    {
        (m_time, m_due, IsEmitting) = (0, 0, true);
        Emit(Style.Count);
    }

    /// <summary>Stops emitting; the live particles finish their lives.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => m_particles.Clear();

    public void Emit(int count)
    {
        var random = Rng.Decor;
        float Pick((float Min, float Max) range) => random.Range(range.Min, range.Max);

        // The limit counts live particles: with 290 of 300 alive, a request for 18 adds 10. No
        // room left, or a count of zero, adds none.
        for (count = Math.Min(count, Style.MaxParticles - m_particles.Count); count > 0; count--)
        {
            m_particles.Add(
                new Particle
                {
                    Position = Node.Rect.At(new Vector2(random.Value(), random.Value())),
                    Velocity = Maths.Direction(Pick(Style.Direction)) * Pick(Style.Speed),
                    Life = Pick(Style.Life),
                    Scale = Pick(Style.Size) / Style.Size.Max,
                    Spin = Pick(Style.Spin),
                    Color = Style.Colors[random.Range(0, Style.Colors.Count)],
                    SpriteIndex = random.Range(0, Style.Sprites.Length),
                }
            );
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnUpdate()
    {
        var seconds = Clock.Delta;
        Move(seconds);
        if (!IsEmitting)
            return;

        m_time += seconds;
        // Carries the fraction of a particle still owed between frames. At a rate of 32 and 1/60
        // second a frame, it reaches 0.53, then 1.07, which emits one and keeps 0.07.
        m_due += Style.Rate * seconds;
        Emit((int)m_due);
        m_due %= 1;
        IsEmitting = Style.Loops || m_time < Style.Duration;
    }

    protected internal override void Draw(DrawContext context)
    {
        var sprites = Style.Sprites;
        while (m_slots.Count < sprites.Length)
            m_slots.Add(new RasterSlot());

        foreach (ref readonly var particle in Particles)
        {
            // Style can be replaced while particles live, so an index picked from a longer sprite
            // list may no longer exist.
            if (particle.SpriteIndex >= sprites.Length)
                continue;

            var sprite = sprites[particle.SpriteIndex];
            // Particles of one sprite share a slot at the style's largest size and are scaled down
            // from it: with sizes 14 to 34, a pick of 17 is stored as 0.5.
            var largest = sprite.Size * (Style.Size.Max / MathF.Max(sprite.Size.X, sprite.Size.Y));
            var lived = Maths.InverseLerp(0, particle.Life, particle.Age);
            var scale = particle.Scale * (Style.Swells ? float.SinPi(lived) : 1);
            var flutter = Style.Flutters ? 0.7f * MathF.Cos(particle.Rotation / 25) : 1;
            var placement =
                Matrix3x2.CreateScale(scale, scale * flutter)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation));
            placement.Translation = particle.Position;
            // Full strength until 70% of the life has passed, then a straight fade: at 85%, alpha
            // is 0.5.
            var fade = Color.White.WithAlpha(Maths.Clamp01((1 - lived) / FadeShare));
            var tint = Style.LateColor is { } late ? Color.Lerp(particle.Color, late, lived) : particle.Color;
            context.DrawParticle(m_slots[particle.SpriteIndex], sprite, largest, placement, tint * Color * fade);
        }
    }

    private void Move(float seconds)
    {
        // Exponential decay makes the drag independent of frame rate: two half steps keep the same
        // share of speed as one whole step.
        var keptSpeed = MathF.Exp(-Style.Drag * seconds);
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - new Vector2(0, Style.Gravity * seconds)) * keptSpeed;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
        }
        m_particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }
}
