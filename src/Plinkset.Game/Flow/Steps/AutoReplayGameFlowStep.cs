/*
 * Rebuilds the current game config from the previous one and sends the flow to the powerup cards
 * view. The step is skipped without a config, with auto replay off, or when the player cannot pay.
 * The reset is static, so it can also run without an instance of this step.
 */
namespace Plinkset.Game.Flow.Steps;

/// <summary>Plays the same choices again, without bet selection, for as long as the player can pay.</summary>
public sealed class AutoReplayGameFlowStep(eGameFlowID id) : GameFlowStep(id)
{
    public override bool ShouldSkip() =>
        Game.m_CurrentGameConfig is not { m_autoReplay: true } config || !config.CanAffordGame();

    public override void OnStart(GameFlowController parentController, bool forward)
    {
        ResetGameConfig();
        parentController.GoToStep(eGameFlowID.PowerupCardsView);
    }

    public static void ResetGameConfig()
    {
        if (Game.m_CurrentGameConfig is not { StageData: var stage } last)
            return;
        // The stage's modifiers are refreshed before the new config is built on it.
        stage.RefreshActiveModifiers();
        var config = new PXGameLogicConfig(stage) { m_autoReplay = last.m_autoReplay };
        config.SetPlayerData();
        config.SetRoundData(
            stage,
            last.m_totalCards,
            last.m_currentBetTier,
            last.m_bEnableAutoDaub,
            last.m_bShowDaubHints,
            needsPuzzleTiles: !stage.ArePuzzlesCompleted(),
            freeBingoRound: null
        );
        Game.m_CurrentGameConfig = config;
    }
}
