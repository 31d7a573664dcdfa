/*
 * Loads the celebration scene when a summary exists, the stage is not a special object one, the
 * feature is on, and cherries earned divided by cost reaches a configured threshold.
 */
namespace Plinkset.Game.Flow.Steps;

/// <summary>Celebrates a round that paid back enough of its price. A free round always has.</summary>
public sealed class EndRoundCelebrationGameFlowStep(eGameFlowID id) : GameFlowStep(id)
{
    public override bool ShouldSkip()
    {
        if (
            Game.m_GameSummaryData is not { m_lastGameConfig: var config } summary
            || config.StageData.ruleSet == RDMode.GameMode.SpecialObject
            || !Game.m_features.GetValue("end_round_celebration")
        )
            return true;
        var threshold = Game.m_gameSettings.GetFloat("celebration_tier1", -1);
        // A threshold below zero, the default here, skips the step. A cost of zero gives infinity
        // or NaN, and neither is below the threshold.
        return threshold < 0 || (float)summary.GetTotalCherriesEarned() / config.TotalCurrencyCost() < threshold;
    }

    public override void OnStart(GameFlowController parentController, bool forward) =>
        Game.m_sceneManager.LoadScene(FlowScenes.Celebration);
}
