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
                BuildTutorial(view),
            ])
            .With(view);
    }

    private static Node BuildTutorial(BoardGameSaleView view)
    {
        var layer = GamifiedSaleTutorialViewController.Build(
            out var tutorial,
            "Sprites/GamifiedSales/BoardGame/Mascot",
            // Below the path, which hangs from the top, and between the prizes and the packs, so that the board it
            // tells of stays in sight.
            new Vector2(74, -435),
            330,
            "PX#Welcome to the board! Walk it to the gift at its end to win the level's bonus.",
            "PX#Each spin turns the reels. A die moves you along; anything else is a prize.",
            "PX#Here is a free spin to try. Tap Spin!",
            Anchor.Top
        );
        view.m_tutorialViewController = tutorial;
        return layer;
    }
}
