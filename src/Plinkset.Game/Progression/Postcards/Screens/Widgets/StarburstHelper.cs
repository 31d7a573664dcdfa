namespace Plinkset.Game.Progression.Postcards.Screens.Widgets;

/// <summary>A burst of light that plays once each time it is asked to.</summary>
public sealed class StarburstHelper : Behaviour
{
    private const string BurstClip = "burst";

    private PXDynamicImage icon = null!;
    private ClipPlayer anim = null!;
    private bool shouldPlay;

    /// <summary>Whether the burst goes once it has played, rather than holding its last frame.</summary>
    public bool destroyOnComplete { get; init; }

    /// <summary>Whether a burst that shows up without being asked to play is hidden again at once.</summary>
    public bool pauseOnPlay { get; init; } = true;

    public static Node Build(float size = 420)
    {
        var view = new StarburstHelper { destroyOnComplete = true };
        var light = Ui.Layers(
            Kit.Sunburst(size),
            Kit.Glow(size * 0.6f, Color.White.WithAlpha(0.8f)),
            Kit.Icon(size: size * 0.3f).Hidden().Into(out view.icon)
        );
        var clip = new Clip(BurstClip, 1)
            .Scale(light, (0, 0.1f), (0.4f, 1, Ease.Back), (1, 1.15f))
            .Fade(light, (0.6f, 1), (1, 0))
            .Event(0, view.handleOnStart)
            .Event(1, view.handleOnComplete);
        // Showing the burst starts it, as it does when something else brings it on screen.
        return Ui.Layers(light, Kit.Particles(ParticleStyle.Burst))
            .Floating()
            .With(new ClipPlayer(clip) { AutoPlay = BurstClip }, out view.anim)
            .With(view)
            .Hidden();
    }

    public void play()
    {
        if (!Exists)
            return;
        shouldPlay = true;
        if (Node.Active)
            anim.Play(BurstClip);
        else
            Node.Active = true;
    }

    public void setCenterSprite(string spritePath)
    {
        icon.SetBaseSprite(spritePath);
        icon.Node.Active = true;
    }

    private void handleOnStart()
    {
        if (!pauseOnPlay || shouldPlay)
            return;
        anim.Stop();
        Node.Active = false;
    }

    private void handleOnComplete()
    {
        if (destroyOnComplete)
            Node.Active = false;
        shouldPlay = false;
    }
}
