namespace Plinkset.Game.Round.Screens.Bar;

/// <summary>How the picture in a socket greets rewards: with stars, and a bounce as they arrive.</summary>
public sealed class PetSocketAnimations(Node petContainer, ParticleEmitter particles) : Behaviour
{
    private const float DELAY = 0.4f;
    private const float STARTDURATION = 0.15f;
    private const float SETTLEDURATION = 0.05f;
    private const TovanAnimEaseType Curve = TovanAnimEaseType.EaseInOutCubic;

    private bool m_Busy;

    public void TriggerBounce()
    {
        particles.Node.Active = true;
        particles.Stop();
        particles.Play();
        if (m_Busy)
            return;
        m_Busy = true;
        TovanAnim
            .Get()
            .BounceScale(
                petContainer,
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
