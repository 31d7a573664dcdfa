namespace Plinkset.Game.Lobby.Stack;

/// <summary>The base of the game's scenes: shows toasters, and goes back to the lobby unless told otherwise.</summary>
public partial class PXSceneController : CasualSceneController
{
    public Plinkset Game => (Plinkset)m_ActiveGame;

    public override string GetPrevSceneName() =>
        base.GetPrevSceneName() is { Length: > 0 } previous ? previous : Game.lobbyController.GetLastLobbyScene();

    public virtual bool CanShowToasterNotifications() => true;
}
