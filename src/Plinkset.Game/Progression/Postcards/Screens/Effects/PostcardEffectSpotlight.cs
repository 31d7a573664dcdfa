/*
 * Draws a pulsing glow and two swaying beams over a two-colour sky. Paint colours the sky and the
 * glow, while the beams keep the white they are built with.
 */
using Plinkset.Game.Progression.Postcards.Screens.Views;

namespace Plinkset.Game.Progression.Postcards.Screens.Effects;

public sealed partial class PostcardEffectSpotlight : DynamicPrefabPostcardView
{
    private GradientEffect m_BGGradient = null!;
    private Surface m_BGImage = null!;

    protected override void Paint()
    {
        Shade(m_BGGradient, Tertiary, Secondary);
        m_BGImage.Color = Tertiary;
    }

    /// <summary>
    /// The beams sway with periods of 4 and 5, so they fall back into step only every 20.
    /// </summary>
    [Template(Folder + "Spotlight")]
    private static Node Build(PostcardEffectSpotlight view) =>
        view.Compose(
            Sky(out view.m_BGGradient),
            Kit.Glow(480, Color.White).Into(out view.m_BGImage).Pulsing(0.12f, 3),
            Beam(-200, 4),
            Beam(200, 5)
        );

    private static Node Beam(float x, float period) =>
        Kit.Shape(new Glow(Color.White.WithAlpha(0.9f))).Sized(150, 900).On(Anchor.Bottom, x).Swaying(24, period);
}
