namespace Plinkset.Game.Lobby.Screens.Menu;

/// <summary>The scene in which the player chooses a lobby.</summary>
public sealed partial class LobbyMenuSceneController : PXSceneController
{
    public const string SCENE_NAME = "LobbyMenu";

    private const string BackgroundPath = "Assets/Resources/Sprites/LobbyMenu/Lobby_Background.png";
    private const float BackgroundFadeSeconds = 0.3f;

    private LobbyMenuViewController m_viewController = null!;
    private bool m_exiting;

    public override void Initialize()
    {
        Game.Resources.LoadSprite(
            GetBackgroundSpritePath(),
            (_, sprite) => AnimateToActiveBackground(sprite, BackgroundFadeSeconds)
        );
        base.Initialize();
    }

    public string GetBackgroundSpritePath() => BackgroundPath;

    public override void HandleBackButtonPress()
    {
        if (m_exiting)
            return;
        m_exiting = true;
        m_viewController.OnBackButtonPressed();
    }

    public void GoToLobby() => GoToScene(LobbyController.defaultSceneName, GetActiveBackground());

    [Template(SceneTree.TemplateFolder + SCENE_NAME)]
    private static Node Build(LobbyMenuSceneController scene)
    {
        scene.m_viewController = new LobbyMenuViewController();
        var page = Ui.Page(
            CasualSceneBackgroundController.Build(),
            LobbyMenuView.Build(scene).Into(out scene.m_viewController.m_lobbyMenuView)
        );
        scene.m_viewController.m_startingView = scene.m_viewController.m_lobbyMenuView;
        return page.With(scene.m_viewController);
    }

    public List<Catalog.Lobby> GetAllLobbies() =>
        Game.m_customLobbyFTUE.IsInTutorial()
            ? Game
                .m_lobbies.GetAll()
                .FindAll(lobby =>
                    lobby
                        is { m_alwaysOn: true, m_key: RDStage.LobbyKey.CommonLobby or RDStage.LobbyKey.HighRollerLobby }
                )
            : Game.m_lobbies.GetAllActive();
}
