/*
 * Checks a lockbox record against the art and data records it names. BuiltFrom declares those two
 * references, and Faults looks both up and yields one message for each broken rule, so a single
 * record can report several at once.
 */
using Plinkset.Game.Events.LockboxLetters;
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Puzzles;

namespace Plinkset.Game.Events.LockboxLetters;

/// <summary>A box draws a letter by these weights, one a letter, and a set needs every letter.</summary>
public sealed class LockboxCheck : EventCheck<RDLockbox>
{
    protected override IEnumerable<Need> BuiltFrom(RDLockbox lockbox) =>
        [Needs<RDLockboxArt>(lockbox.artSet, "lockbox art"), Needs<RDLockboxData>(lockbox.dataSet, "lockbox data")];

    protected override IEnumerable<string> Faults(RDLockbox lockbox, ContentCheckContext context)
    {
        // The null-forgiving operator here and on the next lookup relies on both records named in
        // BuiltFrom being present.
        var art = context.Model.Find<RDLockboxArt>(lockbox.artSet)!;
        var data = context.Model.Find<RDLockboxData>(lockbox.dataSet)!;
        if (
            new[] { art.letterImage1, art.letterImage2, art.letterImage3, art.letterImage4, art.letterImage5 }.Any(
                string.IsNullOrEmpty
            )
        )
            yield return "each of the five letters needs a picture";

        var letters = Lockboxes.GenericLetters.Count;
        // A missing list, a list of another length and a weight below 1 all give this one message;
        // four weights for five letters fail just as a 0 does.
        if (
            data.letterDropWeights is not { } weights
            || weights.Count != letters
            || weights.Exists(weight => weight < 1)
        )
            yield return $"the letters need {letters} drop weights above 0, or a set can never be completed";
        if (data.letterChance is <= 0 or > 1)
            yield return "the chance of a letter lies above 0 and at most 1";
    }
}
