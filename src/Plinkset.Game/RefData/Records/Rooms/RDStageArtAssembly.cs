/*
 * Holds the art of an assembly stage by pairing ingredients and recipes from RDAssemblyData with
 * images, and adds pictures for a failed recipe and the bingo indicators.
 */
namespace Plinkset.Game.RefData.Records.Rooms;

[RefDataRecord]
[Depot("StageArtAssembly_6_4", 10)]
public sealed partial class RDStageArtAssembly : BaseEntityDocument
{
    /// <summary>
    /// Both lists start null, not empty, so check them before looping.
    /// </summary>
    public List<IngredientArt>? ingredients;
    public List<RecipeArt>? recipes;
    public string? failedRecipeName;

    [PicturePath]
    public string? failedRecipeImage;

    [PicturePath]
    public string? filledBingoIndicatorImage;

    [PicturePath]
    public string? emptyBingoIndicatorImage;

    [RefDataRecord]
    public sealed partial class IngredientArt
    {
        public RDAssemblyData.Ingredient ingredient;

        [PicturePath]
        public string? image;
    }

    [RefDataRecord]
    public sealed partial class RecipeArt
    {
        public RDAssemblyData.Recipe recipe;
        public string? name;

        [PicturePath]
        public string? image;
    }
}
