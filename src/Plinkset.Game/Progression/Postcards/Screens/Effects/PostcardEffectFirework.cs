/*
 * Draws rockets drifting over a two-colour sky while two star shells burst in turn. Build composes
 * the layers and keeps the parts that need colour; Paint tints the rockets and gives the shells
 * gradients, which ColorOverLifetime applies as the stars age.
 */
using Plinkset.Game.Progression.Postcards.Screens.Views;

namespace Plinkset.Game.Progression.Postcards.Screens.Effects;

public sealed partial class PostcardEffectFirework : DynamicPrefabPostcardView
{
    private const float Interval = 0.7f;

    private static readonly ParticleStyle s_rockets = ParticleStyle.Sparkles with
    {
        Speed = (160, 260),
        Direction = (85, 95),
        Spin = (0, 0),
    };

    private GradientEffect m_BGGradient = null!;
    private ParticleEmitter m_FireworkParticles = null!;
    private ColorOverLifetime m_FireworkParticlesSub1 = null!;
    private ColorOverLifetime m_FireworkParticlesSub2 = null!;

    protected override void Paint()
    {
        Tint(m_FireworkParticles, Primary, Primary);
        m_FireworkParticlesSub1.Colors = new Gradient((0, Color.White), (0.5f, Primary));
        // These stars reach Primary after a tenth of their life, against half for the first shell,
        // so they flash white far more briefly.
        m_FireworkParticlesSub2.Colors = new Gradient((0, Color.White), (0.1f, Primary));
        Shade(m_BGGradient, Secondary, Tertiary);
    }

    [Template(Folder + "Fireworks")]
    private static Node Build(PostcardEffectFirework view) =>
        view.Compose(
            Sky(out view.m_BGGradient),
            Drift(s_rockets, out view.m_FireworkParticles),
            Shell(-190, 90, 0, out view.m_FireworkParticlesSub1),
            Shell(190, 60, Interval, out view.m_FireworkParticlesSub2)
        );

    private static Node Shell(float x, float y, float delay, out ColorOverLifetime colors)
    {
        var style = ParticleStyle.Burst with { Count = 46, Life = (0.9f, 1.5f), Gravity = 120 };
        var node = Kit.Particles(style, waits: true).Moved(x, y).Into(out ParticleEmitter stars);
        // The clip runs for 1.4 and loops, so delays of 0 and 0.7 make the two shells alternate,
        // 0.7 apart.
        return node.With(new ColorOverLifetime(), out colors)
            .Playing(new Clip("burst", 2 * Interval).Event(delay, stars.Play).Looping());
    }
}
