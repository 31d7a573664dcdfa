using static Plinkset.Game.RefData.Records.Rooms.RDAssemblyData;

namespace Plinkset.Game.Round.Special;

/// <summary>The recipe book of an assembly room, with its pictures.</summary>
public sealed class AssemblyData
{
    public const int ASSEMBLY_INGREDIENTS_PER_RECIPE = 4;
    public const int TOTAL_INGREDIENTS = 8;
    public const int NoRecipe = -1;

    private readonly RDAssemblyData m_assemblyData;
    private readonly RDStageArtAssembly? m_stageArtAssembly;
    private readonly Dictionary<int, int> m_assemblyIngredientHashRecipeMap = [];

    public AssemblyData(RDAssemblyData assemblyData, RDStageArtAssembly? stageArtAssembly)
    {
        m_assemblyData = assemblyData;
        m_stageArtAssembly = stageArtAssembly;
        foreach (var recipe in Recipes)
        {
            if (
                !m_assemblyIngredientHashRecipeMap.TryAdd(HashIngredientList(IngredientsOf(recipe)), (int)recipe.recipe)
            )
                Log.Error("Error: two separate recipes detected with the same ingredient list");
        }
    }

    public float BadIngredientDaubRate => m_assemblyData.badIngredientDaubRate;
    public string AssemblyFailedRecipeName => m_stageArtAssembly?.failedRecipeName ?? "";
    public string AssemblyFailedRecipeImage => m_stageArtAssembly?.failedRecipeImage ?? "";
    public string AssemblyFilledBingoIndicatorImage => m_stageArtAssembly?.filledBingoIndicatorImage ?? "";
    public string AssemblyEmptyBingoIndicatorImage => m_stageArtAssembly?.emptyBingoIndicatorImage ?? "";

    private List<WeightedRecipeData> Recipes => m_assemblyData.weightedRecipeDatas ?? [];

    /// <summary>Decimal digit k counts ingredient k, so the order does not matter.</summary>
    public static int HashIngredientList(IEnumerable<int> ingredients) =>
        ingredients.Sum(ingredient => (int)Math.Pow(10, ingredient));

    public int GetAssemblyRecipeFromIngredients(IEnumerable<int> ingredients) =>
        m_assemblyIngredientHashRecipeMap.GetValueOrDefault(HashIngredientList(ingredients), NoRecipe);

    public List<int> RollAssemblyStageRecipeIngredients()
    {
        int roll = Rng.Game.Range(0, Recipes.Sum(recipe => recipe.weight));
        foreach (var recipe in Recipes)
        {
            roll -= recipe.weight;
            if (roll < 0)
                return IngredientsOf(recipe);
        }
        return [];
    }

    public AssemblyIngredientArt? GetAssemblyIngredientArt(int ingredient)
    {
        if (m_stageArtAssembly?.ingredients?.Find(art => (int)art.ingredient == ingredient) is { } found)
            return new(found.image ?? "");
        Log.Error("Assembly stage ingredient art not found for ingredient " + ingredient);
        return null;
    }

    public AssemblyRecipeArt? GetAssemblyRecipeArt(int recipe)
    {
        if (m_stageArtAssembly?.recipes?.Find(art => (int)art.recipe == recipe) is { } found)
            return new(found.name ?? "", found.image ?? "");
        Log.Error("Assembly stage recipe art not found for recipe " + recipe);
        return null;
    }

    private static List<int> IngredientsOf(WeightedRecipeData recipe) =>
        (recipe.ingredients ?? []).ConvertAll(ingredient => (int)ingredient);

    public sealed record AssemblyIngredientArt(string m_image);

    public sealed record AssemblyRecipeArt(string m_displayName, string m_image);
}
