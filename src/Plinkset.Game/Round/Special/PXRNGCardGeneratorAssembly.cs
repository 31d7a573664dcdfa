namespace Plinkset.Game.Round.Special;

/// <summary>Hides ingredients on daubed cells and stacks them so that just the planned groups make a recipe.</summary>
public sealed class PXRNGCardGeneratorAssembly(PXGameLogicConfig gameLogicConfig)
    : SpecialCellCardGenerator(gameLogicConfig)
{
    private const int PerRecipe = AssemblyData.ASSEMBLY_INGREDIENTS_PER_RECIPE;
    private const int TriesForFailedRecipe = 100;

    private readonly AssemblyData m_recipes =
        gameLogicConfig.StageData.m_assemblyData
        ?? throw new InvalidOperationException($"The room '{gameLogicConfig.m_sStageRef}' has no recipes.");

    protected override int MinCellsToDaub(CardInfo card) => DaubsByCalls(PerRecipe * card.FinalBingoCount, card);

    protected override void ConfigureSpecialCells(PXCardData card)
    {
        var cells = Draw.Shuffled(card.CellsByRow);
        var called = cells.FindAll(cell => cell.m_rngDaubbed);
        var calledExtra = cells.FindAll(IsDaubedOnlyByExtraCall);
        var (regular, extra) = CountIngredients(card, calledExtra.Count);

        var ingredients =
            Mark(called, regular)
            + Mark(called.Skip(regular).Where(_ => Draw.Chance(m_recipes.BadIngredientDaubRate)), called.Count);
        var heldBack = Mark(calledExtra, extra);
        ingredients += heldBack;

        card.m_assemblyIngredientStack =
        [
            .. Enumerable
                .Range(0, (ingredients + PerRecipe - 1) / PerRecipe)
                .SelectMany(_ => GetIngredientsForFailedRecipe()),
        ];
        InsertRecipes(card, groups: ingredients / PerRecipe, heldBackGroups: heldBack / PerRecipe);
    }

    /// <summary>Enough for the planned recipes, and up to three more that tease the next one.</summary>
    private static (int Regular, int Extra) CountIngredients(PXCardData card, int extraCells)
    {
        const int Spare = PerRecipe - 1;
        var normal = PerRecipe * card.m_rngNormalBingos;
        var final = PerRecipe * card.FinalBingoCount();
        if (normal == final)
        {
            var teasers = Rng.Game.Range(0, PerRecipe);
            return (normal + teasers, Rng.Game.Range(0, Spare - teasers + 1));
        }

        var missing = Math.Min(Rng.Game.Range(0, extraCells) + 1, PerRecipe);
        var extraTeasers = Math.Min(Rng.Game.Range(0, extraCells - missing + 1), Spare);
        var regular = Math.Min(normal + Spare, final - missing);
        return (regular, extraTeasers + final - regular);
    }

    private void InsertRecipes(PXCardData card, int groups, int heldBackGroups)
    {
        var recipes = Enumerable
            .Range(0, card.FinalBingoCount())
            .Select(_ => Draw.Shuffled(m_recipes.RollAssemblyStageRecipeIngredients()))
            .ToList();
        var regularGroups = ListHelper.RandomRange(0, groups - heldBackGroups);
        var extraGroups = ListHelper.RandomRange(groups - heldBackGroups, groups);
        foreach (var (index, recipe) in recipes.Index())
        {
            var open = index < card.m_rngNormalBingos ? regularGroups : extraGroups;
            if (open.Count == 0)
            {
                // The card is playable, only poorer than planned, and an unlucky power-up is enough to cause it.
                Log.Error("Assembly RNG Error: Not enough cells being daubed to insert all bingo recipes");
                return;
            }
            var first = open.TakeAt(0) * PerRecipe;
            foreach (var (offset, ingredient) in recipe.Take(PerRecipe).Index())
                card.m_assemblyIngredientStack[first + offset] = ingredient;
        }
    }

    private int[] GetIngredientsForFailedRecipe()
    {
        for (var attempt = 0; attempt < TriesForFailedRecipe; attempt++)
        {
            int[] ingredients =
            [
                .. Enumerable.Range(0, PerRecipe).Select(_ => Rng.Game.Range(0, AssemblyData.TOTAL_INGREDIENTS)),
            ];
            if (m_recipes.GetAssemblyRecipeFromIngredients(ingredients) == AssemblyData.NoRecipe)
                return ingredients;
        }
        return new int[PerRecipe];
    }
}
