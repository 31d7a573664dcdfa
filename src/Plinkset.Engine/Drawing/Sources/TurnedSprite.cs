using SkiaSharp;

namespace Plinkset.Engine.Drawing.Sources;

/// <summary>A sprite painted at an angle about its centre; positive degrees run anticlockwise.</summary>
internal sealed record TurnedSprite(Sprite Whole, float Degrees) : Sprite
{
    public override Vector2 Size => Whole.Size;

    public override bool FitsAnyShape => Whole.FitsAnyShape;

    public override void Prepare() => Whole.Prepare();

    /// <summary>The corners swing out of the rectangle, and the whole sprite's own spill turns with it.</summary>
    public override float Bleed(Vector2 size)
    {
        var turn = Maths.Direction(Degrees);
        var (cos, sin) = (MathF.Abs(turn.X), MathF.Abs(turn.Y));
        var swing = MathF.Max(size.X * cos + size.Y * sin - size.X, size.X * sin + size.Y * cos - size.Y) / 2;
        return MathF.Max(0, swing) + Whole.Bleed(size) * (cos + sin);
    }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Save();
        // The canvas's y points down, so an anticlockwise turn on screen is a negative one here.
        canvas.RotateDegrees(-Degrees, size.X / 2, size.Y / 2);
        Whole.Paint(canvas, size);
        canvas.Restore();
    }
}
