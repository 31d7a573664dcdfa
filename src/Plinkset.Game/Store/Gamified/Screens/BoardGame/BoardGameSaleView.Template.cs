namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

public sealed partial class BoardGameSaleView
{
    public const string HolidayQuestPath = "Prefabs/GamifiedSales/HolidayQuest/HolidayQuestSale";
    public const string JungleQuestPath = "Prefabs/GamifiedSales/JungleQuest/JungleQuestSale";

    [Template(PrefabPath)]
    private static Node BuildBoardGame() => Build(BoardGameTheme.BoardGame);

    [Template(HolidayQuestPath)]
    private static Node BuildHolidayQuest() => Build(BoardGameTheme.HolidayQuest);

    [Template(JungleQuestPath)]
    private static Node BuildJungleQuest() => Build(BoardGameTheme.JungleQuest);

    private static Node Build(BoardGameTheme theme)
    {
        var view = new BoardGameSaleView
        {
            ShowAnimationDuration = 0.35f,
            HideAnimationDuration = 0.25f,
            m_theme = theme,
        };
        return Ui.Page([
                Kit.Backdrop(theme.Art("Background")),
                .. BuildHeader(view, theme.CaptionColor),
                BoardGameSaleProgressView.Build(theme).At(Anchor.Top, 0, -92).Into(out view.m_saleProgressView),
                BoardGameSalePrizeAreaView
                    .Build(theme)
                    .At(Anchor.BottomLeft, Space.Medium, Space.Medium)
                    .Into(out view.m_prizeAreaView),
                BoardGameSaleIAPView
                    .Build(theme)
                    .At(Anchor.BottomRight, -Space.Medium, Space.Medium)
                    .Into(out view.m_iapView),
                BoardGameSaleTrail.Build(theme.Art("Progress")).Into(out view.m_trail),
                BoardGameSaleCompletionView.Build(theme).At(Anchor.Center).Into(out view.m_completionView),
                BuildTutorial(view, theme),
            ])
            .With(view);
    }

    private static Node BuildTutorial(BoardGameSaleView view, BoardGameTheme theme)
    {
        var layer = GamifiedSaleTutorialViewController.Build(
            out var tutorial,
            theme.Art("Mascot"),
            // Below the path, which hangs from the top, and between the prizes and the packs, so that the board it
            // tells of stays in sight.
            new Vector2(74, -435),
            330,
            theme.WelcomeText,
            theme.ReelsText,
            theme.FreeSpinText,
            Anchor.Top
        );
        view.m_tutorialViewController = tutorial;
        return layer;
    }
}
