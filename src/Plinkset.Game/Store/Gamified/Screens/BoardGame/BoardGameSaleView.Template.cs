namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

public sealed partial class BoardGameSaleView
{
    [Template(PrefabPath)]
    private static Node Build()
    {
        var view = new BoardGameSaleView { ShowAnimationDuration = 0.35f, HideAnimationDuration = 0.25f };
        return Ui.Page([
                Kit.Backdrop("Sprites/GamifiedSales/BoardGame/Background"),
                .. BuildHeader(view, Palette.Lilac),
                BoardGameSaleProgressView.Build().At(Anchor.Top, 0, -92).Into(out view.m_saleProgressView),
                BoardGameSalePrizeAreaView
                    .Build()
                    .At(Anchor.BottomLeft, Space.Medium, Space.Medium)
                    .Into(out view.m_prizeAreaView),
                BoardGameSaleIAPView
                    .Build("Sprites/GamifiedSales/BoardGame/Currency")
                    .At(Anchor.BottomRight, -Space.Medium, Space.Medium)
                    .Into(out view.m_iapView),
                BoardGameSaleCompletionView.Build().At(Anchor.Center).Into(out view.m_completionView),
            ])
            .With(view);
    }
}
