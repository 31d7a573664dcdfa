using SkiaSharp;

namespace Plinkset.Engine.Text;

/// <summary>A text set in lines. Blocks that look alike are equal, so that their labels share a raster.</summary>
internal sealed record TextBlock(string Text, TextStyle Style, float FontSize, Vector2 Extent, Glyph[] Glyphs)
{
    public int LineCount { get; init; }

    public bool Overflows { get; init; }

    /// <summary>Whether a line had to break inside a word, which reads as cut off.</summary>
    public bool SplitsAWord { get; init; }

    /// <summary>The box round the letters themselves, without outline or shadow.</summary>
    public SKRect Ink
    {
        get
        {
            var ink = SKRect.Empty;
            foreach (var glyph in Glyphs)
            {
                if (glyph.HasInk)
                    ink = ink.IsEmpty ? glyph.Ink : SKRect.Union(ink, glyph.Ink);
            }
            return ink;
        }
    }

    public bool Equals(TextBlock? other) =>
        other is not null && (Text, FontSize, Extent, Style) == (other.Text, other.FontSize, other.Extent, other.Style);

    public override int GetHashCode() => HashCode.Combine(Text, FontSize, Extent);
}
