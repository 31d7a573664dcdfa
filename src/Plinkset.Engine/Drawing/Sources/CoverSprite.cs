using SkiaSharp;

namespace Plinkset.Engine.Drawing.Sources;

/// <summary>Fills any rectangle with a sprite in its own proportions, cropping what does not fit.</summary>
internal sealed record CoverSprite(Sprite Whole) : Sprite
{
    public override Vector2 Size => Whole.Size;

    public override bool FitsAnyShape => true;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var shown = size / MathF.Max(size.X / Size.X, size.Y / Size.Y);
        Whole.Crop((Size - shown) / 2, shown).Paint(canvas, size);
    }
}
