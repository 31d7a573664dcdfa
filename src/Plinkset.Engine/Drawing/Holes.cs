namespace Plinkset.Engine.Drawing;

/// <summary>Cuts rectangles out of a rectangle, leaving as few upright pieces as a sweep from left to right finds.</summary>
internal static class Holes
{
    /// <summary>The pieces of <paramref name="whole"/> that no hole touches; -1 when they do not fit.</summary>
    /// <param name="edges">Room for two edges a hole and two more.</param>
    public static int Subtract(Rect whole, ReadOnlySpan<Rect> holes, Span<float> edges, Span<Rect> pieces)
    {
        if (whole.IsEmpty)
            return 0;
        var edgeCount = 0;
        edges[edgeCount++] = whole.Left;
        edges[edgeCount++] = whole.Right;
        foreach (var hole in holes)
        {
            if (hole.IsEmpty)
                continue;
            edges[edgeCount++] = Math.Clamp(hole.Left, whole.Left, whole.Right);
            edges[edgeCount++] = Math.Clamp(hole.Right, whole.Left, whole.Right);
        }
        var xs = edges[..edgeCount];
        xs.Sort();

        var count = 0;
        for (var i = 0; i + 1 < xs.Length; i++)
        {
            var (left, right) = (xs[i], xs[i + 1]);
            if (right <= left)
                continue;
            // Walks up the slab, jumping over every hole that spans it; holes are few, so each step looks at all.
            var y = whole.Bottom;
            while (y < whole.Top)
            {
                var (blockedTo, nextHole) = (y, whole.Top);
                foreach (var hole in holes)
                {
                    if (hole.IsEmpty || hole.Left > left || hole.Right < right || hole.Top <= y)
                        continue;
                    if (hole.Bottom <= y)
                        blockedTo = MathF.Max(blockedTo, hole.Top);
                    else
                        nextHole = MathF.Min(nextHole, hole.Bottom);
                }
                if (blockedTo > y)
                {
                    y = blockedTo;
                    continue;
                }
                if (!Extend(pieces[..count], left, right, y, nextHole))
                {
                    if (count == pieces.Length)
                        return -1;
                    pieces[count++] = new Rect(left, y, right - left, nextHole - y);
                }
                y = nextHole;
            }
        }
        return count;
    }

    /// <summary>Widens a piece of the same height that ends where this slab starts.</summary>
    private static bool Extend(Span<Rect> last, float left, float right, float bottom, float top)
    {
        for (var i = 0; i < last.Length; i++)
        {
            if (last[i].Right == left && last[i].Bottom == bottom && last[i].Top == top)
            {
                last[i] = last[i] with { Width = right - last[i].Left };
                return true;
            }
        }
        return false;
    }
}
