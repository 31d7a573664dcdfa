namespace Plinkset.Game.Lobby.Screens.Menu;

/// <summary>The scene in which the player chooses a lobby.</summary>
public sealed partial class LobbyMenuSceneController : PXSceneController
{
    public const string SCENE_NAME = "LobbyMenu";

    private const string BackgroundPath = "Assets/Resources/Sprites/LobbyMenu/Lobby_Background.png";
    private const float BackgroundFadeSeconds = 0.3f;

    private LobbyMenuView m_lobbyMenuView = null!;

    public override void Initialize()
    {
        m_lobbyMenuView.Setup(GetAllLobbies(), Game.m_customLobbyFTUE.IsInTutorial());
        base.Initialize();
        Game.Resources.LoadSprite(
            BackgroundPath,
            (_, sprite) => AnimateToActiveBackground(sprite, BackgroundFadeSeconds)
        );
    }

    public override void HandleBackButtonPress() => m_lobbyMenuView.OnLobbyButtonClick(null);

    public void GoToLobby() => GoToScene(LobbyController.defaultSceneName, GetActiveBackground());

    [Template(SceneTree.TemplateFolder + SCENE_NAME)]
    private static Node Build(LobbyMenuSceneController scene) =>
        Ui.Page(CasualSceneBackgroundController.Build(), LobbyMenuView.Build(scene).Into(out scene.m_lobbyMenuView))
            .With(new CasualViewController { m_startingView = scene.m_lobbyMenuView });

    private List<Catalog.Lobby> GetAllLobbies() =>
        Game.m_customLobbyFTUE.IsInTutorial()
            ? Game
                .m_lobbies.GetAll()
                .FindAll(lobby =>
                    lobby
                        is { m_alwaysOn: true, m_key: RDStage.LobbyKey.CommonLobby or RDStage.LobbyKey.HighRollerLobby }
                )
            : Game.m_lobbies.GetAllActive();
}
