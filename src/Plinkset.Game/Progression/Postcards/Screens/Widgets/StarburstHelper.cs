namespace Plinkset.Game.Progression.Postcards.Screens.Widgets;

/// <summary>A burst of light that plays once each time it is asked to.</summary>
public sealed class StarburstHelper : Behaviour
{
    private const string BurstClip = "burst";

    private PXDynamicImage icon = null!;
    private ClipPlayer anim = null!;

    public static Node Build(float size = 420)
    {
        var view = new StarburstHelper();
        var light = Ui.Layers(
            Kit.Sunburst(size),
            Kit.Glow(size * 0.6f, Color.White.WithAlpha(0.8f)),
            Kit.Icon(size: size * 0.3f).Hidden().Into(out view.icon)
        );
        var clip = new Clip(BurstClip, 1)
            .Scale(light, (0, 0.1f), (0.4f, 1, Ease.Back), (1, 1.15f))
            .Fade(light, (0.6f, 1), (1, 0));
        return Ui.Layers(light, Kit.Particles(ParticleStyle.Burst))
            .Floating()
            .With(new ClipPlayer(clip), out view.anim)
            .With(view)
            .Hidden();
    }

    public void play()
    {
        if (!Exists)
            return;
        Node.Active = true;
        anim.Play(BurstClip, handleOnComplete);
    }

    public void setCenterSprite(string spritePath)
    {
        icon.SetBaseSprite(spritePath);
        icon.Node.Active = true;
    }

    private void handleOnComplete() => Node.Active = false;
}
