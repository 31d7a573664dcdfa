/*
 * Puts the food truck's own component on the panel that the GamifiedSaleFreeSpinPanel base builds,
 * changing nothing else.
 */
namespace Plinkset.Game.Store.Gamified.Screens.FoodTruck;

/// <summary>The food truck's free-spin button.</summary>
public sealed class FoodTruckSaleFreeSpinView : GamifiedSaleFreeSpinPanel
{
    public static Node Build()
    {
        var view = new FoodTruckSaleFreeSpinView();
        return view.BuildPanel().With(view);
    }
}
