/*
 * Draws a spiral by spinning an emitter, so that particles sent out one after another leave along
 * turned paths. Build composes it over a plain sky, and Paint sets the colours.
 */
using Plinkset.Game.Progression.Postcards.Screens.Views;

namespace Plinkset.Game.Progression.Postcards.Screens.Effects;

public sealed partial class PostcardEffectSpiral : DynamicPrefabPostcardView
{
    private static readonly ParticleStyle s_arm = new(new Plate(Color.White) { Radius = Plate.Round })
    {
        Rate = 45,
        Loops = true,
        Life = (3.2f, 3.2f),
        Speed = (130, 140),
        Size = (26, 44),
    };

    private Surface m_BGImage = null!;
    private ColorOverLifetime spiralParticles = null!;

    protected override void Paint()
    {
        // Particles fade in, hold Primary, then fade out through Secondary. As they all live 3.2,
        // they are full Primary from age 0.64 to 1.28.
        spiralParticles.Colors = new Gradient(
            (0, Primary.WithAlpha(0)),
            (0.2f, Primary),
            (0.4f, Primary),
            (0.5f, Primary.WithAlpha(5f / 6)),
            (0.7f, Secondary.WithAlpha(0.5f)),
            (1, Secondary.WithAlpha(0))
        );
        m_BGImage.Color = Tertiary;
    }

    [Template(Folder + "Spiral")]
    private static Node Build(PostcardEffectSpiral view) =>
        view.Compose(
            Sky(out view.m_BGImage),
            Kit.Particles(s_arm).With(new ColorOverLifetime(), out view.spiralParticles).Spinning(7)
        );
}
