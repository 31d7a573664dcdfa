/*
 * Checks the content of a blast event before it is played. BuiltFrom names the data and art
 * records it needs, and Faults yields a message for each problem in its tiers and in the puzzles
 * they can draw.
 */
using Plinkset.Game.Events.Blast;
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Puzzles;

namespace Plinkset.Game.Events.Blast;

/// <summary>A tier draws its board from the puzzles of its difficulty; a board ends once its macguffins drop.</summary>
public sealed class BlastCheck : EventCheck<RDBlastEvent>
{
    protected override IEnumerable<Need> BuiltFrom(RDBlastEvent blast) =>
        [Needs<RDBlastEventData>(blast.data, "blast data"), Needs<RDBlastEventArt>(blast.art, "blast art")];

    protected override IEnumerable<string> Faults(RDBlastEvent blast, ContentCheckContext context)
    {
        // The lookup relies on blast.data resolving, which BuiltFrom declares as a need.
        if (context.Model.Find<RDBlastEventData>(blast.data)!.tiers is not { Count: > 0 } tiers)
        {
            yield return "a blast event needs at least one tier";
            yield break;
        }
        if (tiers.Exists(tier => string.IsNullOrEmpty(tier.rewardGroup)))
            yield return "each tier needs a reward";

        var puzzles = context.Model.All<RDBlastEventPuzzle>().ToList();
        // Distinct keeps a difficulty shared by several tiers from being reported more than once.
        foreach (var difficulty in tiers.Select(tier => tier.difficulty).Distinct())
        {
            var boards = puzzles.FindAll(puzzle => puzzle.difficulty == difficulty);
            if (boards.Count == 0)
                yield return $"no puzzle has the difficulty {difficulty} that a tier asks for";
            foreach (var board in boards.Where(board => !IsPlayable(board.layout ?? "")))
                yield return $"the puzzle \"{board.reference}\" needs rows of one length and a macguffin in them";
        }
    }

    private static bool IsPlayable(string layout)
    {
        var rows = layout.Split(',');
        var macguffin = (char)('0' + (int)BlastEventPuzzle.BlockType.Macguffin);
        // "12,34" has even rows, while "12,3" fails on its second. An empty layout splits into one
        // empty row and fails the length test.
        return rows[0].Length > 0 && rows.All(row => row.Length == rows[0].Length) && layout.Contains(macguffin);
    }
}
