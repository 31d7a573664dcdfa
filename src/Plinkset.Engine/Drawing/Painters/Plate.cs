using SkiaSharp;

namespace Plinkset.Engine.Drawing.Painters;

/// <summary>A rounded rectangle with an optional edge, lip, gloss and shadow: every panel, button and bar.</summary>
public sealed record Plate(Color Top, Color Bottom) : Sprite
{
    /// <summary>A radius that makes the short sides half circles.</summary>
    public const float Round = 10_000;

    public Plate(Color color)
        : this(color, color) { }

    public float Radius { get; init; }

    public float EdgeWidth { get; init; }

    public Color Edge { get; init; }

    /// <summary>The edge's colour at the bottom, when it is a gradient.</summary>
    public Color? EdgeBottom { get; init; }

    /// <summary>The height of the darker side that shows under the face.</summary>
    public float LipHeight { get; init; }

    public Color Lip { get; init; }

    /// <summary>The opacity of the highlight on the upper half.</summary>
    public float Gloss { get; init; }

    /// <summary>How far, in units, the shadow falls.</summary>
    public float Shadow { get; init; }

    public override bool FitsAnyShape => true;

    public static Plate Glossy(Color color, float radius) =>
        new(color.Lighter(), color)
        {
            Radius = radius,
            Lip = color.Darker(),
            LipHeight = 5,
            Gloss = 0.5f,
            Shadow = 3,
        };

    public override float Bleed(Vector2 size) => Shadow * 3.5f;

    /// <summary>The part of <paramref name="area"/> that the plate paints fully opaque, or null for none.</summary>
    public override Rect? OpaqueArea(Rect area)
    {
        if (Top.A < 1 || Bottom.A < 1 || (LipHeight > 0 && Lip.A < 1))
            return null;
        // Clear of the round corners, and of an edge that may be see-through, with a unit to spare for smoothing.
        var radius = MathF.Min(Radius, MathF.Min(area.Width, area.Height) / 2);
        var edge = Edge.A < 1 || EdgeBottom?.A < 1 ? EdgeWidth : 0;
        var inside = area.Inflate(-(radius * (1 - MathF.Sqrt(0.5f)) + edge + 1));
        return inside.IsEmpty ? null : inside;
    }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var box = SKRect.Create(size.X, size.Y);
        var radius = MathF.Min(Radius, MathF.Min(size.X, size.Y) / 2);
        if (Shadow > 0)
            Fill(
                canvas,
                SKRect.Create(0, Shadow, size.X, size.Y),
                radius,
                Brush.Blurred(Brush.Shade(0.42f), Shadow * 0.85f)
            );

        if (LipHeight > 0)
        {
            Fill(canvas, box with { Top = 1 }, radius, Brush.Solid(Lip));
            box.Bottom -= MathF.Min(LipHeight, size.Y * 0.14f);
            radius = MathF.Min(radius, box.Height / 2);
        }

        // The face stops under the edge, or it would show through the edge's anti-aliasing.
        var middle = SKRect.Inflate(box, -EdgeWidth / 2, -EdgeWidth / 2);
        var middleRadius = MathF.Max(0, radius - EdgeWidth / 2);
        Fill(canvas, middle, middleRadius, Brush.Vertical(box.Top, box.Bottom, Top, Bottom));
        if (Gloss > 0)
            PaintGloss(canvas, SKRect.Inflate(box, -EdgeWidth, -EdgeWidth), radius - EdgeWidth);

        if (EdgeWidth > 0)
        {
            var edge = Brush.Vertical(box.Top, box.Bottom, Edge, EdgeBottom ?? Edge);
            edge.Style = SKPaintStyle.Stroke;
            edge.StrokeWidth = EdgeWidth;
            Fill(canvas, middle, middleRadius, edge);
        }
    }

    private void PaintGloss(SKCanvas canvas, SKRect face, float radius)
    {
        var inset = Math.Clamp(face.Height * 0.06f, 1, 3);
        var side = inset + MathF.Max(0, radius) * 0.14f;
        var shine = new SKRect(
            face.Left + side,
            face.Top + inset,
            face.Right - side,
            face.Top + MathF.Min(face.Height * 0.5f, 44)
        );
        if (shine.Width <= 0)
            return;

        var paint = Brush.Vertical(shine.Top, shine.Bottom, Brush.Light(Gloss), Brush.Light(Gloss * 0.12f));
        Fill(canvas, shine, Math.Clamp(radius - inset, 0, MathF.Max(0, shine.Height * 0.62f)), paint);
    }

    private static void Fill(SKCanvas canvas, SKRect box, float radius, SKPaint paint)
    {
        using (paint)
            canvas.DrawRoundRect(box, radius, radius, paint);
    }
}
