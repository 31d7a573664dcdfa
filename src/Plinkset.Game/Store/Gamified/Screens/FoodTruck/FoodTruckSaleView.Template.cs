/*
 * Builds the page registered under PrefabPath and fills the view's private fields as each part is
 * created. Setup and the other methods in this class rely on those fields, so a part removed here
 * leaves its field null.
 */
namespace Plinkset.Game.Store.Gamified.Screens.FoodTruck;

public sealed partial class FoodTruckSaleView
{
    [Template(PrefabPath)]
    private static Node Build()
    {
        // Created before the tree, because the out arguments below write straight into its fields;
        // With then attaches it to the finished page.
        var view = new FoodTruckSaleView { ShowAnimationDuration = 0.35f, HideAnimationDuration = 0.25f };
        return Ui.Page([
                Kit.Backdrop("Sprites/GamifiedSales/FoodTruck/Background"),
                .. BuildHeader(view, Palette.Ink),
                FoodTruckSaleProgressView.Build().At(Anchor.Top, 0, -92).Into(out view.m_saleProgressView),
                FoodTruckSalePrizeAreaView
                    .Build()
                    .At(Anchor.BottomLeft, Space.Medium, Space.Medium)
                    .Into(out view.m_prizeAreaView),
                FoodTruckSaleIAPView
                    .Build()
                    .At(Anchor.BottomRight, -Space.Medium, Space.Medium)
                    .Into(out view.m_iapView),
                Kit.Frame(
                        Kit.Hero("Sprites/GamifiedSales/FoodTruck/Truck", 130),
                        Kit.Banner("PX#Every order served!", 34),
                        Kit.Body("PX#The truck is closed until the next sale.")
                    )
                    .At(Anchor.Center)
                    .Named("TruckComplete")
                    .Into(out view.m_completionView),
            ])
            .With(view);
    }
}
