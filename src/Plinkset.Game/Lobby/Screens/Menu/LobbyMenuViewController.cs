namespace Plinkset.Game.Lobby.Screens.Menu;

/// <summary>Fills the menu from its scene, and hands the player's choice back to it.</summary>
public sealed class LobbyMenuViewController : CasualViewController
{
    public LobbyMenuView m_lobbyMenuView = null!;

    private LobbyMenuSceneController m_lobbyMenuSceneController = null!;

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        m_lobbyMenuSceneController = (LobbyMenuSceneController)parentController;
        m_lobbyMenuView.Setup(GetAllLobbies());
    }

    /// <summary>Leaves with the current lobby unchanged.</summary>
    public void OnBackButtonPressed() => m_lobbyMenuView.OnLobbyButtonClick(null);

    public void GoToLobby() => m_lobbyMenuSceneController.GoToLobby();

    public List<Catalog.Lobby> GetAllLobbies() => m_lobbyMenuSceneController.GetAllLobbies();
}
