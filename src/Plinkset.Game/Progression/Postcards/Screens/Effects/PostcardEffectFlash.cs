/*
 * Draws large, soft flashes over a two-colour sky by enlarging the stock sparkles to sizes of 50
 * to 130. Build keeps the sky and the emitter in fields, and Paint colours them.
 */
using Plinkset.Game.Progression.Postcards.Screens.Views;

namespace Plinkset.Game.Progression.Postcards.Screens.Effects;

public sealed partial class PostcardEffectFlash : DynamicPrefabPostcardView
{
    private GradientEffect m_BGGradient = null!;
    private ParticleEmitter m_FlashParticleSub = null!;

    protected override void Paint()
    {
        Tint(m_FlashParticleSub, Primary, Primary);
        Shade(m_BGGradient, Secondary, Tertiary);
    }

    [Template(Folder + "Flashes")]
    private static Node Build(PostcardEffectFlash view) =>
        view.Compose(
            Sky(out view.m_BGGradient),
            Drift(ParticleStyle.Sparkles with { Rate = 16, Size = (50, 130) }, out view.m_FlashParticleSub)
        );
}
