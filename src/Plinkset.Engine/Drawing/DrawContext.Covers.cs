using SkiaSharp;

namespace Plinkset.Engine.Drawing;

// Covers are opaque rectangles in pixels, drawn later in the frame: what lies wholly under one is left out, and a large
// picture that is partly under one is drawn only where it shows. Software rendering pays for every pixel.
public sealed partial class DrawContext
{
    private const int MostParts = 4;

    // Below this many pixels a picture costs less to draw whole than in parts.
    private const float LeastPixelsToSplit = 100_000;

    // The parts reach this far under a cover, so that none of their edges can show.
    private const float Reach = 2;

    private readonly List<(Graphic Graphic, Rect Pixels)> m_covers = [];

    /// <summary>Hides what is drawn wholly within <paramref name="pixels"/> until the graphic itself is drawn.</summary>
    internal void AddCover(Graphic graphic, Rect pixels) => m_covers.Add((graphic, pixels));

    internal void RemoveCover(Graphic graphic)
    {
        for (var i = m_covers.Count - 1; i >= 0; i--)
        {
            if (m_covers[i].Graphic == graphic)
                m_covers.RemoveAt(i);
        }
    }

    internal void ClearCovers() => m_covers.Clear();

    private bool IsSeen(Rect pixels)
    {
        if (!pixels.Overlaps(Visible))
            return false;
        // Other blends may reach beyond themselves, as a mask's shape does by what it leaves out.
        if (BlendMode != SKBlendMode.SrcOver)
            return true;
        foreach (var (_, cover) in m_covers)
        {
            if (cover.Contains(pixels))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whole pixels round what a large picture shows beside the cover that hides most of it: up to four bands that do
    /// not overlap, so that see-through paint is laid once. None when it is to be drawn whole.
    /// </summary>
    private int UncoveredParts(Rect bounds, in Matrix3x2 toPixels, Span<SKRect> parts)
    {
        if (m_covers.Count == 0 || BlendMode != SKBlendMode.SrcOver || toPixels is not { M12: 0, M21: 0 })
            return 0;
        var pixels = bounds.Transform(toPixels);
        if (pixels.Width * pixels.Height < LeastPixelsToSplit)
            return 0;
        var outer = Rect.Between(Floor(pixels.Min), Ceiling(pixels.Max));
        var hidden = default(Rect);
        foreach (var (_, cover) in m_covers)
        {
            var inside = cover.Inflate(-Reach);
            inside = Rect.Between(Ceiling(inside.Min), Floor(inside.Max)).Intersect(outer);
            if (!inside.IsEmpty && inside.Width * inside.Height > hidden.Width * hidden.Height)
                hidden = inside;
        }
        if (hidden.IsEmpty)
            return 0;
        var count = 0;
        Add(parts, ref count, Rect.Between(outer.Min, new Vector2(outer.Right, hidden.Y)));
        Add(parts, ref count, Rect.Between(new Vector2(outer.X, hidden.Top), outer.Max));
        Add(parts, ref count, Rect.Between(new Vector2(outer.X, hidden.Y), new Vector2(hidden.X, hidden.Top)));
        Add(parts, ref count, Rect.Between(new Vector2(hidden.Right, hidden.Y), new Vector2(outer.Right, hidden.Top)));
        return count;
    }

    private static Vector2 Floor(Vector2 point) => new(MathF.Floor(point.X), MathF.Floor(point.Y));

    private static Vector2 Ceiling(Vector2 point) => new(MathF.Ceiling(point.X), MathF.Ceiling(point.Y));

    private static void Add(Span<SKRect> parts, ref int count, Rect part)
    {
        if (!part.IsEmpty)
            parts[count++] = new SKRect(part.Left, part.Bottom, part.Right, part.Top);
    }

    private static Rect ToRect(SKRect part) => new(part.Left, part.Top, part.Width, part.Height);

    /// <summary>Limits what follows to one part, until <see cref="Restore"/>.</summary>
    private void BeginPart(SKRect part)
    {
        Use(Matrix3x2.Identity);
        Canvas.Save();
        Canvas.ClipRect(part, antialias: false);
    }
}
