/*
 * Repeats every sprite change of the base image, clearing included, on up to three overlay images.
 */
namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

/// <summary>An object's picture, whose tint, found and wrong-tap overlays always wear the same picture.</summary>
public sealed class DetectiveObjectImage : PXDynamicImage
{
    public Image? m_tintOverlayImage { get; init; }
    public Image? m_validOverlayImage { get; init; }
    public Image? m_invalidOverlayImage { get; init; }

    /// <summary>
    /// The base assigns its own renderer first; the overlays then get the same sprite, null
    /// included, so their shapes match the picture beneath.
    /// </summary>
    protected override void AssignSpriteToRenderer(Sprite? sprite)
    {
        base.AssignSpriteToRenderer(sprite);
        foreach (var overlay in Overlays)
            overlay.Sprite = sprite;
    }

    public override void SetRendererSpriteToNull()
    {
        base.SetRendererSpriteToNull();
        foreach (var overlay in Overlays)
            overlay.Sprite = null;
    }

    /// <summary>
    /// Each overlay is optional, and OfType drops those left null.
    /// </summary>
    private IEnumerable<Image> Overlays =>
        new[] { m_tintOverlayImage, m_validOverlayImage, m_invalidOverlayImage }.OfType<Image>();
}
