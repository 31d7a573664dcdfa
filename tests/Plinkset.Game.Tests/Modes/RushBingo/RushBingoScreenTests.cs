using Plinkset.Game.Modes.RushBingo.Screens;

namespace Plinkset.Game.Tests.Modes.RushBingo;

public sealed class RushBingoScreenTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    public static RushBingoSceneController Open(GameDriver game)
    {
        game.OpenLobbyAtLevel(10);
        game.Give("tokens", 1000);
        game.TapNamed("PXHudIconView_rush_bingo");
        var scene = game.WaitFor<RushBingoSceneController>();
        game.WaitUntil(() => game.CanTap("Play"));
        // The cards flip in before the bet can be placed.
        game.Wait(2.5f);
        return scene;
    }

    [Fact]
    public void AGameChargesFourCardsPaysItsPatternsOnceAndDealsTheSameCardsAgain()
    {
        var scene = Open(m_game);
        var cards = Numbers(scene);
        var before = m_game.Cherries();
        m_game.Tap("Play");
        Assert.Equal(before - 240, m_game.Cherries());

        var logic = scene.m_gameController.m_activeLogic!;
        m_game.WaitUntil(() => logic.GetGameState() != RushBingoGameLogic.GameState.InProgress, timeout: 20);
        Assert.Equal(30, logic.m_gameData.m_calledNumbers.Count);
        Assert.InRange(logic.m_currentGameTime, 7.5f, 7.8f);
        var winnings = scene.m_gameController.m_gameResult!.GetCurrentWinnings();
        if (logic.GetGameState() == RushBingoGameLogic.GameState.RoundOver)
        {
            m_game.WaitForText("One more ball");
            m_game.Tap("Collect");
        }
        m_game.WaitUntil(() => scene.m_gameController.m_activeLogic != logic && m_game.CanTap("Play"), timeout: 20);

        Assert.Equal(cards, Numbers(scene));
        Assert.Equal(before - 240 + winnings, m_game.Cherries());
        Assert.Equal(0, m_game.Holds(RushBingoEvents.RECOVERY_ITEM));
    }

    private static List<int> Numbers(RushBingoSceneController scene) =>
        [.. scene.m_gameController.GetCardData().SelectMany(card => card.AllCells).Select(cell => cell.m_callNumber)];
}
