/*
 * Prepares the lottery's screens for pictures and holds the steps that the scene tests share. Each
 * shot opens the lobby, marks the help as viewed, sets up its ballots if it has any, opens the
 * lottery and then waits for the view to settle.
 */
namespace Plinkset.Game.Tests.Events.Climbs.Fortunes;

public static class FortuneShots
{
    public static FortuneEvent LuckyDraw(this GameDriver game) => game.Root.m_fortuneEvents.GetAll()[0];

    /// <summary>
    /// Ballots are granted before opening so that the popup finds them waiting. It returns once the
    /// scene is loaded, so callers wait for the popup, help or board they expect.
    /// </summary>
    public static void OpenFortune(this GameDriver game, int ballots = 0)
    {
        if (ballots > 0)
            game.Root.m_inventory.Transaction(FortuneEvents.BALLOT_ITEM, ballots, "test", "test");
        game.Root.m_eventsNavigationController.OpenEvent(game.LuckyDraw(), LobbyController.defaultSceneName);
        game.WaitForScene(FortuneSceneController.SCENE_NAME);
    }

    /// <summary>
    /// Lands 60 seconds inside the grace period: if that starts in 1000 seconds, the clock moves
    /// 1060.
    /// </summary>
    public static void SkipToWinners(this GameDriver game) =>
        game.Skip(TimeSpan.FromSeconds(game.LuckyDraw().GetGracePeriodStart() - game.Root.GetTime() + 60));

    /// <summary>The help comes first on a first visit; these pictures are of later ones.</summary>
    public static void SeeFortuneHelp(this GameDriver game) => game.LuckyDraw().GetHelp()?.SetAsViewed();

    [Shot("fortune-ballots")]
    public static void Ballots(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.SeeFortuneHelp();
        // At eight a page, 11 ballots take two pages, and the picture shows the first.
        game.OpenFortune(ballots: 11);
        game.WaitFor<FortuneBallotClaimPopup>();
        game.Wait(2);
    }

    [Shot("fortune-board")]
    public static void Board(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.SeeFortuneHelp();
        game.OpenFortune();
        game.WaitFor<FortuneView>();
        game.Wait(2);
    }

    [Shot("fortune-winners")]
    public static void Winners(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.SeeFortuneHelp();
        var item = game.LuckyDraw().GetSavedData()!;
        // These ballots go straight into prize tiers, two in tier 5 and one in tier 4, so no
        // chance is involved in having winners.
        item.AddBallot(5);
        item.AddBallot(5);
        item.AddBallot(4);
        game.SkipToWinners();
        game.OpenFortune();
        game.WaitFor<FortuneView>();
        game.Wait(3);
    }
}
