namespace Plinkset.Game.Round.Special;

/// <summary>Every so many daubed items are a bingo. An instant bingo collects that many at once.</summary>
public sealed class BingoValidatorPursuit(string patternString, int specialCellsPerBingo)
    : BingoValidator(patternString)
{
    private readonly int m_specialCellsPerBingo = specialCellsPerBingo;

    // Keyed "card_row_column", so each instant-bingo cell pays out once in a round.
    private readonly HashSet<string> m_usedInstantBingos = [];

    public override void ScanForSpecialCaseBingos(IBingoValidatorInterface card, List<BingoData> cardBingos)
    {
        var collected = SpecialCells(card, daubed: true);
        if (
            InstantCells(card, daubed: true)
                .Count(cell => m_usedInstantBingos.Add($"{card.GetCardIndex()}_{cell.m_row}_{cell.m_column}")) > 0
        )
        {
            // Items that no call would reach come first, so that the instant bingo adds to the plan.
            var bonus = Draw.Shuffled(SpecialCells(card, daubed: false))
                .OrderBy(cell =>
                    card.IsCellRNGDaubed(cell.m_row, cell.m_column) || card.IsInstantBingo(cell.m_row, cell.m_column)
                )
                .Take(m_specialCellsPerBingo);
            collected.InsertRange(0, bonus.Reverse());
        }
        cardBingos.AddRange(
            collected
                .Chunk(m_specialCellsPerBingo)
                .Where(run => run.Length == m_specialCellsPerBingo)
                .Select(run => new BingoData(run))
        );
    }
}
