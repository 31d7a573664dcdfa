namespace Plinkset.Engine.Drawing;

/// <summary>
/// One graphic's hold on its raster. While the graphic grows or shrinks the raster is stretched; it is painted again
/// when the motion has stopped or the stretch would show.
/// </summary>
public sealed class RasterSlot
{
    private const int FramesToSettle = 6;
    private const float MostMagnification = 1.5f;
    private const float MostReshaping = 1.12f;

    private RasterCache? m_cache;
    private Sprite? m_sprite;
    private Raster? m_raster;
    private Vector2 m_paintedSize;
    private Vector2 m_lastPixels;
    private int m_stillFrames;

    // Once turned, a graphic keeps its margin, so that one swaying through upright is not painted again each time.
    private bool m_isTurned;

    /// <param name="scale">Pixels to a unit as the graphic is drawn now.</param>
    /// <param name="restingScale">The same for a graphic that is not scaled; null asks for an exact raster.</param>
    /// <param name="isTurned">
    /// Whether it is drawn turned. Its raster then has a clear margin, so that its edges are smoothed by sampling alone:
    /// smoothing them in the draw takes a program of its own, and another for each kind of clip that crosses them.
    /// </param>
    internal Raster Resolve(
        RasterCache cache,
        Sprite sprite,
        Vector2 size,
        float scale,
        float? restingScale,
        bool isTurned = false
    )
    {
        var wasTurned = m_isTurned;
        m_isTurned |= isTurned;
        scale = RasterCache.Limit(scale, size);
        var pixels = RasterCache.Pixels(size, scale);
        m_stillFrames = pixels == m_lastPixels ? m_stillFrames + 1 : 0;
        m_lastPixels = pixels;

        var raster =
            m_cache == cache
            && ReferenceEquals(m_sprite, sprite)
            && m_raster is { IsDisposed: false }
            && m_isTurned == wasTurned
                ? m_raster
                : null;
        var isMoving = restingScale is not null && m_stillFrames < FramesToSettle;
        if (raster is null || (raster.Inner != pixels && !(isMoving && CanStretch(raster, size, scale))))
        {
            // What pops up from nothing is about to be full size. What changes in the middle of a bounce keeps the
            // size that it had and comes back to, which spares a second paint once it settles.
            if (isMoving)
                scale =
                    m_raster is { IsDisposed: false } before
                    && m_cache == cache
                    && m_paintedSize == size
                    && CanStretch(before, size, scale)
                        ? before.Scale
                        : RasterCache.Limit(MathF.Max(scale, restingScale!.Value), size);
            raster = cache.Get(sprite, size, scale, m_isTurned);
            (m_cache, m_sprite, m_raster, m_paintedSize) = (cache, sprite, raster, size);
        }

        raster.LastUsed = cache.Frame;
        if (cache.Graphics is { } graphics)
            raster.Upload(graphics);
        return raster;
    }

    private bool CanStretch(Raster raster, Vector2 size, float scale)
    {
        var growth = size / m_paintedSize;
        var reshaping = MathF.Max(growth.X / growth.Y, growth.Y / growth.X);
        return reshaping <= MostReshaping && growth.X * scale <= raster.Scale * MostMagnification;
    }
}
