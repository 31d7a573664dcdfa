/*
 * Holds the balance data of a home design event: furniture and house value tiers, ingredient drops
 * and the recipes in play. Furniture tiers are keyed by the same quality that RDHomeDesignRecipe
 * carries, which links a recipe to a value. IngredientID and RecipeID are also used by
 * RDHomeDesignArt, so they join the rules to the pictures.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord(IntegersOnly = true)]
[Depot("HomeDesignData_8_1", 10)]
public sealed partial class RDHomeDesignData : BaseEntityDocument
{
    public int maximumNumberOfHouses = 25;
    public float rewardScale = 1;
    public List<FurnitureValueTier>? furnitureValueTiers = [];
    public List<HouseValueTier>? houseValueTiers = [];

    [EntityReference<RDTileDistributor>]
    public string? tileDistributor;

    public List<IngredientData>? ingredientData = [];
    public List<RecipeData>? recipeData = [];

    [EntityReference<RDRewardScaleSet>]
    public string? leaderboardRewards;

    public enum FurnitureQuality
    {
        /// <summary>
        /// Low is the zero value, so a tier or recipe that sets no quality counts as Low.
        /// </summary>
        Low = 0,
        Medium = 1,
        High = 2,
    }

    public enum IngredientID
    {
        /// <summary>
        /// The number in each name equals its value, from 0 to 9. No value means "none", so an
        /// unset ID cannot be told from Ingredient0.
        /// </summary>
        Ingredient0 = 0,
        Ingredient1 = 1,
        Ingredient2 = 2,
        Ingredient3 = 3,
        Ingredient4 = 4,
        Ingredient5 = 5,
        Ingredient6 = 6,
        Ingredient7 = 7,
        Ingredient8 = 8,
        Ingredient9 = 9,
    }

    public enum RecipeID
    {
        /// <summary>
        /// The 45 IDs run from 0 to 44 without a gap. Their explicit numbers keep each value fixed
        /// even if the lines are reordered.
        /// </summary>
        Recipe0 = 0,
        Recipe1 = 1,
        Recipe2 = 2,
        Recipe3 = 3,
        Recipe4 = 4,
        Recipe5 = 5,
        Recipe6 = 6,
        Recipe7 = 7,
        Recipe8 = 8,
        Recipe9 = 9,
        Recipe10 = 10,
        Recipe11 = 11,
        Recipe12 = 12,
        Recipe13 = 13,
        Recipe14 = 14,
        Recipe15 = 15,
        Recipe16 = 16,
        Recipe17 = 17,
        Recipe18 = 18,
        Recipe19 = 19,
        Recipe20 = 20,
        Recipe21 = 21,
        Recipe22 = 22,
        Recipe23 = 23,
        Recipe24 = 24,
        Recipe25 = 25,
        Recipe26 = 26,
        Recipe27 = 27,
        Recipe28 = 28,
        Recipe29 = 29,
        Recipe30 = 30,
        Recipe31 = 31,
        Recipe32 = 32,
        Recipe33 = 33,
        Recipe34 = 34,
        Recipe35 = 35,
        Recipe36 = 36,
        Recipe37 = 37,
        Recipe38 = 38,
        Recipe39 = 39,
        Recipe40 = 40,
        Recipe41 = 41,
        Recipe42 = 42,
        Recipe43 = 43,
        Recipe44 = 44,
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class FurnitureValueTier
    {
        public FurnitureQuality quality;
        public int value;
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class HouseValueTier
    {
        public int requirement;

        [EntityReference<RDRewardGroup>]
        public string? reward;
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class IngredientQuantityWeights
    {
        /// <summary>
        /// Pairs one possible quantity with its weight. Under a proportional pick, weights 3 and 1
        /// for quantities 1 and 2 give a single item three times in four.
        /// </summary>
        public int quantity;
        public int weight;
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class IngredientData
    {
        public IngredientID ingredientID;
        /// <summary>
        /// An ingredient can be traded unless the data switches this off.
        /// </summary>
        public bool tradable = true;
        /// <summary>
        /// This weighs the ingredient itself, while quantityWeights weighs the amounts within it.
        /// </summary>
        public int dropWeight;
        public List<IngredientQuantityWeights>? quantityWeights = [];
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class RecipeData
    {
        /// <summary>
        /// Ties the enum ID to an RDHomeDesignRecipe document, which holds the components;
        /// RDHomeDesignArt.RecipeArt uses the same ID for the picture.
        /// </summary>
        public RecipeID recipeID;

        [EntityReference<RDHomeDesignRecipe>]
        public string? recipeRef;
    }
}
