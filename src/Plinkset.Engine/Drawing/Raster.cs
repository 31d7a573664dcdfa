using SkiaSharp;

namespace Plinkset.Engine.Drawing;

/// <summary>A sprite painted at one pixel size, with a margin for what it spills.</summary>
internal sealed class Raster(SKImage image, int width, int height, int margin, float scale, Rect? content = null)
    : IDisposable
{
    // Smaller pictures go to the atlas, whose pages are see-through.
    private const long LeastOpaquePixels = 100_000;

    private SKShader? m_shader;
    private bool m_isUploaded;

    public SKImage Image => image;

    /// <summary>The pixels that the sprite's own rectangle covers.</summary>
    public Vector2 Inner { get; } = new(width, height);

    public Vector2 Outer { get; } = new(width + 2 * margin, height + 2 * margin);

    public int Margin => margin;

    /// <summary>The pixels that are not wholly clear, from the upper left; drawing the rest would only cost time.</summary>
    public Rect Content { get; } = content ?? new Rect(Vector2.Zero, new(width + 2 * margin, height + 2 * margin));

    /// <summary>Pixels to a unit.</summary>
    public float Scale => scale;

    public long Bytes => 4 * (long)Outer.X * (long)Outer.Y;

    public long FirstUsed { get; set; }

    public long LastUsed { get; set; }

    /// <summary>The page of the atlas that holds a copy, in <see cref="Cell"/>.</summary>
    public RasterAtlas.Page? Page { get; set; }

    public SKRect Cell { get; set; }

    public bool IsDisposed { get; private set; }

    public SKShader Shader =>
        m_shader ??= image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear)
        );

    /// <param name="leastMargin">Pixels of margin to leave even where the sprite spills nothing.</param>
    public static Raster Paint(Sprite sprite, Vector2 size, int width, int height, float scale, int leastMargin = 0)
    {
        var margin = Math.Max(leastMargin, (int)MathF.Ceiling(sprite.Bleed(size) * scale));
        using var surface = SKSurface.Create(
            new SKImageInfo(width + 2 * margin, height + 2 * margin, SKImageInfo.PlatformColorType, SKAlphaType.Premul)
        );
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(width / size.X, height / size.Y);
        try
        {
            sprite.Paint(surface.Canvas, size);
        }
        catch (Exception e)
        {
            // The blank raster is kept, so that a broken picture is reported once and not every frame.
            Log.Error($"Cannot paint the picture \"{sprite.Name}\": {e}");
        }
        // A shadow's margin is mostly clear, and so is an empty picture.
        var content = margin > 0 && surface.PeekPixels() is { } pixels ? Seen(pixels) : (Rect?)null;
        return new Raster(margin == 0 ? Opaque(surface) : surface.Snapshot(), width, height, margin, scale, content);
    }

    /// <summary>
    /// A large picture without a see-through pixel, such as a background, marked opaque: drawn without blending, it
    /// costs software GL no read of what lies beneath, and every pixel comes out the same.
    /// </summary>
    private static SKImage Opaque(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        if (pixels is null || (long)pixels.Width * pixels.Height < LeastOpaquePixels || !IsOpaque(pixels))
            return surface.Snapshot();
        using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(opaque) ?? surface.Snapshot();
    }

    private static bool IsOpaque(SKPixmap pixmap)
    {
        var pixels = pixmap.GetPixelSpan<uint>();
        for (var row = 0; row < pixmap.Height; row++)
        {
            foreach (var pixel in pixels.Slice(row * pixmap.RowBytes / 4, pixmap.Width))
            {
                if (pixel >> 24 != 0xFF)
                    return false;
            }
        }
        return true;
    }

    private static Rect Seen(SKPixmap pixmap)
    {
        using (pixmap)
        {
            var (columns, rows) = (pixmap.Width, pixmap.Height);
            // Four bytes a pixel, alpha last, whichever the order of the colours.
            var pixels = pixmap.GetPixelSpan<uint>();
            var (left, top, right, bottom) = (columns, rows, 0, 0);
            for (var row = 0; row < rows; row++)
            {
                var line = pixels.Slice(row * pixmap.RowBytes / 4, columns);
                var first = IndexOfSeen(line);
                if (first < 0)
                    continue;
                (top, bottom) = (Math.Min(top, row), row + 1);
                left = Math.Min(left, first);
                for (var column = columns - 1; column >= right; column--)
                {
                    if (line[column] >> 24 != 0)
                    {
                        right = column + 1;
                        break;
                    }
                }
            }
            if (right <= left)
                return default;
            // A clear pixel round it, which a smoothed edge can fade into.
            var (from, to) = (
                new Vector2(Math.Max(0, left - 1), Math.Max(0, top - 1)),
                new Vector2(right + 1, bottom + 1)
            );
            return Rect.Between(from, Vector2.Min(to, new Vector2(columns, rows)));
        }
    }

    private static int IndexOfSeen(ReadOnlySpan<uint> line)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] >> 24 != 0)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// Leaves the pixels to the graphics card alone. Drawn from memory, the card would keep a copy of its own beside
    /// ours; with a software driver both copies are in the program's memory.
    /// </summary>
    public void Upload(GRContext graphics)
    {
        if (m_isUploaded)
            return;
        // One try only: a card that is out of room would refuse again every frame.
        m_isUploaded = true;
        // The cache bounds these, so the card's own budget is left to what it can drop by itself.
        if (image.ToTextureImage(graphics, mipmapped: false, budgeted: false) is not { } texture)
            return;
        m_shader?.Dispose();
        m_shader = null;
        image.Dispose();
        image = texture;
    }

    public void Dispose()
    {
        IsDisposed = true;
        m_shader?.Dispose();
        image.Dispose();
    }
}
