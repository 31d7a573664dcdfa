/*
 * Builds Skia paints from the engine's float colours. Stroke and Blurred start from Solid and add
 * to it, while the two gradients make a shader and hand it to With. Their colours pass through
 * ToSkia, which turns float channels into bytes.
 */
using SkiaSharp;

namespace Plinkset.Engine.Drawing;

/// <summary>Anti-aliased paints for sprites to paint with. The caller disposes them.</summary>
public static class Brush
{
    public static SKColor ToSkia(this Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static SKPaint Solid(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };

    public static SKPaint Stroke(Color color, float width)
    {
        var paint = Solid(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        // Round caps reach half the width beyond both ends of an open line.
        paint.StrokeCap = SKStrokeCap.Round;
        return paint;
    }

    /// <summary>Evenly spaced colours from one height to another.</summary>
    public static SKPaint Vertical(float top, float bottom, params Color[] colors) =>
        With(SKShader.CreateLinearGradient(new(0, top), new(0, bottom), Stops(colors), SKShaderTileMode.Clamp));

    /// <summary>Evenly spaced colours from a centre outwards.</summary>
    public static SKPaint Radial(SKPoint center, float radius, params Color[] colors) =>
        With(SKShader.CreateRadialGradient(center, radius, Stops(colors), SKShaderTileMode.Clamp));

    public static SKPaint Blurred(Color color, float sigma)
    {
        var paint = Solid(color);
        // The paint holds its own native reference to the filter, so this wrapper can be disposed
        // here and the caller has only the paint to dispose.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        paint.MaskFilter = blur;
        return paint;
    }

    /// <summary>The soft shadow that things cast on what lies behind them.</summary>
    public static Color Shade(float opacity) => new(0.08f, 0.02f, 0.2f, opacity);

    public static Color Light(float opacity) => new(1, 1, 1, opacity);

    private static SKPaint With(SKShader shader)
    {
        using (shader)
            return new SKPaint
            {
                IsAntialias = true,
                IsDither = true,
                Shader = shader,
            };
    }

    /// <summary>
    /// A lone colour is given twice, so the gradient has two equal ends and paints evenly. Three
    /// colours lie at 0, 0.5 and 1.
    /// </summary>
    private static SKColor[] Stops(Color[] colors) =>
        colors.Length == 1 ? [colors[0].ToSkia(), colors[0].ToSkia()] : Array.ConvertAll(colors, ToSkia);

    /// <summary>
    /// Clamping comes first so that the cast cannot overflow: 1.2 gives 255, and 0.5 gives 127.5,
    /// which rounds to 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
