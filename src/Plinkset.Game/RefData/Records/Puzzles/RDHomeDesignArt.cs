/*
 * Holds the names and pictures of a home design event, with single fields for the scene and house
 * layers and lists for ingredients and recipes.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord(IntegersOnly = true)]
[Depot("HomeDesignArt_8_1", 10)]
public sealed partial class RDHomeDesignArt : BaseEntityDocument
{
    public string? eventName;
    public string? address;
    public string? assetBundle;

    [EntityReference<RDHudIcon>]
    public string? hudIcon;

    [PicturePath]
    public string? narrativePopupImage;

    [PicturePath]
    public string? backgroundImage;

    [PicturePath]
    public string? roomFloorImage;

    [PicturePath]
    public string? houseFacadeImage;

    [PicturePath]
    public string? houseOrnamentLayerImage;

    [PicturePath]
    public string? houseRoofImage;

    /// <summary>
    /// This is null until data fills it, unlike the two art lists below, which start empty.
    /// </summary>
    [PicturePath]
    public List<string>? houseWallpaperImages;

    /// <summary>
    /// Entries carry the same IDs as the balance lists in RDHomeDesignData, so match art to balance
    /// by ID and not by list position.
    /// </summary>
    public List<IngredientArt>? ingredientArt = [];
    public List<RecipeArt>? recipeArt = [];

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class IngredientArt
    {
        /// <summary>
        /// An entry without an ID reads as Ingredient0, because that is the zero value.
        /// </summary>
        public RDHomeDesignData.IngredientID ingredientID;

        [PicturePath]
        public string? image;

        public string? name;
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class RecipeArt
    {
        public RDHomeDesignData.RecipeID recipeID;

        [PicturePath]
        public string? image;
    }
}
