namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>Draws a pattern string as a small grid, its cells marked where the pattern has an X.</summary>
public sealed class BingoPatternImage : Graphic
{
    private char[][] m_bingoPattern = [];

    public int m_cardWidth { get; private set; }
    public int m_cardHeight { get; private set; }

    /// <summary>Square cells, centred; without it the cells stretch to the image's sides.</summary>
    public bool PreserveAspect { get; set; } = true;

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

    protected override void OnEnable() => ParseBingoPattern();

    protected override void Draw(DrawContext context)
    {
        if (m_cardWidth == 0 || m_cardHeight == 0)
            return;
        var rect = Node.Rect;
        var (width, height) = (rect.Width / m_cardWidth, rect.Height / m_cardHeight);
        var offset = Vector2.Zero;
        if (PreserveAspect)
        {
            width = height = MathF.Min(width, height);
            offset = (rect.Size - new Vector2(width * m_cardWidth, height * m_cardHeight)) / 2;
        }
        // Drawn row i counts from the bottom, so the pattern's first row is on top.
        for (var i = 0; i < m_cardHeight; i++)
        {
            var row = m_bingoPattern[m_cardHeight - 1 - i];
            for (var j = 0; j < row.Length; j++)
                if (row[j] == 'X')
                    context.DrawRect(
                        new Rect(rect.Left + offset.X + j * width, rect.Bottom + offset.Y + i * height, width, height),
                        Color
                    );
        }
    }
}
