/*
 * Shows one ingredient with its name, the stock the player holds and a button to ask friends for
 * it. Setup fills the cell or, given no ingredient, makes it invisible. A press goes up to the row
 * with the ingredient's ID, and from there through the list to the trading view. The cell sends
 * nothing itself and keeps no record of an ask.
 */
using System.Globalization;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>One ingredient that can be asked of friends, with the player's own stock of it.</summary>
public sealed class HomeDesignTradingIngredientRequest : Behaviour
{
    private PXDynamicImage m_ingredientIcon = null!;
    private PXText m_ingredientName = null!;
    private PXUIButton m_requestButton = null!;
    private PXText m_ingredientQuantity = null!;
    private HomeDesignTradingIngredientRequestRow m_parent = null!;
    /// <summary>
    /// Null for an empty half of a row. OnRequestClicked checks it, so a press on an invisible cell
    /// goes nowhere.
    /// </summary>
    private HomeDesignEvent.Ingredient? m_ingredient;

    public static Node Build(out HomeDesignTradingIngredientRequest cell)
    {
        var view = cell = new HomeDesignTradingIngredientRequest();
        return Ui.Row(
                Space.Medium,
                Kit.Icon("", 56).Into(out view.m_ingredientIcon),
                Ui.Column(
                    Space.None,
                    Kit.Heading("", 22).LeftAligned().Into(out view.m_ingredientName),
                    Kit.Number("", 20).LeftAligned().Into(out view.m_ingredientQuantity)
                ),
                Ui.Spacer(),
                Kit.Button("PX#Request", ButtonColor.Blue, view.OnRequestClicked, height: 44)
                    .Named("Request")
                    .Into(out view.m_requestButton)
            )
            .Padded(Space.Medium, Space.Small)
            .Wide(420)
            .OnSurface(Looks.Card)
            .Named("IngredientRequest")
            .With(view);
    }

    public void Setup(
        HomeDesignTradingIngredientRequestRow parent,
        HomeDesignEvent.Ingredient? ingredient,
        bool requestsLimitReached
    )
    {
        m_parent = parent;
        m_ingredient = ingredient;
        // An empty cell is faded to 0 and not switched off, and one that is given an ingredient
        // again goes back to 1. The early return below leaves the old texts and button in place,
        // unseen.
        Node.Faded(ingredient is null ? 0 : 1);
        if (ingredient is null)
            return;
        m_ingredientIcon.SetBaseSprite(ingredient.Image);
        m_ingredientName.SetText(ingredient.Name, false);
        m_ingredientQuantity.SetText(
            string.Format(CultureInfo.InvariantCulture, "x{0}", ingredient.GetQuantity()),
            false
        );
        // Reaching the limit changes the wording and colour only. The button is passed true either
        // way, so a press on a grey "Unavailable" still travels up to the trading view, which has
        // to deal with it.
        m_requestButton.SetText(requestsLimitReached ? "Unavailable" : "Request", false);
        m_requestButton.SetState(true, requestsLimitReached ? PXButtonColors.Grey : PXButtonColors.Blue);
        // An ingredient that cannot be traded keeps its picture and stock on show but loses its
        // button.
        m_requestButton.Node.Active = ingredient.Tradable;
        // Gives each button a name of its own, since every cell is built with the same one.
        m_requestButton.Node.Name = "Request" + ingredient.Name;
    }

    public void OnRequestClicked()
    {
        if (m_ingredient is { } ingredient)
            m_parent.OnRequestClicked(ingredient.IngredientID);
    }

    /// <summary>
    /// Passes the button's present colour back in, so that it stops taking presses without changing
    /// its look, be it blue or grey.
    /// </summary>
    public void DisableButton() => m_requestButton.SetState(false, m_requestButton.backgroundColor);
}
