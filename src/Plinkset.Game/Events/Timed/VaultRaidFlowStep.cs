namespace Plinkset.Game.Events.Timed;

/// <summary>After a round that filled the raid tokens, opens the vaults; the raid's scene moves the flow on.</summary>
public sealed class VaultRaidFlowStep(eGameFlowID id) : GameFlowStep(id)
{
    public const string SceneName = "VaultRaidEventScene";
    public const string PARAM_EVENT_REF = "VaultRaid";
    public const string PARAM_ROUND_ID = "RoundID";

    public override bool ShouldSkip() => Game.m_vaultRaidEvents.GetActiveEvent()?.ShouldShowVaultRaid(true) != true;

    public override void OnStart(GameFlowController parentController, bool forward)
    {
        if (Game.m_vaultRaidEvents.GetActiveEvent() is not { } raid || !Open(raid, FlowScenes.Intro, RoundId()))
            parentController.GoToNextStep();
    }

    /// <summary>The raid's scene over the active background; the lobby gives no round.</summary>
    public static bool Open(VaultRaidEvent raid, string previousScene, string roundId)
    {
        var game = Plinkset.Get();
        return game.m_sceneManager.LoadScene(
            SceneName,
            game.m_sceneManager.m_ActiveSceneController?.GetActiveBackground(),
            new()
            {
                [PARAM_EVENT_REF] = raid.m_reference,
                [CasualSceneController.PARAM_PREV_SCENE] = previousScene,
                [PARAM_ROUND_ID] = roundId,
            }
        );
    }

    private static string RoundId() =>
        Game.m_CurrentGameConfig?.RoundIdText ?? Game.m_GameSummaryData?.m_lastGameConfig.RoundIdText ?? "";
}
