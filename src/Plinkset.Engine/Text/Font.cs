/*
 * Turns characters into shapes measured in ems, by reading them from a typeface at OutlineSize and
 * dividing by that size. Shape asks this font and then the fallbacks through Own, which caches
 * what Read finds. The typeface file is opened only when m_font is first needed.
 */
using System.Collections.Concurrent;
using Plinkset.Engine.Drawing.Sources;
using SkiaSharp;

namespace Plinkset.Engine.Text;

/// <summary>One of the shipped typefaces. Its measures are in ems.</summary>
public sealed class Font
{
    /// <summary>The size that outlines are stored at.</summary>
    internal const float OutlineSize = 256;

    private readonly Lazy<SKFont> m_font;
    /// <summary>
    /// A null entry records that the font lacks the character, so the typeface is not asked again.
    /// </summary>
    private readonly ConcurrentDictionary<int, GlyphShape?> m_shapes = new();

    private Font(string name, float capHeight)
    {
        CapHeight = capHeight;
        m_font = new Lazy<SKFont>(() => Open(name));
    }

    /// <summary>For titles, numbers and buttons.</summary>
    public static Font Display { get; } = new("Display", 0.7f);

    /// <summary>For sentences.</summary>
    public static Font Body { get; } = new("Body", 0.69f);

    public static Font BodyBold { get; } = new("BodyBold", 0.69f);

    public float CapHeight { get; }

    internal SKTypeface Typeface => m_font.Value.Typeface;

    internal Font Bold => this == Body ? BodyBold : this;

    /// <summary>The character's shape, borrowed from another font or replaced when this one lacks it.</summary>
    internal GlyphShape Shape(int character) =>
        Own(character)
        ?? BodyBold.Own(character)
        ?? Display.Own(character)
        ?? Own(char.IsWhiteSpace((char)character) ? ' ' : '?')!;

    private GlyphShape? Own(int character) => m_shapes.GetOrAdd(character, static (key, font) => font.Read(key), this);

    private GlyphShape? Read(int character)
    {
        var font = m_font.Value;
        // GetOrAdd can run Read on several threads at once, and they share this one SKFont.
        lock (font)
        {
            var glyph = font.GetGlyph(character);
            // Glyph 0 means the typeface has no such character; null sends Shape on to its next
            // fallback.
            if (glyph == 0)
                return null;

            // With no path, an empty one gives empty ink while the character keeps its advance,
            // measured below: 128 units become 128 / 256 = 0.5 em.
            var outline = font.GetGlyphPath(glyph) ?? new SKPath();
            var ink = SKMatrix.CreateScale(1 / OutlineSize, 1 / OutlineSize).MapRect(outline.TightBounds);
            return new GlyphShape(outline, font.MeasureText([glyph]) / OutlineSize, ink);
        }
    }

    private static SKFont Open(string name)
    {
        var file = Path.Combine(ArtLibrary.ContentFolder, "fonts", name + ".ttf");
        var typeface = SKTypeface.FromFile(file) ?? throw new FileNotFoundException("A font is missing.", file);
        return new SKFont(typeface, OutlineSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }
}
