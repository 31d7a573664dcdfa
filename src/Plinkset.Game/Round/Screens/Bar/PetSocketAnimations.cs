namespace Plinkset.Game.Round.Screens.Bar;

/// <summary>How the picture in a socket greets rewards: with stars, and a bounce as they arrive.</summary>
public sealed class PetSocketAnimations(Node petContainer, ParticleEmitter particles) : Behaviour
{
    private readonly Node m_PetContainer = petContainer;
    private readonly ParticleEmitter m_Particles = particles;

    private const float DELAY = 0.4f;
    private const float STARTDURATION = 0.15f;
    private const float SETTLEDURATION = 0.05f;
    private const TovanAnimEaseType Curve = TovanAnimEaseType.EaseInOutCubic;

    private bool m_Busy;

    public void TriggerBounce()
    {
        m_Particles.Node.Active = true;
        m_Particles.Stop();
        m_Particles.Play();
        if (m_Busy)
            return;
        m_Busy = true;
        TovanAnim
            .Get()
            .BounceScale(
                m_PetContainer,
                Vector2.One,
                new(1.2f),
                STARTDURATION,
                SETTLEDURATION,
                () => m_Busy = false,
                DELAY,
                Curve,
                Curve
            );
    }
}
