/*
 * Describes one home design recipe as a furniture quality and the ingredients it needs.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord(IntegersOnly = true)]
[Depot("HomeDesignRecipes_8_1", 100)]
public sealed partial class RDHomeDesignRecipe : BaseEntityDocument
{
    public RDHomeDesignData.FurnitureQuality quality;
    public List<Component>? components = [];

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class Component
    {
        public RDHomeDesignData.IngredientID ingredientID;
        /// <summary>
        /// Starts at 1, so naming an ingredient alone asks for one of it.
        /// </summary>
        public int requiredQuantity = 1;
    }
}
