namespace Plinkset.Game.Lobby.Screens.StartUp;

/// <summary>The title screen's connect button, which sways and twinkles so that it is not taken for small print.</summary>
public sealed class SplashScreenFbButtonViewItem : Behaviour
{
    public const string ANIM_CLIP_NAME = "ConnectBubble_Idle";

    private const float Period = 1.6f;

    private ClipPlayer m_animation = null!;
    private ParticleEmitter m_particleSystem = null!;

    public static Node Build(Node button)
    {
        var view = new SplashScreenFbButtonViewItem();
        view.m_animation = new ClipPlayer(
            new Clip(ANIM_CLIP_NAME, Period)
                .Rotate(button, (0, 0), (Period / 4, 2), (3 * Period / 4, -2), (Period, 0))
                .Looping()
        );
        var sparkles = Kit.Particles(ParticleStyle.Sparkles, waits: true).Fill().Into(out view.m_particleSystem);
        // On the button's face, under its label, which must stay readable.
        var face = button.Find<Surface>()?.Node ?? button;
        face.Holding(sparkles);
        sparkles.SendToBack();
        return button.With(view.m_animation).With(view);
    }

    /// <summary>Called by the title screen when its buttons have arrived.</summary>
    public void OnShown()
    {
        m_animation.Play(ANIM_CLIP_NAME);
        m_particleSystem.Play();
    }
}
