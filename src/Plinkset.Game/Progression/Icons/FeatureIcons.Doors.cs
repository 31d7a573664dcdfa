/*
 * Maps a few feature types to doors that open goals, calendars, options or the scratcher, each
 * opener going through the shared game root.
 */
using Plinkset.Game.Lobby.Screens.Options;

namespace Plinkset.Game.Progression.Icons;

public sealed partial class FeatureIcons
{
    /// <summary>The icon of a feature without a row here is not shown.</summary>
    private FeatureDoor? DoorOf(FeatureType type) =>
        type switch
        {
            FeatureType.Goals => new("PX#Goals", _ => OpenGoals(), CountGoalRewards),
            FeatureType.RewardCalendars => new("PX#Calendar", _ => OpenCalendars()),
            FeatureType.Settings => new("PX#Options", _ => OptionsWindowView.Open()),
            FeatureType.Scratcher => new("PX#Scratcher", _ => OpenScratcher()),
            _ => null,
        };

    private void OpenGoals() => game.m_sceneManager.LoadScene(GoalSceneController.SCENE_NAME);

    private void OpenCalendars()
    {
        // With no current calendar the click does nothing, so no empty window opens.
        if (game.m_rewardCalendars.GetCurrentRewardCalendars().Count > 0)
            RewardCalendarWindowView.Open(RDRewardCalendarData.CalendarType.Standard);
    }

    private void OpenScratcher()
    {
        // The flow needs the scratcher's room; without that stage nothing is logged or started.
        if (game.stages.Get(Modes.Scratch.Screens.ScratcherSceneController.RoomReference) is not { } room)
            return;
        game.m_analyticsAV2.LogScratcherOpen();
        game.GameFlow.StartScratchersFlow(room, fromLobby: true, eGameFlowID.ScratchersScene);
    }

    /// <summary>
    /// Adds up the counts of the listed goal events, so an empty list gives 0.
    /// </summary>
    private int CountGoalRewards() => game.m_goalEvents.GetListedEvents().Sum(goals => goals.GetNotificationCount());
}
