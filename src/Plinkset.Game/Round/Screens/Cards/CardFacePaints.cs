using SkiaSharp;

namespace Plinkset.Game.Round.Screens.Cards;

/// <summary>
/// What a card's face paints again each time a tile is daubed, kept from the last time: the frame's shadow and the
/// room's background took two thirds of a repaint, and every plain tile is the same picture.
/// </summary>
/// <remarks>Shared by every version of one face and left out of its equality, so that equal faces share a raster.</remarks>
public sealed class CardFacePaints
{
    private (object Key, SKImage Image)? m_under;
    private (object Key, SKImage Image)? m_tile;

    /// <summary>Paints what lies under the tiles, as <paramref name="paint"/> would on this canvas.</summary>
    public void PaintUnder(SKCanvas canvas, object key, Action<SKCanvas> paint)
    {
        var clip = canvas.DeviceClipBounds;
        var matrix = canvas.TotalMatrix;
        if (Keep(ref m_under, key, new SKSizeI(clip.Right, clip.Bottom), matrix, paint) is { } image)
            Copy(canvas, image, 0, 0);
        else
            paint(canvas);
    }

    /// <summary>Paints a tile, which the canvas's matrix scales and places on a whole pixel.</summary>
    /// <param name="margin">Pixels round the tile that its paint may spill into.</param>
    public void PaintTile(SKCanvas canvas, object key, SKSizeI pixels, int margin, Action<SKCanvas> paint)
    {
        var at = canvas.TotalMatrix;
        var size = new SKSizeI(pixels.Width + 2 * margin, pixels.Height + 2 * margin);
        var matrix = SKMatrix.CreateScaleTranslation(at.ScaleX, at.ScaleY, margin, margin);
        if (Keep(ref m_tile, key, size, matrix, paint) is { } image)
            Copy(canvas, image, at.TransX - margin, at.TransY - margin);
        else
            paint(canvas);
    }

    private static SKImage? Keep(
        ref (object Key, SKImage Image)? kept,
        object key,
        SKSizeI pixels,
        SKMatrix matrix,
        Action<SKCanvas> paint
    )
    {
        // The same face at another size, or anywhere else on its canvas, is painted anew.
        var fullKey = (key, pixels, matrix);
        if (kept is { } held && held.Key.Equals(fullKey))
            return held.Image;
        kept?.Image.Dispose();
        kept = null;
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return null;
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        if (surface is null)
            return null;
        surface.Canvas.SetMatrix(matrix);
        paint(surface.Canvas);
        var image = surface.Snapshot();
        kept = (fullKey, image);
        return image;
    }

    private static void Copy(SKCanvas canvas, SKImage image, float left, float top)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, left, top, default(SKSamplingOptions));
        canvas.Restore();
    }
}
