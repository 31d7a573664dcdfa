namespace Plinkset.Game.Lobby.FirstTime;

/// <summary>Sends a new player back to the lobby after each round, where the next challenge waits.</summary>
public sealed class CustomLobbyFTUEGameFlowStep() : GameFlowStep(eGameFlowID.CustomLobbyFTUE)
{
    public override bool ShouldSkip() => Game.m_customLobbyFTUE.IsTutorialComplete();

    public override void OnStart(GameFlowController parentController, bool forward)
    {
        Game.m_sceneManager.LoadScene(
            Game.lobbyController.GetLastLobbyScene(),
            parameters: new() { [CasualSceneController.PARAM_PREV_SCENE] = FlowScenes.Intro }
        );
        parentController.ExitFlow();
    }
}
