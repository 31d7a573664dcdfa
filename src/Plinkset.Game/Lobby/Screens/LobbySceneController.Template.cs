/*
 * Builds the scene's page from a background and the lobby view, storing the view's controller for
 * Initialize to set up.
 */
namespace Plinkset.Game.Lobby.Screens;

public sealed partial class LobbySceneController
{
    [Template(SceneTree.TemplateFolder + LobbyController.defaultSceneName)]
    private static Node Build(LobbySceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(DefaultBackgroundSprite),
            LobbyViewController.Build().Into(out scene.m_lobbyViewController)
        );
}
