/*
 * Strokes one path twice, first as a wide outline shifted down and then in the sign's own colour,
 * with both scaled from a 100 by 100 box to the sprite's size.
 */
using SkiaSharp;

namespace Plinkset.Engine.Drawing.Painters;

/// <summary>A sign drawn with a round pen, from SVG path data in a 100 by 100 box.</summary>
public sealed record Symbol(string PathData, Color Color, Color Outline) : Sprite
{
    public float PenWidth { get; init; } = 19;

    public bool IsFilled { get; init; }

    public override float Bleed(Vector2 size) => size.X * 0.1f;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var path = SKPath.ParseSvgPathData(PathData);
        // The extra 15 shows as 7.5 on each side; the shift down by 2 makes that 9.5 below and 5.5
        // above.
        using var outline = Brush.Stroke(Outline, PenWidth + 15);
        using var pen = Brush.Stroke(Color, PenWidth);
        canvas.Save();
        canvas.Scale(size.X / 100, size.Y / 100);
        canvas.Translate(0, 2);
        canvas.DrawPath(path, outline);
        canvas.Translate(0, -2);
        canvas.DrawPath(path, pen);
        if (IsFilled)
        {
            pen.Style = SKPaintStyle.Fill;
            canvas.DrawPath(path, pen);
        }
        canvas.Restore();
    }
}
