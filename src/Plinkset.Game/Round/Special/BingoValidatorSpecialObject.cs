/*
 * Turns the special cells collected on a card into bingos that grow by one object each, first
 * adding undaubed ones when an instant bingo cell is daubed.
 */
namespace Plinkset.Game.Round.Special;

/// <summary>The second object found is a bingo, and so is each further one. An instant bingo finds them all.</summary>
public sealed class BingoValidatorSpecialObject(string patternString) : BingoValidator(patternString)
{
    public const int ObjectsPerCard = 5;

    public override void ScanForSpecialCaseBingos(IBingoValidatorInterface card, List<BingoData> cardBingos)
    {
        var collected = SpecialCells(card, daubed: true);
        if (InstantCells(card, daubed: true).Count > 0)
        {
            // Tops the list up to five: with 2 collected, at most 3 more are taken. Take adds none
            // when the difference is zero or negative.
            collected.AddRange(SpecialCells(card, daubed: false).Take(ObjectsPerCard - collected.Count));
            if (collected.Count < ObjectsPerCard)
                Log.Info(
                    @"If you're seeing this and you're not using 70 calls with an instant bingo powerup, something has gone wrong. Otherwise, don't worry about it. ¯\_(ツ)_/¯"
                );
        }
        // Each bingo takes its cells from the front of the same list, so the bingos overlap and
        // the daubed objects come before the added ones.
        cardBingos.AddRange(
            ListHelper.Range(2, collected.Count + 1).Select(objects => new BingoData(collected.Take(objects)))
        );
    }
}
