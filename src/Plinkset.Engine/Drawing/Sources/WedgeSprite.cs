/*
 * Clips the whole sprite to a fan of straight edges around its centre, from twelve o'clock through
 * Degrees.
 */
using SkiaSharp;

namespace Plinkset.Engine.Drawing.Sources;

/// <summary>The slice of a sprite that a clock's hand sweeps from twelve; negative degrees run anticlockwise.</summary>
internal sealed record WedgeSprite(Sprite Whole, float Degrees) : Sprite
{
    private const int Steps = 8;

    public override Vector2 Size => Whole.Size;

    public override bool FitsAnyShape => Whole.FitsAnyShape;

    public override float Bleed(Vector2 size) => Whole.Bleed(size);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // Chords cut inside the arc, with points 45 degrees apart for a full turn, so the points
        // lie well beyond the corners and the spill.
        var reach = size.Length() + 2 * Bleed(size);
        using var outline = new SKPathBuilder();
        outline.MoveTo(size.X / 2, size.Y / 2);
        for (var step = 0; step <= Steps; step++)
        {
            // -90 is straight up, as y points down; Degrees 90 ends at 0, three o'clock.
            var point = size / 2 + Maths.Direction(Degrees * step / Steps - 90) * reach;
            outline.LineTo(point.X, point.Y);
        }
        using var wedge = outline.Detach();
        canvas.Save();
        canvas.ClipPath(wedge, antialias: true);
        Whole.Paint(canvas, size);
        canvas.Restore();
    }
}
