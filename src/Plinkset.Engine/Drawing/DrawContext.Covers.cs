using SkiaSharp;

namespace Plinkset.Engine.Drawing;

// Covers are opaque rectangles in pixels, drawn later in the frame: what lies wholly under one is left out, and a large
// picture that is partly under one is drawn only where it shows. Software rendering pays for every pixel.
public sealed partial class DrawContext
{
    private const int MostParts = 64;
    private const int MostHoles = 32;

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
    /// Whole pixels round what a large picture shows beside the covers that hide some of it: upright pieces that do
    /// not overlap, so that see-through paint is laid once. -1 when it is to be drawn whole.
    /// </summary>
    private int UncoveredParts(Rect bounds, in Matrix3x2 toPixels, Span<SKRect> parts)
    {
        if (m_covers.Count == 0 || BlendMode != SKBlendMode.SrcOver || toPixels is not { M12: 0, M21: 0 })
            return -1;
        var pixels = bounds.Transform(toPixels);
        if (pixels.Width * pixels.Height < LeastPixelsToSplit)
            return -1;
        var outer = Rect.Between(Floor(pixels.Min), Ceiling(pixels.Max));
        Span<Rect> holes = stackalloc Rect[MostHoles];
        var holeCount = 0;
        foreach (var (_, cover) in m_covers)
        {
            var hidden = cover.Inflate(-Reach);
            hidden = Rect.Between(Ceiling(hidden.Min), Floor(hidden.Max)).Intersect(outer);
            if (!hidden.IsEmpty && holeCount < holes.Length)
                holes[holeCount++] = hidden;
        }
        if (holeCount == 0)
            return -1;

        Span<float> edges = stackalloc float[2 * MostHoles + 2];
        Span<Rect> pieces = stackalloc Rect[MostParts];
        var count = Holes.Subtract(outer, holes[..holeCount], edges, pieces);
        for (var i = 0; i < count; i++)
            parts[i] = new SKRect(pieces[i].Left, pieces[i].Bottom, pieces[i].Right, pieces[i].Top);
        return count;
    }

    /// <summary>
    /// The part of an upright picture that is left once the covers that reach across it are cut from its sides, in
    /// the picture's pixels: a picture that slips under a window's edge is drawn only up to that edge.
    /// </summary>
    internal Rect ShownPart(Rect content, in Matrix3x2 toPixels)
    {
        if (m_covers.Count == 0 || BlendMode != SKBlendMode.SrcOver || toPixels is not { M12: 0, M21: 0 })
            return content;
        var whole = content.Transform(toPixels);
        var (min, max) = (whole.Min, whole.Max);
        foreach (var (_, cover) in m_covers)
        {
            var hidden = cover.Inflate(-Reach);
            hidden = Rect.Between(Ceiling(hidden.Min), Floor(hidden.Max));
            if (hidden.IsEmpty)
                continue;
            if (hidden.Min.Y <= min.Y && hidden.Max.Y >= max.Y && hidden.Min.X < max.X && hidden.Max.X > min.X)
            {
                if (hidden.Min.X <= min.X)
                    min.X = hidden.Max.X;
                else if (hidden.Max.X >= max.X)
                    max.X = hidden.Min.X;
            }
            else if (hidden.Min.X <= min.X && hidden.Max.X >= max.X && hidden.Min.Y < max.Y && hidden.Max.Y > min.Y)
            {
                if (hidden.Min.Y <= min.Y)
                    min.Y = hidden.Max.Y;
                else if (hidden.Max.Y >= max.Y)
                    max.Y = hidden.Min.Y;
            }
        }
        if (min == whole.Min && max == whole.Max)
            return content;
        Matrix3x2.Invert(toPixels, out var toRaster);
        return Rect.Between(min, Vector2.Max(min, max)).Transform(toRaster).Intersect(content);
    }

    private static Vector2 Floor(Vector2 point) => new(MathF.Floor(point.X), MathF.Floor(point.Y));

    private static Vector2 Ceiling(Vector2 point) => new(MathF.Ceiling(point.X), MathF.Ceiling(point.Y));

    private static Rect ToRect(SKRect part) => new(part.Left, part.Top, part.Width, part.Height);

    /// <summary>Limits what follows to one part, until <see cref="Restore"/>.</summary>
    private void BeginPart(SKRect part)
    {
        Use(Matrix3x2.Identity);
        Canvas.Save();
        Canvas.ClipRect(part, antialias: false);
    }
}
