/*
 * Cycles one icon through a list of distinct picture paths. OnUpdate counts up to cycleTime and
 * calls SwapNextImage, which advances the index and squeezes the icon flat; when that animation
 * ends, ShowCurrent sets the new picture and widens the icon again. The picture therefore changes
 * while the icon is too thin to see.
 */
namespace Plinkset.Game.UI.Widgets;

/// <summary>An icon that flips through several pictures.</summary>
public sealed class ImageCycler(PXDynamicImage iconHolder) : Behaviour
{
    private readonly List<string> m_images = [];
    private int m_index;
    private float currentCycleTime;

    public float cycleTime { get; set; } = 3;
    public IReadOnlyList<string> images => m_images;

    public static Node Build(float size = 64) =>
        Ui.Layers(Kit.Icon(size: size).Into(out PXDynamicImage icon)).With(new ImageCycler(icon));

    public void AddImage(string image)
    {
        if (m_images.Contains(image))
            return;
        m_images.Add(image);
        // The first picture is forced in, because a lone picture is otherwise never swapped and
        // the icon would stay empty.
        if (m_images.Count == 1)
            SwapNextImage(true);
    }

    public void RemoveImage(string image) => m_images.Remove(image);

    /// <summary>Gives an empty cycler two button faces, to watch it turn before any content fills it.</summary>
    public void TestCycler()
    {
        if (m_images.Count > 0)
            return;
        AddImage("Sprites/Buttons/ZimbroButtonColorStyleBlue");
        AddImage("Sprites/Buttons/ZimbroButtonColorStyleRed");
    }

    public void SwapNextImage(bool forceSwap)
    {
        // Wraps at the end: with three pictures the index goes 0, 1, 2, 0. With one picture it
        // stays 0.
        m_index = m_index + 1 < m_images.Count ? m_index + 1 : 0;
        currentCycleTime = 0;
        if (m_images.Count > 1 || forceSwap)
            TovanAnim
                .Get()
                .Scale(
                    iconHolder.Node,
                    iconHolder.Node.Scale,
                    new Vector2(0.001f, 1),
                    0.35f,
                    ShowCurrent,
                    0,
                    TovanAnimEaseType.EaseInExp
                );
    }

    protected override void OnUpdate()
    {
        if (m_images.Count > 0 && (currentCycleTime += Clock.Delta) > cycleTime)
            SwapNextImage(false);
    }

    private void ShowCurrent()
    {
        // Runs as a callback after the squeeze, by when the cycler may be destroyed or its list
        // emptied.
        if (!Exists || m_images.Count == 0)
            return;
        // Pictures may have been removed during the squeeze; an index past the end falls back to
        // the first.
        iconHolder.SetBaseSprite(m_images[m_index < m_images.Count ? m_index : 0]);
        TovanAnim
            .Get()
            .Scale(iconHolder.Node, iconHolder.Node.Scale, Vector2.One, 0.5f, null, 0, TovanAnimEaseType.BounceIn);
    }
}
