/*
 * Layers a sunburst and sparkles under one Group, whose alpha the Show and Hide clips fade.
 * Initialize makes the beam clear, and each show restarts the particles before the base class
 * carries on.
 */
namespace Plinkset.Game.Events.Climbs.Fortunes.Screens;

/// <summary>The light that falls on the winning numbers: clear until it shows, its sparkles started afresh each time.</summary>
public sealed class FortuneLightBeamView : PXAnimatedViewItem
{
    private Group m_canvasGroup = null!;
    private ParticleEmitter m_particleSystems = null!;

    public static Node Build(out FortuneLightBeamView view, float size)
    {
        view = new FortuneLightBeamView();
        var beam = Ui.Layers(
                Kit.Sunburst(size, Palette.GoldTop.WithAlpha(0.5f)),
                Kit.Particles(ParticleStyle.Sparkles).Fill().Into(out view.m_particleSystems)
            )
            .Named("LightBeam");
        view.m_canvasGroup = beam.GetOrAdd<Group>();
        return view.Animating(
            beam,
            new Clip("Show", 0.4f).Fade(beam, (0, 0), (0.4f, 1)),
            new Clip("Hide", 0.2f).Fade(beam, (0, 1), (0.2f, 0))
        );
    }

    public override void Initialize(CasualViewBase? parentView)
    {
        base.Initialize(parentView);
        // The Show clip fades up from 0, so without this the beam would be visible before its
        // first show.
        m_canvasGroup.Alpha = 0;
    }

    protected override void OnShow(Action? onShowComplete)
    {
        // Stopping and clearing first removes sparkles left from an earlier show, so that Play
        // begins with none.
        m_particleSystems.Stop();
        m_particleSystems.Clear();
        m_particleSystems.Play();
        base.OnShow(onShowComplete);
    }
}
