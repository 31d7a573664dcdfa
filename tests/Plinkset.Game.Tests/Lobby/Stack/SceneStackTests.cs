namespace Plinkset.Game.Tests.Lobby.Stack;

public sealed class SceneStackTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_second_request_for_the_scene_on_its_way_is_refused_until_that_scene_is_up()
    {
        m_game.OpenLobbyAtLevel(6);
        var (stack, lobby) = (m_game.Root.viewStackController, LobbyController.defaultSceneName);
        var answers = new List<bool>();

        stack.TransitionTo(lobby, onSceneLoaded: answers.Add);
        stack.TransitionTo(lobby, onSceneLoaded: answers.Add);
        Assert.Equal([false], answers);
        Assert.True(m_game.Log.Contains($"Skipping double call to go to view: {lobby}"));

        m_game.WaitForLobby();
        m_game.WaitUntil(() => !m_game.Root.m_sceneManager.IsSceneLoading());
        stack.TransitionTo(lobby, onSceneLoaded: answers.Add);
        Assert.Equal([false], answers);
        m_game.WaitForLobby();
    }

    [Fact]
    public void A_scene_returns_to_a_named_scene_and_otherwise_to_the_last_lobby()
    {
        m_game.OpenLobbyAtLevel(6);
        var scene = m_game.Root.m_sceneManager.m_ActiveSceneController!;

        scene.m_parameters[CasualSceneController.PARAM_PREV_SCENE] = "StoreView";
        Assert.Equal("StoreView", scene.GetPrevSceneName());
        foreach (var unusable in new object?[] { "", 7, null })
        {
            scene.m_parameters[CasualSceneController.PARAM_PREV_SCENE] = unusable;
            Assert.Equal(LobbyController.defaultSceneName, scene.GetPrevSceneName());
        }
    }
}
