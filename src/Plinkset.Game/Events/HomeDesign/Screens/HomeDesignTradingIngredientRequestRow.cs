/*
 * Pairs two ingredient cells on one line of the request list. It hands each cell its ingredient on
 * Setup and passes their presses on to the scroll area, which must have been given to Setup first.
 * Either ingredient may be null, and that half then stays blank.
 */
namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>Two ingredients side by side in the list of asks.</summary>
public sealed class HomeDesignTradingIngredientRequestRow : Behaviour
{
    private HomeDesignTradingIngredientRequest m_leftIngredientRequest = null!;
    private HomeDesignTradingIngredientRequest m_rightIngredientRequest = null!;
    private HomeDesignTradingScrollArea m_parent = null!;

    public static Node Build()
    {
        var row = new HomeDesignTradingIngredientRequestRow();
        return Ui.Row(
                Space.Medium,
                HomeDesignTradingIngredientRequest.Build(out row.m_leftIngredientRequest),
                HomeDesignTradingIngredientRequest.Build(out row.m_rightIngredientRequest)
            )
            .Named("IngredientRow")
            .With(row);
    }

    public void Setup(
        HomeDesignTradingScrollArea parent,
        HomeDesignEvent.Ingredient? leftIngredient,
        HomeDesignEvent.Ingredient? rightIngredient,
        bool requestsLimitReached
    )
    {
        m_parent = parent;
        // The cells get this row as their parent and not the scroll area, so a press climbs one
        // level at a time.
        m_leftIngredientRequest.Setup(this, leftIngredient, requestsLimitReached);
        m_rightIngredientRequest.Setup(this, rightIngredient, requestsLimitReached);
    }

    public void OnRequestClicked(RDHomeDesignData.IngredientID ingredientId) => m_parent.OnRequestClicked(ingredientId);

    /// <summary>
    /// Turns off both cells whichever was pressed, as the scroll area locks the whole list at once.
    /// </summary>
    public void DisableButtons()
    {
        m_leftIngredientRequest.DisableButton();
        m_rightIngredientRequest.DisableButton();
    }
}
