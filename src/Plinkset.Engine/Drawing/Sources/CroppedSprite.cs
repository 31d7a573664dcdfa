/*
 * Paints one rectangle of another sprite by clipping to the target and shifting the whole sprite
 * under it.
 */
using SkiaSharp;

namespace Plinkset.Engine.Drawing.Sources;

internal sealed record CroppedSprite(Sprite Whole, Vector2 Corner, Vector2 Extent) : Sprite
{
    public override Vector2 Size => Extent;

    public override Rect TextureRect => new(Whole.TextureRect.Min + Corner, Extent);

    public override void Prepare() => Whole.Prepare();

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Save();
        canvas.ClipRect(SKRect.Create(size.X, size.Y));
        // The shift applies before the scale: with Corner.X 100, Extent.X 50 and size.X 100, the
        // whole's x of 125 lands at 50.
        canvas.Scale(size.X / Extent.X, size.Y / Extent.Y);
        canvas.Translate(-Corner.X, -Corner.Y);
        Whole.Paint(canvas, Whole.Size);
        canvas.Restore();
    }
}
