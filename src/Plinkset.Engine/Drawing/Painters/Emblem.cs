/*
 * Paints the backing over the full rectangle, then one to six copies of the subject, then the
 * accessory in the lower right quarter. Each copy goes through PaintSubject, which recolours,
 * mirrors and shadows it in a layer of its own, so a copy's shadow falls on those behind it. The
 * accessory is wrapped in an Emblem of its own, so the dye, hue and flip leave it alone.
 */
using SkiaSharp;

namespace Plinkset.Engine.Drawing.Painters;

/// <summary>A picture dressed up: recoloured, heaped, set on a backing or given a small companion.</summary>
public sealed record Emblem(Sprite Subject) : Sprite
{
    // Centre and size of each copy in a unit square, from the back to the front.
    private static readonly Vector3[][] s_heaps =
    [
        [new(0.5f, 0.5f, 1)],
        [new(0.37f, 0.4f, 0.72f), new(0.63f, 0.62f, 0.72f)],
        [new(0.5f, 0.33f, 0.6f), new(0.3f, 0.67f, 0.6f), new(0.7f, 0.68f, 0.6f)],
        [new(0.5f, 0.29f, 0.54f), new(0.27f, 0.52f, 0.54f), new(0.73f, 0.52f, 0.54f), new(0.5f, 0.72f, 0.54f)],
        [
            new(0.36f, 0.34f, 0.5f),
            new(0.65f, 0.33f, 0.5f),
            new(0.24f, 0.66f, 0.48f),
            new(0.76f, 0.66f, 0.48f),
            new(0.5f, 0.71f, 0.52f),
        ],
        [
            new(0.5f, 0.23f, 0.45f),
            new(0.35f, 0.48f, 0.45f),
            new(0.65f, 0.48f, 0.45f),
            new(0.22f, 0.74f, 0.45f),
            new(0.78f, 0.74f, 0.45f),
            new(0.5f, 0.77f, 0.45f),
        ],
    ];

    /// <summary>How many copies lie in a heap, at most six.</summary>
    public int Count { get; init; } = 1;

    /// <summary>Degrees to turn every colour round the colour wheel.</summary>
    public float Hue { get; init; }

    /// <summary>Repaints the subject in shades of one colour.</summary>
    public Color? Dye { get; init; }

    public bool IsFlipped { get; init; }

    public bool HasShadow { get; init; }

    public Sprite? Backing { get; init; }

    public Sprite? Accessory { get; init; }

    public override Vector2 Size => (Backing ?? Subject).Size;

    /// <summary>
    /// At a height of 100, a full-size copy's shadow falls 2.8 and is blurred by 2.1, against the
    /// 10 allowed here.
    /// </summary>
    public override float Bleed(Vector2 size) =>
        MathF.Max(
            (Backing ?? Subject).Bleed(size),
            HasShadow || Count > 1 || Accessory is not null ? size.Y * 0.1f : 0
        );

    public override void Prepare() => Subject.Prepare();

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var box = SKRect.Create(size.X, size.Y);
        if (Backing is not null)
        {
            Backing.Paint(canvas, size);
            // A negative inflation shrinks the box: one 100 wide keeps a margin of 17 on each side
            // and leaves 66 for the copies.
            box.Inflate(size.X * -0.17f, size.Y * -0.17f);
        }

        // The count is clamped, so 0 paints one copy and 9 paints six. With two in a box of 100,
        // the first is 72 across and starts at (1, 4).
        foreach (var copy in s_heaps[Math.Clamp(Count, 1, s_heaps.Length) - 1])
        {
            var (width, height) = (box.Width * copy.Z, box.Height * copy.Z);
            PaintSubject(
                canvas,
                SKRect.Create(
                    box.Left + box.Width * copy.X - width / 2,
                    box.Top + box.Height * copy.Y - height / 2,
                    width,
                    height
                )
            );
        }

        if (Accessory is not null)
            new Emblem(Accessory) { HasShadow = true }.PaintInside(
                canvas,
                new SKRect(size.X * 0.5f, size.Y * 0.5f, size.X, size.Y)
            );
    }

    private void PaintSubject(SKCanvas canvas, SKRect box)
    {
        // A dye wins over a hue; with neither, the null filter leaves the colours as they are.
        using var recolor =
            Dye is { } dye ? ColorFilters.Dye(dye)
            : Hue != 0 ? ColorFilters.TurnHue(Hue)
            : null;
        var fall = box.Height * 0.028f;
        using var shadow =
            HasShadow || Count > 1 || Backing is not null
                ? SKImageFilter.CreateDropShadow(0, fall, fall * 0.75f, fall * 0.75f, Brush.Shade(0.38f).ToSkia())
                : null;
        using var layer = new SKPaint { ColorFilter = recolor, ImageFilter = shadow };
        // The filters work on the finished layer, so the subject casts one shadow as a whole. The
        // extra 15% on each side leaves room for that shadow.
        canvas.SaveLayer(SKRect.Inflate(box, box.Width * 0.15f, box.Height * 0.15f), layer);
        // Mirrors about the box's own middle, which keeps the copy in its place.
        if (IsFlipped)
            canvas.Scale(-1, 1, box.MidX, 0);
        Subject.PaintInside(canvas, box);
        canvas.Restore();
    }
}
