/*
 * Strokes the outlines of all pieces twice, first light and shifted down to the right, then dark
 * and in place, so that a bright rim shows beside each cut.
 */
using SkiaSharp;

namespace Plinkset.Engine.Drawing.Painters;

/// <summary>The bevelled cuts between a jigsaw's pieces.</summary>
public sealed record JigsawSeams(Jigsaw Cut) : Sprite
{
    public override bool FitsAnyShape => true;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // Never thinner than one unit; a height of 440 gives 2.
        var width = MathF.Max(1, size.Y / 220);
        Stroke(Brush.Light(0.3f), width);
        Stroke(Brush.Shade(0.3f), 0);

        void Stroke(Color color, float offset)
        {
            using var paint = Brush.Solid(color);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
            canvas.Save();
            canvas.Translate(offset * 0.7f, offset);
            Cut.Trace(0, Cut.Count, size, outline => canvas.DrawPath(outline, paint));
            canvas.Restore();
        }
    }
}
