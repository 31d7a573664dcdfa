/*
 * Turns the bytes of an encoded image into a sprite and paints its pixels stretched to whatever
 * size is asked. Decode gives null for bytes it cannot read, so its caller must handle that.
 */
using SkiaSharp;

namespace Plinkset.Engine.Drawing.Sources;

internal sealed record BitmapSprite(SKImage Pixels) : Sprite
{
    // A small download can claim a size whose pixels would not fit in memory.
    private const int LongestSide = 8192;

    public override Vector2 Size => new(Pixels.Width, Pixels.Height);

    public static BitmapSprite? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        // The codec knows the size from the header, so 8193 on either side is refused before
        // pixels are allocated.
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LongestSide)
            return null;

        using var bitmap = SKBitmap.Decode(codec);
        return bitmap is null ? null : new BitmapSprite(SKImage.FromBitmap(bitmap));
    }

    public override void Paint(SKCanvas canvas, Vector2 size) =>
        canvas.DrawImage(
            Pixels,
            SKRect.Create(size.X, size.Y),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
}
