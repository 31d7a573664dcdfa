namespace Plinkset.Game.Progression.Postcards.Screens.Effects;

/// <summary>Recolours the particles of its node as they age.</summary>
public sealed class ColorOverLifetime : Behaviour
{
    public Gradient Colors { get; set; } = new(Color.White, Color.White);

    protected override void OnLateUpdate()
    {
        foreach (ref var particle in Node.Get<ParticleEmitter>()!.Particles)
            particle.Color = Colors.Evaluate(particle.Age / particle.Life);
    }
}
