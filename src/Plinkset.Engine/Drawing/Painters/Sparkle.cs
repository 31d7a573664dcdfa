/*
 * Lays a half-strength Glow down first, then a solid four-pointed star over it, stretched from a
 * 100 by 100 box to the sprite's width and height.
 */
using SkiaSharp;

namespace Plinkset.Engine.Drawing.Painters;

/// <summary>A four-pointed twinkle.</summary>
public sealed record Sparkle(Color Color) : Sprite
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        new Glow(Color with { A = Color.A * 0.5f }).Paint(canvas, size);
        using var star = SKPath.ParseSvgPathData("M50 0Q55 45 100 50Q55 55 50 100Q45 55 0 50Q45 45 50 0Z");
        using var paint = Brush.Solid(Color);
        canvas.Save();
        canvas.Scale(size.X / 100, size.Y / 100);
        canvas.DrawPath(star, paint);
        canvas.Restore();
    }
}
