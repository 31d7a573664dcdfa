/*
 * Brings the Rush Bingo screen into the states that are to be pictured, each ending at the moment
 * the picture is due. Most start from the same Open as the tests, and Exit goes on from where
 * ExtraBall stops.
 */
using Plinkset.Game.Modes.RushBingo.Screens;

namespace Plinkset.Game.Tests.Modes.RushBingo;

public static class RushBingoShots
{
    [Shot("rush-bingo")]
    public static void Betting(GameDriver game) => RushBingoScreenTests.Open(game);

    [Shot("rush-bingo-calls")]
    public static void Calls(GameDriver game)
    {
        RushBingoScreenTests.Open(game);
        game.TapAndSettle("Play", settle: 5);
    }

    [Shot("rush-bingo-exit")]
    public static void Exit(GameDriver game)
    {
        ExtraBall(game);
        game.PressBack();
        game.Wait(1);
    }

    [Shot("rush-bingo-extra-ball")]
    public static void ExtraBall(GameDriver game)
    {
        var scene = RushBingoScreenTests.Open(game);
        // Not every game ends with an offer, so further games are played until one stops in
        // RoundOver.
        for (var attempt = 0; attempt < 20; attempt++)
        {
            game.Tap("Play");
            game.WaitUntil(() => scene.GetGameState() != RushBingoGameLogic.GameState.InProgress, timeout: 20);
            if (scene.GetGameState() == RushBingoGameLogic.GameState.RoundOver)
            {
                game.WaitForText("One more ball");
                game.Wait(0.5f);
                return;
            }
            game.WaitUntil(() => game.CanTap("Play"), timeout: 20);
            game.Wait(2.5f);
        }
    }

    [Shot("rush-bingo-big-win")]
    public static void BigWin(GameDriver game)
    {
        RushBingoScreenTests.Open(game);
        // Starts the payout directly with a big amount, so the picture does not depend on the luck
        // of a deal.
        game.Find<RushBingoViewController>()!.AnimatePayout(12000, bigWin: true, () => { });
        // A payout that no button started waits for the last ball first.
        game.Wait(1.4f);
    }

    [Shot("rush-bingo-tutorial")]
    public static void Tutorial(GameDriver game)
    {
        game.OpenLobbyAtLevel(10);
        // Marks the tour as unseen before the event is entered. Open cannot be used, as it waits
        // for a Play button that the tour blocks.
        game.Root.m_tutorialController.GetTutorialItem()!.SetItemTrait("RDRushBingoEvent", false);
        game.TapEventIcon("rush_bingo");
        game.WaitFor<RushBingoSceneController>();
        game.WaitForText("Every ball that is called");
        // Past the cards' flip, which the walk does not hold up.
        game.Wait(3);
    }

    [Shot("rush-bingo-help")]
    public static void Help(GameDriver game)
    {
        RushBingoScreenTests.Open(game);
        game.TapNamedAndSettle("Help");
    }
}
