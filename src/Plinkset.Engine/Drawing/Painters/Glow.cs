/*
 * Fills a unit circle with a fading gradient and scales it to the rectangle, so an oblong one gets
 * an ellipse.
 */
using SkiaSharp;

namespace Plinkset.Engine.Drawing.Painters;

/// <summary>A soft spot of light.</summary>
public sealed record Glow(Color Color) : Sprite
{
    public override bool FitsAnyShape => true;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // Scales the colour's own alpha, so a half-clear glow stays half as strong throughout.
        Color Faded(float share) => Color with { A = Color.A * share };

        using var paint = Brush.Radial(default, 1, Color, Faded(0.72f), Faded(0.36f), Faded(0.1f), Faded(0));
        canvas.Save();
        canvas.Translate(size.X / 2, size.Y / 2);
        canvas.Scale(size.X / 2, size.Y / 2);
        canvas.DrawCircle(0, 0, 1, paint);
        canvas.Restore();
    }
}
