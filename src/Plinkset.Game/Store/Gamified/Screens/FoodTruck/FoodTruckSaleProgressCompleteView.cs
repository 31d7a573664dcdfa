/*
 * Builds the green "all orders served" ribbon hidden and hands it to the base class, which scales
 * it up once the view has finished showing and switches it off as soon as hiding starts.
 */
namespace Plinkset.Game.Store.Gamified.Screens.FoodTruck;

/// <summary>The counter's word, once the sale is over, that every order has been served.</summary>
public sealed class FoodTruckSaleProgressCompleteView : GamifiedSaleCompletionView
{
    public bool ShowsText => Node.IsActiveInTree && m_completionTextTransform.Active;

    public static Node Build()
    {
        var view = new FoodTruckSaleProgressCompleteView { ShowAnimationDuration = 0.2f, HideAnimationDuration = 0.2f };
        return Ui.Layers(
                Kit.Ribbon("PX#All orders served!", ButtonColor.Green)
                    .Wide(380)
                    .Hidden()
                    .Into(out view.m_completionTextTransform)
            )
            .Named("OrdersServed")
            .With(view);
    }
}
