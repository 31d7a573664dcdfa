/*
 * Checks that the records behind a home design event fit together. BuiltFrom names the art and
 * data records it needs; Faults gathers the ingredients that can drop and holds each recipe entry
 * against them. The faults are yielded one by one, so a single event can report several.
 */
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Puzzles;

namespace Plinkset.Game.Events.HomeDesign;

/// <summary>A recipe that asks for an ingredient that never drops can never be made.</summary>
public sealed class HomeDesignCheck : EventCheck<RDHomeDesignEvent>
{
    protected override IEnumerable<Need> BuiltFrom(RDHomeDesignEvent design) =>
        [
            Needs<RDHomeDesignArt>(design.art, "home design art"),
            Needs<RDHomeDesignData>(design.data, "home design data"),
        ];

    protected override IEnumerable<string> Faults(RDHomeDesignEvent design, ContentCheckContext context)
    {
        // Expects the data record to exist, which BuiltFrom declares as a need.
        var data = context.Model.Find<RDHomeDesignData>(design.data)!;
        // An ingredient with a weight of zero or less counts as never dropping.
        var dropping = (data.ingredientData ?? [])
            .Where(ingredient => ingredient.dropWeight > 0)
            .Select(ingredient => ingredient.ingredientID)
            .ToHashSet();
        if (dropping.Count == 0)
            yield return "no ingredient has a drop weight, so nothing can be made";
        if (data.houseValueTiers is not { Count: > 0 })
            yield return "a house needs at least one value tier";
        foreach (var entry in data.recipeData ?? [])
        {
            // An entry gives at most one message, as each test needs the one before it to pass. Of
            // several ingredients that never drop, the first is named.
            if (context.Model.Find<RDHomeDesignRecipe>(entry.recipeRef) is not { } recipe)
                yield return $"there is no enabled recipe \"{entry.recipeRef}\" for {entry.recipeID}";
            else if (recipe.components is not { Count: > 0 } components)
                yield return $"the recipe \"{recipe.reference}\" needs at least one ingredient";
            else if (components.Find(part => !dropping.Contains(part.ingredientID)) is { } lost)
                yield return $"the recipe \"{recipe.reference}\" needs {lost.ingredientID}, which never drops";
        }
    }
}
