using Plinkset.Engine.Drawing.Sources;
using SkiaSharp;

namespace Plinkset.Engine.Drawing;

/// <summary>
/// A picture painted once into pixels whose alpha can be lowered afterwards, as foil is scratched off. Drawing it
/// costs one image; only <see cref="Apply"/> copies the pixels, and only what is drawn changes.
/// </summary>
public sealed class AlphaMask
{
    // Premultiplied RGBA, top row first, as Skia lays them out.
    private readonly byte[] m_pixels;
    private readonly SKImageInfo m_info;

    private AlphaMask(SKImageInfo info, byte[] pixels)
    {
        (m_info, m_pixels) = (info, pixels);
        Sprite = Snapshot();
    }

    public int Width => m_info.Width;
    public int Height => m_info.Height;
    public int PixelCount => Width * Height;

    /// <summary>The pixels as they were at the last <see cref="Apply"/>.</summary>
    public Sprite Sprite { get; private set; }

    public static AlphaMask Paint(Sprite source, int width, int height)
    {
        var info = new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            source.Paint(canvas, new Vector2(info.Width, info.Height));
        }
        return new AlphaMask(info, bitmap.Bytes);
    }

    /// <summary>From 0 to 1. <paramref name="y"/> counts from the bottom row.</summary>
    public float GetAlpha(int x, int y) => m_pixels[Offset(x, y) + 3] / 255f;

    /// <summary>Keeps the colour of the pixel.</summary>
    public void SetAlpha(int x, int y, float alpha)
    {
        var offset = Offset(x, y);
        var old = m_pixels[offset + 3];
        var now = (byte)Math.Round(Math.Clamp(alpha, 0, 1) * 255);
        if (now == old)
            return;
        // Premultiplied colour shrinks with its alpha.
        for (var channel = 0; channel < 3; channel++)
            m_pixels[offset + channel] = old == 0 ? (byte)0 : (byte)(m_pixels[offset + channel] * now / old);
        m_pixels[offset + 3] = now;
    }

    public void Apply() => Sprite = Snapshot();

    private int Offset(int x, int y) => ((Height - 1 - y) * Width + x) * 4;

    private BitmapSprite Snapshot()
    {
        var image = SKImage.FromPixelCopy(m_info, m_pixels, m_info.RowBytes);
        return new BitmapSprite(image) { Name = "" };
    }
}
