namespace Plinkset.Game.Modes.Scratch.Screens;

/// <summary>What a rubbed foil gives back: a looping rasp while the finger moves, and flakes shed at the finger.</summary>
public sealed class ScratchFeedback : Behaviour
{
    // Seconds without rubbing before the rasp first stops. Rubbing does not start the count again, so a card's later
    // pauses stop it at once.
    private const float StopsAfter = 0.2f;
    private const float FlakesPerSecond = 70;
    private const float FlakeSpread = 10;

    private static readonly ParticleStyle s_flakes = new(new Plate(Color.White) { Radius = 2 })
    {
        Life = (0.35f, 0.7f),
        Speed = (60, 220),
        Direction = (15, 165),
        Size = (7, 14),
        Spin = (-360, 360),
        Gravity = 900,
        Drag = 1.5f,
        Flutters = true,
        Colors = [Color.Hex(0xC9C2DE), Color.Hex(0x9A8FC0), Color.Hex(0xFFE27A), Color.White],
    };

    private ParticleEmitter m_ParticleTransform = null!;
    private bool m_soundOn;
    private float timeSinceScratch;
    private float m_due;

    public bool IsSounding => m_soundOn;
    public int FlakeCount => m_ParticleTransform.Particles.Length;

    /// <summary>A layer over the card, which takes no taps.</summary>
    public static Node Build(out ScratchFeedback feedback)
    {
        feedback = new ScratchFeedback();
        return Ui.Page(Kit.Particles(s_flakes, waits: true).Fill().Into(out feedback.m_ParticleTransform))
            .Floating()
            .With(feedback)
            .Named("ScratchParticles");
    }

    /// <summary>A frame of rubbing at a point in the world.</summary>
    public void Scratching(Vector2 worldPoint)
    {
        Scratching();
        MoveParticlesToTouch(worldPoint);
    }

    /// <summary>A frame of rubbing: the rasp starts, or goes on looping.</summary>
    public void Scratching()
    {
        if (m_soundOn)
            return;
        m_soundOn = true;
        Sfx.Play(PXSoundEvents.EventKey.ScratcherScratch);
    }

    /// <summary>A frame without rubbing.</summary>
    public void NotScratching()
    {
        if (m_soundOn && timeSinceScratch > StopsAfter)
            StopSound();
        else
            timeSinceScratch += Clock.Delta;
    }

    /// <summary>Sheds this frame's flakes at a point in the world.</summary>
    public void MoveParticlesToTouch(Vector2 worldPoint)
    {
        m_due += FlakesPerSecond * Clock.Delta;
        var count = (int)m_due;
        m_due -= count;
        Shed(worldPoint, count);
    }

    /// <summary>A cell that opens by itself throws its foil off at once.</summary>
    public void MoveParticles(Vector2 worldPoint) => Shed(worldPoint, 10);

    private void Shed(Vector2 worldPoint, int count)
    {
        var local = m_ParticleTransform.Node.ToLocal(worldPoint);
        var before = m_ParticleTransform.Particles.Length;
        m_ParticleTransform.Emit(count);
        var flakes = m_ParticleTransform.Particles;
        for (var i = before; i < flakes.Length; i++)
            flakes[i].Position =
                local
                + new Vector2(Rng.Decor.Range(-FlakeSpread, FlakeSpread), Rng.Decor.Range(-FlakeSpread, FlakeSpread));
    }

    public void StopSound()
    {
        if (!m_soundOn)
            return;
        m_soundOn = false;
        Sfx.Stop(PXSoundEvents.EventKey.ScratcherScratch);
    }

    protected override void OnDisable() => StopSound();
}
