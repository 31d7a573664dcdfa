using SkiaSharp;

namespace Plinkset.Engine.Drawing.Painters;

/// <summary>Some of a jigsaw's pieces in one colour: those from the first number up to, but without, the second.</summary>
public sealed record JigsawPieces(Jigsaw Cut, int From, int To, Color Color) : Sprite
{
    /// <summary>Shades each piece's rim, so that it looks like the hollow that waits for it.</summary>
    public bool IsHollow { get; init; }

    public override bool FitsAnyShape => true;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var fill = Brush.Solid(Color);
        using var rim = Brush.Blurred(Brush.Shade(0.55f), size.Y / 70);
        (rim.Style, rim.StrokeWidth) = (SKPaintStyle.Stroke, size.Y / 45);
        Cut.Trace(
            From,
            To,
            size,
            outline =>
            {
                canvas.DrawPath(outline, fill);
                if (!IsHollow)
                    return;
                canvas.Save();
                canvas.ClipPath(outline, antialias: true);
                canvas.Translate(0, size.Y / 150);
                canvas.DrawPath(outline, rim);
                canvas.Restore();
            }
        );
    }
}
