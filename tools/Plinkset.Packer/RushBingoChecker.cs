/*
 * Checks each enabled Rush Bingo record and yields a message for every rule it breaks. Plain
 * number rules run first; the patterns are then parsed into variants, on which the payout and
 * shape rules rest. Both methods are lazy, so a record is examined only as the caller enumerates,
 * and one record can yield several messages.
 */
using Plinkset.Game.Modes.RushBingo;
using Plinkset.Game.RefData;
using Plinkset.Game.RefData.Records.SideGames;

namespace Plinkset.Packer;

/// <summary>Finds Rush Bingo data that would crash a game, never end it, or price its extra balls wrongly.</summary>
public sealed class RushBingoChecker : RecordCheck
{
    private const int BallColours = 5;

    public override IEnumerable<(BaseEntityDocument Record, string Message)> FindFaults(ContentCheckContext context) =>
        context
            .Model.RushBingoData_1_0.GetDocuments()
            .Where(data => data.enabled)
            .SelectMany(data => Check(data).Select(message => ((BaseEntityDocument)data, message)));

    private static IEnumerable<string> Check(RDRushBingoData data)
    {
        const int cardNumbers = RushBingoGameLogicConfig.CardNumberCount;
        // The remainder is tested only once the count is high enough, so numBalls gets at most one
        // message.
        if (data.numBalls < cardNumbers)
            yield return $"the four cards need {cardNumbers} numbers, so numBalls must be at least {cardNumbers}";
        else if (data.numBalls % BallColours != 0)
            yield return $"the balls come in {BallColours} colours, so numBalls must divide by {BallColours}";
        if (data.numDefaultCalls < 1 || data.numMaxExtraCalls < 0)
            yield return "a game needs at least one call, and no fewer than no extra calls";
        if (data.numDefaultCalls + data.numMaxExtraCalls > cardNumbers)
            yield return $"calls and extra calls together must stay within the {cardNumbers} card numbers";
        if (data.betPerCardMinimum < 1 || data.betPerCardIncrementValue < 0 || data.betPerCardIncrements < 0)
            yield return "the bets must be positive and rise";

        // A null list becomes an empty one, which leaves no paying variant and so is reported
        // below.
        var patterns = data.bingos?.Select(RushBingoPattern.From).ToList() ?? [];
        var variants = RushBingoValidator.ParseBingoData(patterns);
        if (!variants.Exists(variant => variant.m_payoutMultiplier > 0))
            yield return "no pattern pays, so every game would end before its first call";
        if (patterns.Exists(pattern => pattern.rake < 0))
            yield return "a negative rake would price extra balls below nothing";
        // Rows and columns count from zero: row 2 and column 4 are the last that fit.
        if (
            variants.Exists(variant =>
                variant.m_patternCells.Exists(cell => cell is { m_row: >= 3 } or { m_column: >= 5 })
            )
        )
            yield return "a pattern reaches beyond the card's 3 rows of 5";
        // Equal payouts pass. If a pattern paying 10 lies within one paying 8, the smaller is
        // reported; Find stops at the first such pattern, so a record gets one message.
        var cheaperBigger = variants.Find(small =>
            variants.Exists(big =>
                big != small && small.IsSubsetOf(big) && big.m_payoutMultiplier < small.m_payoutMultiplier
            )
        );
        if (cheaperBigger is not null)
            yield return $"a pattern that holds {cheaperBigger.m_patternString} pays less than it, which prices extra balls below nothing";
    }
}
