namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>Draws a pattern string as a small grid, its cells marked where the pattern has an X.</summary>
public sealed class BingoPatternImage : Graphic
{
    private static readonly Color s_empty = Color.White.WithAlpha(0.25f);

    private char[][] m_bingoPattern = [];

    public int m_cardWidth { get; private set; }
    public int m_cardHeight { get; private set; }

    public string? m_bingoPatternString
    {
        get;
        set
        {
            field = value;
            ParseBingoPattern();
        }
    }

    public void ParseBingoPattern()
    {
        m_bingoPattern = [.. RBBingoData.RowsOf(m_bingoPatternString).Select(row => row.ToCharArray())];
        m_cardWidth = m_bingoPattern.Length == 0 ? 0 : m_bingoPattern.Max(row => row.Length);
        m_cardHeight = m_bingoPattern.Length;
    }

    protected override void Draw(DrawContext context)
    {
        if (m_cardWidth == 0 || m_cardHeight == 0)
            return;
        var rect = Node.Rect;
        var cell = MathF.Min(rect.Width / m_cardWidth, rect.Height / m_cardHeight);
        var left = rect.Left + (rect.Width - cell * m_cardWidth) / 2;
        var bottom = rect.Bottom + (rect.Height - cell * m_cardHeight) / 2;
        for (var i = 0; i < m_cardHeight; i++)
        {
            var row = m_bingoPattern[m_cardHeight - 1 - i];
            for (var j = 0; j < m_cardWidth; j++)
            {
                var marked = j < row.Length && row[j] == 'X';
                var square = new Rect(left + j * cell + 1, bottom + i * cell + 1, cell - 2, cell - 2);
                context.DrawRect(square, marked ? Color : s_empty);
            }
        }
    }
}
