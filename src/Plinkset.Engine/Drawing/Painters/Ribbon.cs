/*
 * Paints the left tail, mirrors the canvas about the middle to paint the right one, then lays a
 * Plate over both to cover their inner ends.
 */
using SkiaSharp;

namespace Plinkset.Engine.Drawing.Painters;

/// <summary>A glossy band with forked tails, which hang outside its rectangle.</summary>
public sealed record Ribbon(Color Top, Color Bottom, Color Fold) : Sprite
{
    public override bool FitsAnyShape => true;

    /// <summary>
    /// The tails reach 0.54 of the height outwards; the rest is room for their blurred shadow.
    /// </summary>
    public override float Bleed(Vector2 size) => size.Y * 0.7f;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        PaintTail(canvas, size.Y);
        canvas.Save();
        canvas.Scale(-1, 1, size.X / 2, 0);
        PaintTail(canvas, size.Y);
        canvas.Restore();
        new Plate(Top, Bottom)
        {
            Radius = size.Y * 0.18f,
            Lip = Fold,
            LipHeight = 4,
            Gloss = 0.36f,
            Shadow = 3,
        }.Paint(canvas, size);
    }

    private void PaintTail(SKCanvas canvas, float height)
    {
        // Drawn in hundredths of the band's height, so a wider ribbon does not stretch its tails.
        // Negative x hangs outside the rectangle.
        using var tail = SKPath.ParseSvgPathData("M-54 30H50V114H-54L-30 72Z");
        // The part between 100 and 114 shows below the band, as cloth folded behind it.
        using var fold = SKPath.ParseSvgPathData("M8 96H50V114Z");
        using var shadow = Brush.Blurred(Brush.Shade(0.4f), 4);
        using var cloth = Brush.Vertical(30, 114, Bottom, Fold);
        using var crease = Brush.Solid(Fold.Darker(0.45f));
        canvas.Save();
        canvas.Scale(height / 100);
        canvas.DrawPath(tail, shadow);
        canvas.DrawPath(tail, cloth);
        canvas.DrawPath(fold, crease);
        canvas.Restore();
    }
}
