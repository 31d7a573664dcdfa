/*
 * Fills evenly spaced slices of a circle with one radial gradient; PaintRays takes its circle and
 * paint from the caller.
 */
using SkiaSharp;

namespace Plinkset.Engine.Drawing.Painters;

/// <summary>Rays that fade away from the centre.</summary>
public sealed record Sunburst(Color Color, int Rays = 16) : Sprite
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var center = new SKPoint(size.X / 2, size.Y / 2);
        var radius = MathF.Min(size.X, size.Y) / 2;
        using var paint = Brush.Radial(center, radius, Color, Color with { A = Color.A * 0.6f }, Color with { A = 0 });
        PaintRays(canvas, center, radius, Rays, paint);
    }

    internal static void PaintRays(SKCanvas canvas, SKPoint center, float radius, int rays, SKPaint paint)
    {
        var circle = SKRect.Create(center.X - radius, center.Y - radius, radius * 2, radius * 2);
        // Each ray covers half its share of the turn: 16 rays start 22.5 degrees apart and span
        // 11.25. Zero rays draw nothing.
        for (var ray = 0; ray < rays; ray++)
            canvas.DrawArc(circle, 360f * ray / rays, 180f / rays, useCenter: true, paint);
    }
}
