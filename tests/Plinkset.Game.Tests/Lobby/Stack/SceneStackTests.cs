/*
 * Checks how scenes replace one another: a doubled request for one scene, the name a scene goes
 * back to, and scenes opened for something that is not running. The first test goes through
 * viewStackController, whose callback answers with a bool, while the last loads scenes straight
 * from m_sceneManager. Every test opens the lobby first, in a game of its own held by m_game.
 */
using Plinkset.Game.Modes.RushBingo.Screens;
using Plinkset.Game.Social.ClubEvents.Screens;
using Plinkset.Game.Social.TeamEvents.Screens;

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

        // Both requests are made with no frame in between, so the first is still on its way when
        // the second arrives. The single false is the immediate answer to the second.
        stack.TransitionTo(lobby, onSceneLoaded: answers.Add);
        stack.TransitionTo(lobby, onSceneLoaded: answers.Add);
        Assert.Equal([false], answers);
        Assert.True(m_game.Log.Contains($"Skipping double call to go to view: {lobby}"));

        m_game.WaitForLobby();
        // Waiting for the lobby alone is not enough: while the manager still loads, a third
        // request could be refused like the second.
        m_game.WaitUntil(() => !m_game.Root.m_sceneManager.IsSceneLoading());
        stack.TransitionTo(lobby, onSceneLoaded: answers.Add);
        // The list has not grown, so the third request was not turned down on the spot.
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
        // The 7 shows that a value of another type is passed over instead of being cast and
        // throwing.
        foreach (var unusable in new object?[] { "", 7, null })
        {
            scene.m_parameters[CasualSceneController.PARAM_PREV_SCENE] = unusable;
            Assert.Equal(LobbyController.defaultSceneName, scene.GetPrevSceneName());
        }
    }

    // A scene may not ask for another while it loads, so one opened on nothing that runs must come up and then go.
    [Theory]
    [InlineData(OrderedSaleSceneController.m_kSceneName, OrderedSaleSceneController.m_kParamEventRef, "gone")]
    [InlineData("BingoBattlePlazomund", null, null)]
    [InlineData(RushBingoSceneController.SCENE_NAME, null, null)]
    [InlineData(
        ClubGatheringEventSceneController.sceneName,
        ClubGatheringEventSceneController.PARAM_EVENT_REF,
        "gone",
        "No club gathering event data!"
    )]
    [InlineData(
        ClubHarmonyEventSceneController.SCENE_NAME,
        ClubHarmonyEventSceneController.PARAM_EVENT_REF,
        "gone",
        "no active Harmony event"
    )]
    [InlineData(TeamVsTeamSceneController.sceneName, TeamVsTeamSceneController.PARAM_EVENT_REF, "gone")]
    public void A_scene_opened_on_nothing_that_runs_comes_up_and_goes_back_to_the_lobby(
        string scene,
        string? parameter,
        string? reference,
        string? error = null
    )
    {
        // The error is announced before the scene loads, so that it is already expected when it is
        // logged.
        if (error is not null)
            m_game.Log.Expect(error);
        m_game.OpenLobbyAtLevel(2);
        Dictionary<string, object?> parameters = new()
        {
            [CasualSceneController.PARAM_PREV_SCENE] = LobbyController.defaultSceneName,
        };
        // Cases without a parameter name leave the key out altogether, which differs from passing
        // a reference that matches nothing.
        if (parameter is not null)
            parameters[parameter] = reference;
        m_game.Root.m_sceneManager.LoadScene(scene, null, parameters);

        // The scene itself must be seen first; otherwise the lobby that is being left could
        // satisfy the second wait.
        m_game.WaitForScene(scene);
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }
}
