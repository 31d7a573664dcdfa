/*
 * Works out, once at construction, which cells each pattern covers on each ticket, and then
 * answers by card index. ToDictionary throws if two cards share an index, so the indices must be
 * unique.
 */
namespace Plinkset.Game.Round.Special;

/// <summary>Checks each ticket against the room's patterns as they lie on its own number cells.</summary>
public sealed class BingoValidatorNinetyBall(string patternString, IEnumerable<PXCardData> cards)
    : BingoValidator(patternString)
{
    private readonly Dictionary<int, List<BingoData>> validBingosPerCard = cards.ToDictionary(
        card => card.m_cardIndex,
        card => PatternsOn(card, patternString)
    );

    /// <summary>
    /// An index that belongs to none of the cards gives an empty list, not null.
    /// </summary>
    public override IReadOnlyList<BingoData> GetValidBingosForCard(int cardIndex) =>
        validBingosPerCard.GetValueOrDefault(cardIndex) ?? [];

    private static List<BingoData> PatternsOn(PXCardData card, string patternString)
    {
        // The free-cell flags are flattened row by row, and the projected text is cut back into
        // rows by column count: 27 characters on a ticket of 9 columns make three rows.
        var blanks = card.CellsByRow.Select(cell => cell.m_isFreeCell).ToList();
        return
        [
            .. BingoPatternText
                .Split(patternString)
                .Where(rows => rows.Length > 0)
                .Select(rows => new BingoData(
                    NinetyBallLayout
                        .Project(string.Concat(rows), blanks)
                        .Chunk(card.m_columnCount)
                        .Select(row => new string(row))
                )),
        ];
    }
}
