namespace Plinkset.Game.Round.Screens.Bar;

/// <summary>Shows, in turn, the shapes that win in a pattern room.</summary>
public sealed class PatternView : Behaviour
{
    private const float SecondsEach = 1.5f;

    private Image m_picture = null!;
    private Sprite?[] m_patterns = [];
    private int m_next;

    public static Node Build()
    {
        var view = new PatternView();
        return Kit.Icon(size: 66).Into(out view.m_picture).With(view);
    }

    public void Configure(PXGameLogicConfig config)
    {
        Node.Active = config.m_eGameMode == RDMode.GameMode.Pattern;
        if (!Node.Active)
            return;
        m_patterns = [.. BingoValidator.GetBingoDataFromString(config.m_sbingoPatterns).Select(Draw)];
        if (m_patterns.Length > 0)
            Invoke(() => m_picture.Sprite = m_patterns[m_next++ % m_patterns.Length], 0, SecondsEach);
    }

    private static Sprite? Draw(BingoData pattern) =>
        Art.Load(
            "rooms/pattern.svg"
                + string.Concat(pattern.m_patternCells.Select(cell => $" c{cell.m_row}{cell.m_column}=1"))
        );
}
