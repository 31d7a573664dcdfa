/*
 * Paints a blurred shadow, the ring, the body and the glint, in that order. The ring is a whole
 * disc, of which the smaller body leaves only the rim in sight.
 */
using SkiaSharp;

namespace Plinkset.Engine.Drawing.Painters;

/// <summary>A ball lit from the upper left, with an optional ring round it.</summary>
public sealed record Orb(Color Light, Color Middle, Color Dark) : Sprite
{
    public static readonly Color Gold = new(1, 0.84f, 0.33f, 1);

    public Orb(Color color)
        : this(color.Lighter(), color, color.Darker()) { }

    public Color? Ring { get; init; }

    /// <summary>The ring's width as a share of the diameter.</summary>
    public float RingWidth { get; init; } = 0.05f;

    public bool HasGlint { get; init; }

    /// <summary>
    /// A ball 100 across drops its shadow by 4 and blurs it by 3.5, against a bleed of 14.
    /// </summary>
    public override float Bleed(Vector2 size) => size.X * 0.14f;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // The shorter side sets the radius, so the ball stays round in an oblong.
        var (x, y, radius) = (size.X / 2, size.Y / 2, MathF.Min(size.X, size.Y) / 2);
        using var shadow = Brush.Blurred(Brush.Shade(0.4f), radius * 0.07f);
        canvas.DrawCircle(x, y + radius * 0.08f, radius, shadow);

        if (Ring is { } color)
        {
            using var ring = Brush.Vertical(0, size.Y, color.Lighter(0.15f), color);
            canvas.DrawCircle(x, y, radius, ring);
            // The width is a share of the diameter, hence the 2: a radius of 50 becomes 45 at
            // 0.05. Body and glint both follow the smaller radius.
            radius *= 1 - 2 * RingWidth;
        }

        using var body = Brush.Radial(new(x - radius * 0.3f, y - radius * 0.4f), radius * 1.55f, Light, Middle, Dark);
        canvas.DrawCircle(x, y, radius, body);
        if (HasGlint)
        {
            using var glint = Brush.Solid(Brush.Light(0.5f));
            canvas.DrawOval(x - radius * 0.38f, y - radius * 0.7f, radius * 0.24f, radius * 0.12f, glint);
        }
    }
}
