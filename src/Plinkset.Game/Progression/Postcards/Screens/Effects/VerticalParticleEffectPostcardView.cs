/*
 * Draws embers moving in one direction over a background shaded from a darker Secondary to
 * Secondary itself. Build keeps the background and the emitter, Paint colours them, and the focus
 * callbacks stop and restart the emitter.
 */
using Plinkset.Game.Progression.Postcards.Screens.Views;

namespace Plinkset.Game.Progression.Postcards.Screens.Effects;

public sealed partial class VerticalParticleEffectPostcardView : DynamicPrefabPostcardView
{
    /// <summary>
    /// Both ends of the direction are 90, so the embers move in parallel; only speed, size and life
    /// vary.
    /// </summary>
    private static readonly ParticleStyle s_embers = ParticleStyle.Sparkles with
    {
        Rate = 30,
        Life = (1.5f, 3),
        Speed = (50, 120),
        Direction = (90, 90),
        Size = (20, 54),
    };

    private Surface m_GradientBackGround = null!;
    private ParticleEmitter m_ParticleSystem = null!;

    public override void OnFocusLost() => m_ParticleSystem.Stop();

    public override void OnFocusRegained() => m_ParticleSystem.Play();

    protected override void Paint()
    {
        m_GradientBackGround.Look = new Plate(Secondary.Darker(0.6f), Secondary);
        Tint(m_ParticleSystem, Primary, Primary.PXGetHighlight());
    }

    [Template(Folder + "Embers")]
    private static Node Build(VerticalParticleEffectPostcardView view) =>
        view.Compose(Sky(out view.m_GradientBackGround), Drift(s_embers, out view.m_ParticleSystem));
}
