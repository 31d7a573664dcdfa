using SkiaSharp;

namespace Plinkset.Engine.Drawing;

/// <summary>Keeps painted sprites within a budget, dropping those that were drawn longest ago.</summary>
internal sealed class RasterCache(Func<long> budget) : IDisposable
{
    private const float LongestSide = 4096;

    // Counted against every raster, so that a flood of tiny ones is bounded too.
    private const long Overhead = 4 * 1024;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height, int Scale, int Margin), Raster> m_rasters = [];

    public long Frame { get; private set; }

    /// <summary>The graphics card that this frame draws with; null on a canvas in memory.</summary>
    public GRContext? Graphics { get; set; }

    public long Bytes { get; private set; }

    /// <summary>How many rasters have been painted so far.</summary>
    public int Painted { get; private set; }

    /// <summary>The scale at which a rectangle is painted when this one is asked for.</summary>
    public static float Limit(float scale, Vector2 size) => MathF.Min(scale, LongestSide / MathF.Max(size.X, size.Y));

    public static Vector2 Pixels(Vector2 size, float scale) => Vector2.Max(Vector2.One, Vector2.Round(size * scale));

    /// <param name="isTurned">Leaves a clear pixel round a sprite that spills nothing, for its edges to fade into.</param>
    public Raster Get(Sprite sprite, Vector2 size, float scale, bool isTurned = false)
    {
        var pixels = Pixels(size, scale);
        var (width, height) = ((int)pixels.X, (int)pixels.Y);
        var leastMargin = isTurned && sprite.Bleed(size) <= 0 ? 1 : 0;
        var key = (sprite, width, height, (int)MathF.Round(scale * 64), leastMargin);
        if (!m_rasters.TryGetValue(key, out var raster))
        {
            m_rasters[key] = raster = Raster.Paint(sprite, size, width, height, scale, leastMargin);
            Bytes += raster.Bytes + Overhead;
            raster.FirstUsed = Frame;
            Painted++;
        }
        return raster;
    }

    public void EndFrame()
    {
        if (Bytes > budget())
            Trim();
        Frame++;
    }

    public void Dispose()
    {
        foreach (var raster in m_rasters.Values)
            raster.Dispose();
        m_rasters.Clear();
        Bytes = 0;
    }

    private void Trim()
    {
        foreach (var (key, raster) in m_rasters.OrderBy(entry => entry.Value.LastUsed).ToList())
        {
            if (Bytes <= budget() * 3 / 4 || raster.LastUsed == Frame)
                return;

            m_rasters.Remove(key);
            Bytes -= raster.Bytes + Overhead;
            raster.Dispose();
        }
    }
}
