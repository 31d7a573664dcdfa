/*
 * Draws glossy bubbles drifting over a two-colour sky. Build composes both layers and keeps them
 * in fields, which Paint then tints and shades.
 */
using Plinkset.Game.Progression.Postcards.Screens.Views;

namespace Plinkset.Game.Progression.Postcards.Screens.Effects;

public sealed partial class PostcardBubbleEffect : DynamicPrefabPostcardView
{
    private static readonly ParticleStyle s_bubbles = new(
        new Plate(Color.White.WithAlpha(0.35f))
        {
            Radius = Plate.Round,
            Edge = Color.White,
            EdgeWidth = 3,
            Gloss = 0.7f,
        }
    )
    {
        // Directions stray up to 15 to either side of 90, so the bubbles fan out a little instead
        // of moving in parallel.
        Rate = 12,
        Life = (2, 4),
        Speed = (20, 60),
        Direction = (75, 105),
        Size = (24, 70),
        Swells = true,
    };

    private GradientEffect m_BGGradient = null!;
    private ParticleEmitter m_ParticleSystems = null!;

    protected override void Paint()
    {
        Tint(m_ParticleSystems, Primary, Tertiary);
        Shade(m_BGGradient, Primary, Secondary);
    }

    [Template(Folder + "Bubbles")]
    private static Node Build(PostcardBubbleEffect view) =>
        view.Compose(Sky(out view.m_BGGradient), Drift(s_bubbles, out view.m_ParticleSystems));
}
