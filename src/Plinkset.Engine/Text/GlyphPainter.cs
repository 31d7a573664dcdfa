/*
 * Draws a glyph's stored outline at its origin and size. PaintOutline lays the shadow and then the
 * outline over it, and PaintFace fills the letter; where letters touch, outlines must be painted
 * before faces. Both end in Paint, which scales the canvas, so brushes are measured in OutlineSize
 * units.
 */
using Plinkset.Engine.Drawing;
using SkiaSharp;

namespace Plinkset.Engine.Text;

/// <summary>Paints letters in two passes, so that no outline covers a neighbour's face.</summary>
internal static class GlyphPainter
{
    private const float Slant = -0.2f;

    public static void PaintOutline(SKCanvas canvas, Glyph glyph, TextStyle style)
    {
        if (style.Shadow != 0)
            PaintSpread(
                canvas,
                glyph with
                {
                    Origin = glyph.Origin + new Vector2(0, style.Shadow * glyph.Size),
                },
                style.ShadowColor ?? style.OutlineColor,
                style.Outline
            );
        if (style.Outline > 0)
            PaintSpread(canvas, glyph, style.OutlineColor, style.Outline);
    }

    public static void PaintFace(SKCanvas canvas, Glyph glyph, Color color, Color? foot)
    {
        using var paint = foot is { } low
            ? Brush.Vertical(-0.62f * Font.OutlineSize, 0, color, low)
            : Brush.Solid(color);
        Paint(canvas, glyph, paint);
    }

    private static void PaintSpread(SKCanvas canvas, Glyph glyph, Color color, float ems)
    {
        // Half of a stroke falls inside the contour, so the width is doubled: 0.05 em needs 2 ×
        // 0.05 × 256 = 25.6 units.
        using var paint = Brush.Stroke(color, 2 * ems * Font.OutlineSize);
        paint.Style = SKPaintStyle.StrokeAndFill;
        Paint(canvas, glyph, paint);

        // A stroke wider than a dot can leave a pinhole in the dot's middle.
        paint.Style = SKPaintStyle.Fill;
        // A second fill in a translucent colour would show as a denser middle.
        if (color.A >= 1)
            Paint(canvas, glyph, paint);
    }

    private static void Paint(SKCanvas canvas, Glyph glyph, SKPaint paint)
    {
        if (!glyph.HasInk)
            return;

        canvas.Save();
        canvas.Translate(glyph.Origin.X, glyph.Origin.Y);
        // At size 32 the scale is 32 / 256 = 0.125.
        canvas.Scale(glyph.Size / Font.OutlineSize);
        if (glyph.IsItalic)
            canvas.Skew(Slant, 0);
        canvas.DrawPath(glyph.Shape.Outline, paint);
        canvas.Restore();
    }
}
