namespace Plinkset.Game.Round.Model;

/// <summary>A bingo pattern, or a bingo found on a card.</summary>
public sealed class BingoData(IEnumerable<BingoDataCell> cells)
{
    public readonly List<BingoDataCell> m_patternCells = [.. cells];

    public BingoData(IEnumerable<string> rows)
        : this(
            rows.SelectMany(
                (text, row) =>
                    text.Index()
                        .Where(mark => mark.Item == BingoPatternText.Marked)
                        .Select(mark => new BingoDataCell(row, mark.Index))
            )
        ) { }

    // Made on first use: validators create bingos on every daub, and few are ever compared.
    public Guid bingoID => field == Guid.Empty ? field = Guid.NewGuid() : field;

    public bool m_instantBingo { get; init; }

    /// <summary>Complete, but worth nothing: four ingredients that make no recipe.</summary>
    public bool m_isFailedBingo { get; init; }
}
