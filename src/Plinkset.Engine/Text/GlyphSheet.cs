using Plinkset.Engine.Drawing;
using SkiaSharp;

namespace Plinkset.Engine.Text;

/// <summary>
/// The letters of a text, each in a cell of its own, for labels whose letters move apart. The upper half holds
/// outlines and the lower half white faces, which the vertices colour.
/// </summary>
internal sealed record GlyphSheet : Sprite
{
    private readonly TextStyle m_style;
    private readonly (GlyphShape Shape, bool IsItalic)[] m_letters;
    private readonly float m_fontSize;
    private readonly int m_columns;
    private readonly int m_rows;

    public GlyphSheet(TextBlock block)
    {
        m_style = block.Style;
        m_fontSize = block.FontSize;
        m_letters =
        [
            .. block.Glyphs.Where(glyph => glyph.HasInk).Select(glyph => (glyph.Shape, glyph.IsItalic)).Distinct(),
        ];
        m_columns = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(m_letters.Length * 2)));
        m_rows = Math.Max(1, (m_letters.Length + m_columns - 1) / m_columns);
    }

    public override Vector2 Size => new Vector2(m_columns, m_rows * 2) * CellSide;

    private float Margin => 0.15f + m_style.Outline + MathF.Abs(m_style.Shadow);

    private float CellSide => (1.2f + 2 * Margin) * m_fontSize;

    /// <summary>A glyph's box in its block, and the same box on the upper half of the sheet in shares of the sheet.</summary>
    public (SKRect Box, SKRect Cell) Locate(Glyph glyph)
    {
        var box = SKRect.Inflate(glyph.Ink, Margin * glyph.Size, Margin * glyph.Size);
        var corner = Corner(Array.IndexOf(m_letters, (glyph.Shape, glyph.IsItalic))) / Size;
        var extent = new Vector2(box.Width, box.Height) * (m_fontSize / glyph.Size) / Size;
        return (box, SKRect.Create(corner.X, corner.Y, extent.X, extent.Y));
    }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        foreach (var (index, (shape, isItalic)) in m_letters.Index())
        {
            var origin = Corner(index) + new Vector2(Margin - shape.Ink.Left, Margin - shape.Ink.Top) * m_fontSize;
            var glyph = new Glyph(index, 0, shape, m_fontSize, null, isItalic) { Origin = origin };
            GlyphPainter.PaintOutline(canvas, glyph, m_style);
            GlyphPainter.PaintFace(
                canvas,
                glyph with
                {
                    Origin = origin + new Vector2(0, size.Y / 2),
                },
                Color.White,
                null
            );
        }
    }

    private Vector2 Corner(int index) => new Vector2(index % m_columns, index / m_columns) * CellSide;
}
