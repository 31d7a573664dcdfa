/*
 * Reports the home design event, with every method using the category or feature
 * home_design_event. Opening a crate and placing furniture are sent as interactions; selling,
 * crafting and the ingredient requests are sent as progress, where the task id names the action.
 * The methods only arrange their arguments and keep nothing between calls.
 */
namespace Plinkset.Game.Analytics;

public sealed partial class PXAnalyticsAV2
{
    public void LogHomeDesignCrateOpened(string? ingredientRef, int ingredientQty) =>
        m_analytics.Interaction(
            "open_crate",
            "home_design_event",
            "",
            ("ingredient_ref", ingredientRef),
            ("ingredient_quantity", ingredientQty)
        );

    /// <summary>
    /// The replace flag is what separates swapping a piece from filling a slot; both use the same
    /// interaction type.
    /// </summary>
    public void LogFurniturePlaced(int slotNumber, int furnitureNumber, bool replace, int currentHouseValue) =>
        m_analytics.Interaction(
            "place_furniture",
            "home_design_event",
            "",
            ("slot", slotNumber),
            ("furniture_number", furnitureNumber),
            ("replace", replace),
            ("current_house_value", currentHouseValue)
        );

    /// <summary>
    /// The house value is whatever the caller passes, so it must be read before the sale changes
    /// it.
    /// </summary>
    public void LogFurnitureHouseSold(int currentHouseValue, string? txSeq) =>
        m_analytics.Progress(
            TaskType.Other,
            "sell_house",
            GameTaskTimeline.Update,
            "home_design_event",
            ("current_house_value", currentHouseValue),
            ("tx_seq", txSeq)
        );

    public void LogFurnitureCrafted(int furnitureNumber, int currentFurnitureQty) =>
        m_analytics.Progress(
            TaskType.Other,
            "craft_furniture",
            GameTaskTimeline.Update,
            "home_design_event",
            ("furniture_number", furnitureNumber),
            ("current_furniture_amount", currentFurnitureQty)
        );

    /// <summary>
    /// Differs from the completed request below only in its task id; both are Social and carry the
    /// same ingredient_ref key.
    /// </summary>
    public void LogHomeDesignIngredientRequested(string? ingredientRef) =>
        m_analytics.Progress(
            TaskType.Social,
            "request_ingredient",
            GameTaskTimeline.Update,
            "home_design_event",
            ("ingredient_ref", ingredientRef)
        );

    public void LogHomeDesignIngredientRequestCompleted(string? ingredientRef) =>
        m_analytics.Progress(
            TaskType.Social,
            "request_completed",
            GameTaskTimeline.Update,
            "home_design_event",
            ("ingredient_ref", ingredientRef)
        );
}
