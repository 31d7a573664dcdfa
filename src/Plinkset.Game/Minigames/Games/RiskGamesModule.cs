/*
 * Creates the risk games on the game's data store and puts the step offering one at place 120.
 */
namespace Plinkset.Game.Minigames.Games;

public sealed class RiskGamesModule : GameEventModule<RiskGames>, IRoundFlowStep
{
    public override int Row => 50;

    protected override RiskGames Create(Plinkset game) => new(game.m_dataStoreController);

    public int FlowPlace => 120;

    public GameFlowStep CreateFlowStep() => new RiskGameTransitionGameFlowStep(eGameFlowID.RiskGameScene);
}
