/*
 * Draws a fixed load straight onto a Skia canvas, as the baseline for a scene's frame times. The
 * constructor rasterises the backdrop and icons and lays out the labels once, in device pixels, so
 * that Draw only places finished pieces. Each Draw advances the frame counter, from which Place
 * works out where every icon and label goes.
 */
using Plinkset.Game.UI;
using SkiaSharp;

namespace Plinkset.Tools.Bench;

/// <summary>What drawing costs with no engine: a background, 200 cached images and 200 labels, straight with Skia.</summary>
internal sealed class Floor : IDisposable
{
    private const int Count = 200;
    private const int Columns = 20;

    private readonly Vector2 m_pixels;
    private readonly SKImage m_background;
    private readonly SKImage[] m_icons;
    private readonly SKTextBlob[] m_labels;
    private readonly SKPaint m_ink = Brush.Solid(Color.White);
    private int m_frame;

    public Floor(Vector2 pixels, float pixelsPerUnit)
    {
        m_pixels = pixels;
        m_background = Paint(Looks.Backdrop, pixels);
        m_icons =
        [
            .. BusyScene.Icons.Select(path => Paint(Art.Load(path)!, new Vector2(BusyScene.IconSize * pixelsPerUnit))),
        ];
        using var typeface = SKTypeface.FromFile(
            Path.Combine(AppContext.BaseDirectory, "content", "fonts", "Display.ttf")
        );
        using var font = new SKFont(typeface, TextStyles.Tag.Size * pixelsPerUnit);
        m_labels = [.. Enumerable.Range(0, Count).Select(number => SKTextBlob.Create($"{number}", font)!)];
    }

    public void Draw(SKCanvas canvas)
    {
        // Advanced once, before both loops, so that an icon and its label get the same place
        // within a frame.
        m_frame++;
        canvas.DrawImage(m_background, 0, 0, default(SKSamplingOptions));
        for (var i = 0; i < Count; i++)
        {
            var at = Place(i);
            canvas.DrawImage(m_icons[i % m_icons.Length], at.X, at.Y, default(SKSamplingOptions));
        }
        for (var i = 0; i < Count; i++)
        {
            var at = Place(i);
            canvas.DrawText(m_labels[i], at.X, at.Y + m_icons[0].Height, m_ink);
        }
    }

    public void Dispose()
    {
        IDisposable[] parts = [m_background, m_ink, .. m_icons, .. m_labels];
        foreach (var part in parts)
            part.Dispose();
    }

    /// <summary>
    /// Fractions of a pixel are cut off. The snapshot outlives its surface, and the caller must
    /// dispose it.
    /// </summary>
    private static SKImage Paint(Sprite sprite, Vector2 pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        sprite.Paint(surface.Canvas, pixels);
        return surface.Snapshot();
    }

    /// <summary>
    /// The integer division picks the row: index 45 is column 5, row 2, so on 1000x500 pixels its
    /// cell starts at (250, 100) before the moving offset. Count must stay a multiple of Columns
    /// for the rows to fit.
    /// </summary>
    private Vector2 Place(int index) =>
        Vector2.Round(
            m_pixels * new Vector2(index % Columns, index / Columns) / new Vector2(Columns, Count / Columns)
                + Maths.Direction(m_frame + index) * 6
        );
}
