/*
 * Checks the content of a detective event: the data and art it is built from, then the story
 * picture, the prices and the counts of each level. Faults are yielded one at a time, so one pass
 * can report several.
 */
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Puzzles;

namespace Plinkset.Game.Events.Puzzles.Detective;

/// <summary>A level places its objects from the art's two sets, and asks for some of those placed.</summary>
public sealed class DetectiveCheck : EventCheck<RDDetectiveEvent>
{
    protected override IEnumerable<Need> BuiltFrom(RDDetectiveEvent detective) =>
        [
            Needs<RDDetectiveData>(detective.dataSet, "detective data"),
            Needs<RDDetectiveArt>(detective.artSet, "detective art"),
        ];

    protected override IEnumerable<string> Faults(RDDetectiveEvent detective, ContentCheckContext context)
    {
        // Both finds rely on the records being there, which BuiltFrom declares as needs.
        var art = context.Model.Find<RDDetectiveArt>(detective.artSet)!;
        var data = context.Model.Find<RDDetectiveData>(detective.dataSet)!;
        if (MissingPicture(context, art.storyPopupPath, "the story") is { } story)
            yield return story;
        if (NotForSale(context, data.clueIAPCost, "a clue") is { } cluePrice)
            yield return cluePrice;
        // Without levels the check stops here, as the rest reads them.
        if (data.levels is not { Count: > 0 } levels)
        {
            yield return "a detective event needs at least one level";
            yield break;
        }

        // Either set may be absent; it then adds nothing to the totals below.
        RDDetectiveObjectSet?[] sets =
        [
            context.Model.Find<RDDetectiveObjectSet>(art.globalSet),
            context.Model.Find<RDDetectiveObjectSet>(art.eventSet),
        ];
        var hanging = sets.Sum(set => set?.hangingObjects?.Count ?? 0);
        var resting = sets.Sum(set => set?.restingObjects?.Count ?? 0);
        foreach (var (index, level) in levels.Index())
        {
            // With 5 hanging objects in one set and 3 in the other, a level may place up to 8
            // hanging.
            if (level.hangingItemCount > hanging || level.restingItemCount > resting)
                yield return $"level {index + 1} places more objects than its art has";
            // A level that places 4 hanging and 2 resting may ask for 1 to 6.
            if (level.itemsToFind < 1 || level.itemsToFind > level.hangingItemCount + level.restingItemCount)
                yield return $"level {index + 1} asks for at least one object, and no more than it places";
            if (NotForSale(context, level.iapCost, $"level {index + 1}") is { } levelPrice)
                yield return levelPrice;
        }
    }
}
