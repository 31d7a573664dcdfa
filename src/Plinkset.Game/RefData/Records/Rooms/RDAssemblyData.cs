/*
 * Holds the weighted recipes of an assembly game and the daub rate of bad ingredients;
 * RDMode.assemblyData and RDModeModifier.m_assemblyDataOverride refer to it.
 */
namespace Plinkset.Game.RefData.Records.Rooms;

[RefDataRecord(IntegersOnly = true)]
[Depot("AssemblyData_6_4", 10)]
public sealed partial class RDAssemblyData : BaseEntityDocument
{
    public List<WeightedRecipeData>? weightedRecipeDatas;
    public float badIngredientDaubRate;

    /// <summary>
    /// A different type from RDHomeDesignData.IngredientID despite the matching names, and it ends
    /// at 7, not 9.
    /// </summary>
    public enum Ingredient
    {
        Ingredient0 = 0,
        Ingredient1 = 1,
        Ingredient2 = 2,
        Ingredient3 = 3,
        Ingredient4 = 4,
        Ingredient5 = 5,
        Ingredient6 = 6,
        Ingredient7 = 7,
    }

    public enum Recipe
    {
        Recipe0 = 0,
        Recipe1 = 1,
        Recipe2 = 2,
        Recipe3 = 3,
        Recipe4 = 4,
        Recipe5 = 5,
        Recipe6 = 6,
        Recipe7 = 7,
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class WeightedRecipeData
    {
        public int weight;
        public List<Ingredient>? ingredients;
        public Recipe recipe;
    }
}
