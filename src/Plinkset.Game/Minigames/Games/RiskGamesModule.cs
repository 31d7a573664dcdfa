using Plinkset.Game.Minigames.Games.Screens.Risk;

namespace Plinkset.Game.Minigames.Games;

public sealed class RiskGamesModule : GameEventModule<RiskGames>, IRoundFlowStep
{
    public override int Row => 50;

    protected override RiskGames Create(Plinkset game) => new(game.m_dataStoreController);

    public int FlowPlace => 120;

    public GameFlowStep CreateFlowStep() =>
        new RiskGameTransitionGameFlowStep(
            eGameFlowID.RiskGameScene,
            (riskGame, summary) =>
                Game.m_sceneManager.LoadScene(
                    RiskGameSceneController.sceneName,
                    null,
                    new()
                    {
                        [RiskGameSceneController.PARAM_RISK_GAME_DATA] = riskGame,
                        [RiskGameSceneController.PARAM_GAME_SUMMARY_DATA] = summary,
                    }
                )
        );
}
