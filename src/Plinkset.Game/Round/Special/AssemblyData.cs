/*
 * Matches groups of ingredients to recipes, rolls recipes by weight and looks up their art. The
 * constructor fills three dictionaries: two for art, keyed by id, and one from ingredient hash to
 * recipe id. GetAssemblyRecipeFromIngredients hashes its input in the same way, so a change to the
 * hash affects both sides together. The art data may be null; names and images then come back as
 * empty strings, and the art lookups log an error and return null.
 */
namespace Plinkset.Game.Round.Special;

/// <summary>The recipe book of an assembly room, with its pictures.</summary>
public sealed class AssemblyData
{
    public sealed record AssemblyIngredientArt(string m_image);

    public sealed record AssemblyRecipeArt(string m_displayName, string m_image);

    /// <summary>
    /// Sets both the size of the chunks in GroupsOf and the number of sockets in a row on screen,
    /// so the two stay in step.
    /// </summary>
    public const int ASSEMBLY_INGREDIENTS_PER_RECIPE = 4;
    public const int TOTAL_INGREDIENTS = 8;
    /// <summary>
    /// The lookup's answer for an unknown hash, so a recipe with this id could not be told from a
    /// miss.
    /// </summary>
    public const int NoRecipe = -1;

    private readonly RDAssemblyData m_assemblyData;
    private readonly RDStageArtAssembly? m_stageArtAssembly;
    private readonly Dictionary<int, AssemblyIngredientArt> m_assemblyIngredientArts = [];
    private readonly Dictionary<int, AssemblyRecipeArt> m_assemblyRecipeArts = [];
    private readonly Dictionary<int, int> m_assemblyIngredientHashRecipeMap = [];

    public AssemblyData(RDAssemblyData assemblyData, RDStageArtAssembly? stageArtAssembly)
    {
        m_assemblyData = assemblyData;
        m_stageArtAssembly = stageArtAssembly;
        // TryAdd keeps the first entry when an id is repeated, here and for the ingredients below.
        foreach (var art in stageArtAssembly?.recipes ?? [])
            m_assemblyRecipeArts.TryAdd((int)art.recipe, new(art.name ?? "", art.image ?? ""));
        foreach (var art in stageArtAssembly?.ingredients ?? [])
            m_assemblyIngredientArts.TryAdd((int)art.ingredient, new(art.image ?? ""));
        foreach (var recipe in Recipes)
        {
            // Ingredients 0, 0, 2, 3 hash to 1 + 1 + 100 + 1000 = 1102 in whatever order they
            // come. When two recipes share a hash, the first keeps it and the later one is logged;
            // the later one can still be rolled by weight, but its ingredients resolve to the
            // first.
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

    /// <summary>
    /// A missing list counts as empty, so both construction and rolling work without recipes.
    /// </summary>
    private List<RDAssemblyData.WeightedRecipeData> Recipes => m_assemblyData.weightedRecipeDatas ?? [];

    /// <summary>Decimal digit k counts ingredient k, so the order does not matter. Summed in single precision.</summary>
    public static int HashIngredientList(IEnumerable<int> ingredients) =>
        (int)ingredients.Aggregate(0f, (sum, ingredient) => sum + MathF.Pow(10, ingredient));

    /// <summary>The complete groups of four in a card's stack.</summary>
    public static IEnumerable<int[]> GroupsOf(IEnumerable<int> stack) =>
        stack.Chunk(ASSEMBLY_INGREDIENTS_PER_RECIPE).Where(group => group.Length == ASSEMBLY_INGREDIENTS_PER_RECIPE);

    /// <summary><see cref="NoRecipe"/> when they make none.</summary>
    public int GetAssemblyRecipeFromIngredients(IEnumerable<int> ingredients) =>
        m_assemblyIngredientHashRecipeMap.GetValueOrDefault(HashIngredientList(ingredients), NoRecipe);

    public List<int> RollAssemblyStageRecipeIngredients()
    {
        // ConvertAll keeps the order, so an index into the weights is also an index into Recipes.
        var weights = Recipes.ConvertAll(recipe => recipe.weight);
        // With no recipes, or with weights that add up to zero, there is nothing to draw from, and
        // the caller gets an empty list.
        return weights.Sum() > 0 ? IngredientsOf(Recipes[TovanMath.GetWeightedRandomIndex(weights)]) : [];
    }

    public AssemblyIngredientArt? GetAssemblyIngredientArt(int ingredient) =>
        FindArt(m_assemblyIngredientArts, ingredient, "Assembly stage ingredient art not found for ingredient ");

    public AssemblyRecipeArt? GetAssemblyRecipeArt(int recipe) =>
        FindArt(m_assemblyRecipeArts, recipe, "Assembly stage recipe art not found for recipe ");

    /// <summary>
    /// Builds a new list on each call, so a caller may change a rolled recipe without touching the
    /// recipe data. Missing ingredients give an empty list, which hashes to 0.
    /// </summary>
    private static List<int> IngredientsOf(RDAssemblyData.WeightedRecipeData recipe) =>
        recipe.ingredients?.ConvertAll(ingredient => (int)ingredient) ?? [];

    private static T? FindArt<T>(Dictionary<int, T> arts, int key, string missingMessage)
        where T : class
    {
        // A missing key is logged but does not throw; the result is null, and callers have to
        // allow for it.
        if (!arts.TryGetValue(key, out var art))
            Log.Error(missingMessage + key);
        return art;
    }
}
