using SkiaSharp;

namespace Plinkset.Engine.Drawing;

/// <summary>A sprite painted at one pixel size, with a margin for what it spills.</summary>
internal sealed class Raster(SKImage image, int width, int height, int margin, float scale) : IDisposable
{
    private SKShader? m_shader;
    private bool m_isUploaded;

    public SKImage Image => image;

    /// <summary>The pixels that the sprite's own rectangle covers.</summary>
    public Vector2 Inner { get; } = new(width, height);

    public Vector2 Outer { get; } = new(width + 2 * margin, height + 2 * margin);

    public int Margin => margin;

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

    public static Raster Paint(Sprite sprite, Vector2 size, int width, int height, float scale)
    {
        var margin = (int)MathF.Ceiling(sprite.Bleed(size) * scale);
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
        return new Raster(surface.Snapshot(), width, height, margin, scale);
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
