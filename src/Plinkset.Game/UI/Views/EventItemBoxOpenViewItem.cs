/*
 * Builds a prize icon over a sunburst with a burst of particles, and plays it through without
 * outside help: the end of the Open clip leads straight to Hide, which plays Leave.
 */
namespace Plinkset.Game.UI.Views;

/// <summary>A prize that bursts into view once and hides itself again.</summary>
public sealed class EventItemBoxOpenViewItem : PXAnimatedViewItem
{
    private PXDynamicImage m_Image = null!;

    /// <summary>The picture that the box shows as it opens.</summary>
    public Image? Picture => m_Image.image;

    public static Node Build(float size = 120) => Build(out _, size);

    public static Node Build(out EventItemBoxOpenViewItem view, float size = 120)
    {
        view = new EventItemBoxOpenViewItem();
        var node = Ui.Box(
            size,
            size,
            Kit.Sunburst(size * 1.9f),
            Kit.Icon(size: size).Into(out view.m_Image),
            Kit.Particles(ParticleStyle.Burst)
        );
        return view.Animating(
            node,
            new Clip("Open", 1.1f).Scale(node, (0, 0), (0.4f, 1, Ease.Back)),
            new Clip("Leave", 0.2f).Scale(node, (0, 1), (0.2f, 0, Ease.In))
        );
    }

    public void Setup(string? spritePath) => m_Image.SetBaseSprite(spritePath);

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        // Follows the base call, so that showing is finished before hiding begins.
        Hide();
    }
}
