/*
 * Maps three prefab paths to the same board screen, which differ only in the theme record they
 * pass on. The private Build creates the view, makes the track and its progress display from the
 * theme, and gives both to the shared layout in the base class together with the tutorial layer.
 */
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
        var view = new BoardGameSaleView();
        // BuildTutorial runs while the arguments are evaluated, so the view already holds its
        // tutorial controller when the shared layout starts to fill the other fields.
        return Build(
            view,
            theme,
            BoardGameSaleProgressView.Build(theme, BoardGameProgressPathView.Build(theme)),
            BuildTutorial(view, theme)
        );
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
