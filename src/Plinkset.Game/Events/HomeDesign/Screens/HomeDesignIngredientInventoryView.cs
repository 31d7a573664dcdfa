/*
 * Shows the ingredient stock beside the furniture grid, with a row of lights for the asks made
 * today and a trade button. Build creates a fixed set of tiles and lights once, and Refresh only
 * repaints them from figures that it pulls through the parent inventory view. Setup has to run
 * before Refresh or a press on the trade button, since both go through the parent it stores.
 */
namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>The player's ten ingredients, and the five asks of friends that a day allows.</summary>
public sealed class HomeDesignIngredientInventoryView : CasualViewItem
{
    private readonly List<HomeDesignPageIndicator> m_requestsIndicators = [];
    private readonly List<HomeDesignIngredientViewItem> m_ingredients = [];
    private HomeDesignInventoryView m_parentView = null!;

    public static Node Build()
    {
        var view = new HomeDesignIngredientInventoryView { ShowAnimationDuration = 0.1f };
        var grid = Ui.Grid(2, Space.Small);
        for (var i = 0; i < HomeDesignEvent.INGREDIENT_TYPES; i++)
        {
            grid.AddChild(HomeDesignIngredientViewItem.Build(out var item, 44));
            view.m_ingredients.Add(item);
        }
        var lights = Ui.Row(Space.Tiny);
        for (var i = 0; i < HomeDesignEvent.MAX_REQUEST_SLOTS; i++)
        {
            lights.AddChild(HomeDesignPageIndicator.Build(out var indicator, 22));
            view.m_requestsIndicators.Add(indicator);
        }
        return Kit.Panel(
                Kit.Heading("PX#Ingredients", 22),
                grid,
                Kit.Caption("PX#Asks today"),
                lights,
                Kit.Button("PX#Trade", ButtonColor.Blue, view.OnTradingClicked, "icon/wrapped-gift", 48).Named("Trade")
            )
            .Wide(230)
            .Named("IngredientStock")
            .With(view);
    }

    /// <summary>
    /// Runs on each opening of the inventory, so the base initialisation is guarded to happen only
    /// once.
    /// </summary>
    public void Setup(HomeDesignInventoryView parentView)
    {
        m_parentView = parentView;
        Refresh();
        if (!bInitialized)
            Initialize(parentView);
    }

    public void Refresh()
    {
        var free = m_parentView.GetRemainingRequestSlots();
        for (var i = 0; i < m_requestsIndicators.Count; i++)
        {
            // Lit lights are asks already used, filled from the left: with five slots and two
            // free, 5 - 2 = 3, so lights 0 to 2 are selected.
            if (i < HomeDesignEvent.MAX_REQUEST_SLOTS - free)
                m_requestsIndicators[i].Select();
            else
                m_requestsIndicators[i].Deselect();
        }
        for (var i = 0; i < m_ingredients.Count; i++)
        {
            // The tile index doubles as the ingredient id, so ids must count up from zero. A
            // missing ingredient shows as "x0".
            var ingredient = m_parentView.GetIngredient((RDHomeDesignData.IngredientID)i);
            m_ingredients[i].Setup(ingredient, ingredient?.GetQuantity() ?? 0);
        }
    }

    public void OnTradingClicked() => m_parentView.OnTradingClicked();
}
