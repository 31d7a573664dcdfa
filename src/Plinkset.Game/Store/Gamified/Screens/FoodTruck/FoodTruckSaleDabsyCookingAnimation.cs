namespace Plinkset.Game.Store.Gamified.Screens.FoodTruck;

/// <summary>The cook's pans: a small burst of sparks from one side and then the other while the order cooks.</summary>
public sealed class FoodTruckSaleDabsyCookingAnimation : Behaviour
{
    public const int BurstCount = 4;

    private ParticleEmitter m_leftParticles = null!;
    private ParticleEmitter m_rightParticles = null!;

    public ParticleEmitter Left => m_leftParticles;

    public ParticleEmitter Right => m_rightParticles;

    /// <summary>The cook, with the pans to either side of it.</summary>
    public static Node Build(Node cook)
    {
        var view = new FoodTruckSaleDabsyCookingAnimation();
        var style = ParticleStyle.Burst with { Count = BurstCount, Speed = (60, 160) };
        return Ui.Layers(
                cook,
                Kit.Particles(style, waits: true)
                    .At(Anchor.Left, 4, 0)
                    .Set<ParticleEmitter>(e => view.m_leftParticles = e),
                Kit.Particles(style, waits: true)
                    .At(Anchor.Right, -4, 0)
                    .Set<ParticleEmitter>(e => view.m_rightParticles = e)
            )
            .With(view);
    }

    public void PlayLeftParticles() => m_leftParticles.Emit(BurstCount);

    public void PlayRightParticles() => m_rightParticles.Emit(BurstCount);
}
