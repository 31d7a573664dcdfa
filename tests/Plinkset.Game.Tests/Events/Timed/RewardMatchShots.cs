/*
 * Takes the pictures of the reward match: locked, unlocked with a win, and under its help window.
 */
using Plinkset.Game.Events.Timed.Screens;

namespace Plinkset.Game.Tests.Events.Timed;

public static class RewardMatchShots
{
    /// <summary>
    /// The help is marked as viewed first, or its window would open over the scene.
    /// </summary>
    private static void OpenMatch(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.Root.m_helps.Get(nameof(RDRewardMatchEvent))!.SetAsViewed();
        game.OpenEventFromLobby(game.Root.m_rewardMatchEvents.GetAll()[0], RewardMatchSceneController.SceneName);
        game.Wait(1);
    }

    [Shot("reward-match")]
    public static void Locked(GameDriver game) => OpenMatch(game);

    [Shot("reward-match-open")]
    public static void Open(GameDriver game)
    {
        OpenMatch(game);
        game.TapNamed("Unlock");
        game.AnswerStore();
        game.WaitForText(RewardMatchSceneController.OpenText);
        game.Root.m_rewardMatchEvents.RecordWin(ItemConstants.Tokens, 740);
        // Leaving and coming back opens the scene afresh, with the win of 740 already recorded.
        game.PressBack();
        game.WaitForScene(LobbyController.defaultSceneName);
        game.OpenEventFromLobby(game.Root.m_rewardMatchEvents.GetAll()[0], RewardMatchSceneController.SceneName);
        game.Wait(1);
    }

    /// <summary>
    /// Doesn't go through OpenMatch, because the help has to be unviewed to open by itself.
    /// </summary>
    [Shot("reward-match-help")]
    public static void Help(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.OpenEventFromLobby(game.Root.m_rewardMatchEvents.GetAll()[0], RewardMatchSceneController.SceneName);
        game.WaitFor<HelpWindowController>();
        game.Wait(1);
    }
}
