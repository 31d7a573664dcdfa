/*
 * Holds a colour as four floats and converts it to and from packed hex, bytes, text and Vector4.
 * Blending and multiplying go through Vector4, so alpha is treated like the other channels and
 * nothing is clamped to the range.
 */
using System.Globalization;

namespace Plinkset.Engine;

/// <summary>Channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = White;
        // White is already assigned here, so a failed parse leaves the caller with White rather
        // than a transparent colour.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;
        // With eight digits alpha is the lowest byte, so it is shifted out before Hex: FF800040
        // gives Hex(0xFF8000) and an alpha of 0x40 / 255, about 0.25.
        color = text.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((byte)value / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
