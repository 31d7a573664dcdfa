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

    /// <summary>Three steps: the board, the reels, and a free spin to try, which ends the tutorial once paid.</summary>
    private static Node BuildTutorial(BoardGameSaleView view)
    {
        var tutorial = new GamifiedSaleTutorialViewController
        {
            m_setInteractiveValueOnStart = TutorialViewControllerBase.TutorialSetInteractiveValue.False,
            m_setInteractiveValueOnEnd = TutorialViewControllerBase.TutorialSetInteractiveValue.True,
        };
        var speech = TutorialSpeechView.Build(420, "Sprites/GamifiedSales/BoardGame/Mascot").At(Anchor.Center, 0, 40);
        var guide = speech.Get<TutorialSpeechView>();
        tutorial.m_tutorialSteps.AddRange([
            new()
            {
                m_text = "PX#Welcome to the board! Walk it to the gift at its end to win the level's bonus.",
                m_speechView = guide,
            },
            new()
            {
                m_text = "PX#Each spin turns the reels. A die moves you along; anything else is a prize.",
                m_speechView = guide,
            },
            new()
            {
                m_text = "PX#Here is a free spin to try. Tap Spin!",
                m_speechView = guide,
                m_enableOtherInput = true,
                m_disableSkip = true,
                m_setInteractiveValue = TutorialViewControllerBase.TutorialSetInteractiveValue.True,
            },
        ]);
        view.m_tutorialViewController = tutorial;
        return tutorial.Build(speech);
    }
}
