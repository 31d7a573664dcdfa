namespace Plinkset.Game.UI.Widgets;

/// <summary>Loads into the image of its node. Every picture of the kit has one.</summary>
public class PXDynamicImage : PXDynamicBase
{
    public Image? image => Node.Graphic as Image;

    public bool HasImage() => image is not null;

    public override Sprite? GetSpriteFromRenderer() => image?.Sprite;

    protected override void AssignSpriteToRenderer(Sprite? sprite) => image?.Sprite = sprite;
}
