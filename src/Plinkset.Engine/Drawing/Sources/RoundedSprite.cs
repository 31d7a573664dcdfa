/*
 * Paints the whole sprite, then erases what lies outside a rounded rectangle, spill included.
 */
using SkiaSharp;

namespace Plinkset.Engine.Drawing.Sources;

internal sealed record RoundedSprite(Sprite Whole, float Radius) : Sprite
{
    public override Vector2 Size => Whole.Size;

    public override bool FitsAnyShape => Whole.FitsAnyShape;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var outline = new SKRoundRect(SKRect.Create(size.X, size.Y), Radius);
        // The eraser must touch this sprite alone; without a layer it would also wipe what the
        // canvas already holds around the corners.
        canvas.SaveLayer();
        Whole.Paint(canvas, size);
        canvas.ClipRoundRect(outline, SKClipOperation.Difference, antialias: true);
        using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut };
        canvas.DrawPaint(eraser);
        canvas.Restore();
    }
}
