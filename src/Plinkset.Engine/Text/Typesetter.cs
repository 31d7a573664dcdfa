namespace Plinkset.Engine.Text;

/// <summary>Breaks one text into lines and finds the size at which it fits a box.</summary>
internal sealed class Typesetter(string text, TextStyle style)
{
    // A box that was sized from a measure of this very text must not lose to rounding.
    private const float Slack = 0.5f;
    private const float ShrinkStep = 0.96f;

    // How far a text that is meant for one line shrinks before two lines read better.
    private const float OneLineShare = 0.65f;

    private readonly Glyph[] m_glyphs = RichText.Read(text, style);
    private readonly List<Line> m_lines = [];
    private bool m_splitAWord;

    private float Smallest => MathF.Min(style.MinSize, style.Size);

    /// <summary>The extent at the style's own size, wrapped to a width.</summary>
    public Vector2 Measure(float width) => Break(style.Size, width);

    /// <summary>The height at the smallest size, wrapped to a width.</summary>
    public float SmallestHeight(float width) => Break(Smallest, width).Y;

    public TextBlock Fit(Vector2 box)
    {
        var largestWrapped = style.Wraps ? style.Size : style.Size * OneLineShare;
        for (var size = style.Size; size > Smallest; size *= ShrinkStep)
        {
            if (Fits(size, size > largestWrapped ? float.PositiveInfinity : box.X, box) && !m_splitAWord)
                return Place(size, overflows: false);
        }
        return Place(Smallest, overflows: !Fits(Smallest, box.X, box));
    }

    /// <summary>Sets the text at its own size, however much room that takes.</summary>
    public TextBlock Set(float width)
    {
        Break(style.Size, width);
        return Place(style.Size, overflows: false);
    }

    private bool Fits(float size, float width, Vector2 box)
    {
        var extent = Break(size, width);
        var leading = (style.LineHeight - 1) * size;
        return m_glyphs.Length == 0 || (extent.X <= box.X + Slack && extent.Y - leading <= box.Y + Slack);
    }

    private Vector2 Break(float size, float width)
    {
        m_lines.Clear();
        m_splitAWord = false;
        var ems = (width + Slack) / size - 2 * style.Outline;
        var start = 0;
        do
        {
            var end = LineEnd(start, ems);
            m_lines.Add(MeasureLine(start, end));
            start = end;
        } while (start < m_glyphs.Length);

        return Extent(size);
    }

    private int LineEnd(int start, float ems)
    {
        var used = 0f;
        var lastGap = -1;
        for (var i = start; i < m_glyphs.Length; i++)
        {
            var glyph = m_glyphs[i];
            if (glyph.IsBreak)
                return i + 1;

            used += glyph.Advance;
            if (used > ems && !glyph.IsSpace && i > start)
            {
                m_splitAWord |= lastGap < 0;
                return lastGap < 0 ? i : lastGap + 1;
            }
            if (glyph.IsSpace || (glyph.Character == '-' && i > start && !m_glyphs[i - 1].IsSpace))
                lastGap = i;
        }
        return m_glyphs.Length;
    }

    private Line MeasureLine(int start, int end)
    {
        var (used, width, tallest) = (0f, 0f, start == end ? 1f : 0f);
        foreach (var glyph in m_glyphs.AsSpan(start..end))
        {
            used += glyph.Advance;
            tallest = MathF.Max(tallest, glyph.Size);
            if (glyph.HasInk)
                width = used;
        }
        return new Line(start, end, width, tallest);
    }

    private Vector2 Extent(float size)
    {
        var extent = Vector2.Zero;
        foreach (var line in m_lines)
            extent = new Vector2(
                MathF.Max(extent.X, line.Width + 2 * style.Outline),
                extent.Y + line.Scale * style.LineHeight
            );
        return extent * size;
    }

    private TextBlock Place(float size, bool overflows)
    {
        var extent = Extent(size);
        var placed = new Glyph[m_glyphs.Length];
        var top = 0f;
        foreach (var line in m_lines)
        {
            var spare = extent.X - (line.Width + 2 * style.Outline) * size;
            var x = style.Outline * size + spare * (int)style.Align / 2;

            // Capitals are centred in the line: most of the game's text is numbers and capitals.
            var baseline = top + (style.LineHeight + style.Font.CapHeight) / 2 * line.Scale * size;
            for (var i = line.Start; i < line.End; i++)
            {
                placed[i] = m_glyphs[i] with { Size = m_glyphs[i].Size * size, Origin = new Vector2(x, baseline) };
                x += placed[i].Advance;
            }
            top += style.LineHeight * line.Scale * size;
        }
        return new TextBlock(text, style, size, extent, placed)
        {
            LineCount = m_lines.Count,
            Overflows = overflows,
            SplitsAWord = m_splitAWord,
        };
    }

    private readonly record struct Line(int Start, int End, float Width, float Scale);
}
