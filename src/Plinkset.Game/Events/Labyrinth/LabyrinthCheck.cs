/*
 * Checks that a labyrinth event's content can be played. BuiltFrom names the two records the event
 * rests on, and Faults then yields a message for each problem: no tiers, a box price that
 * NotForSale objects to, or a tier whose set cannot supply a maze. Faults reads the data record
 * without a null test, so it counts on that record being there.
 */
using Plinkset.Game.Events.Labyrinth;
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Puzzles;

namespace Plinkset.Game.Events.Labyrinth;

/// <summary>A tier draws its maze among the puzzles of its difficulty that hide exactly its number of prizes.</summary>
public sealed class LabyrinthCheck : EventCheck<RDLabyrinthEvent>
{
    protected override IEnumerable<Need> BuiltFrom(RDLabyrinthEvent labyrinth) =>
        [
            Needs<RDLabyrinthData>(labyrinth.data, "labyrinth data"),
            Needs<RDLabyrinthArt>(labyrinth.art, "labyrinth art"),
        ];

    protected override IEnumerable<string> Faults(RDLabyrinthEvent labyrinth, ContentCheckContext context)
    {
        var data = context.Model.Find<RDLabyrinthData>(labyrinth.data)!;
        if (data.tierData is not { Count: > 0 })
            yield return "a labyrinth needs at least one tier";
        if (NotForSale(context, data.boxIAPCost, "a box") is { } price)
            yield return price;

        // The puzzles are listed once and searched again for each tier. For example, a set of
        // difficulty 2 that asks 3 prizes passes when one puzzle of difficulty 2 has three P cells
        // in its layout.
        var puzzles = context.Model.All<RDLabyrinthPuzzle>().ToList();
        foreach (var tier in data.tierData ?? [])
        {
            if (context.Model.Find<RDLabyrinthTierSet>(tier.set) is not { } set)
                yield return $"there is no enabled tier set \"{tier.set}\"";
            else if (
                !puzzles.Exists(puzzle =>
                    puzzle.difficultySetID == set.difficultySetID
                    && new LabyrinthPuzzle(puzzle, puzzle.layout ?? "").TotalPrizeCount == set.requiredPrizeCount
                )
            )
                yield return $"no puzzle of difficulty {set.difficultySetID} hides {set.requiredPrizeCount} prizes, as the tier set \"{set.reference}\" asks";
        }
    }
}
