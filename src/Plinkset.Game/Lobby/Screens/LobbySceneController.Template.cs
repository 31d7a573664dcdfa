namespace Plinkset.Game.Lobby.Screens;

public sealed partial class LobbySceneController
{
    [Template(SceneTree.TemplateFolder + LobbyController.defaultSceneName)]
    private static Node Build(LobbySceneController scene) =>
        Ui.Page(
                CasualSceneBackgroundController.Build(DefaultBackgroundSprite),
                LobbyView.Build().Into(out scene.m_lobbyView)
            )
            .With(new CasualViewController { m_startingView = scene.m_lobbyView });
}
