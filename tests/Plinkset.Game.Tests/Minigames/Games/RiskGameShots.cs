/*
 * Brings a booted game to the risk game for two screenshots; Help goes on from the state that
 * Board leaves after its two bets.
 */
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Minigames.Games;

public static class RiskGameShots
{
    [Shot("risk-game")]
    public static void Board(GameDriver game)
    {
        // With a threshold of 0 and chances of 1 the bets on the first four tiers win, so the
        // second bet is sure to be reached.
        game.EditRecords<RDRiskGame>(games =>
            games.ForEach(risk => (risk.m_rtpThreshold, risk.m_tierWinChances) = (0, [1, 1, 1, 1]))
        );
        game.Reload();
        game.ReachLevel(5);
        game.PlayRoundThen(eGameFlowID.RiskGameScene, adjust: config => config.Plan(bingos: 2));
        var view = game.WaitFor<RiskGameView>();
        game.WaitUntil(() => view.CanBet);
        game.TapNamed("BetRed");
        game.WaitUntil(() => view.m_tier == 1 && view.CanBet);
        game.TapNamedAndSettle("BetBlack", settle: 0.6f);
    }

    [Shot("risk-game-help")]
    public static void Help(GameDriver game)
    {
        Board(game);
        game.TapNamed("Help");
        game.WaitFor<RiskGameHelpWindow>();
        game.Wait(1);
    }
}
