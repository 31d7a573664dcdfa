/*
 * Connects goal events to the game by creating their depot and registering Open as the way to show
 * one. Open loads the event scene if the event names a prefab, and the shared goal scene
 * otherwise.
 */
using Plinkset.Game.Events.Goals.Screens;

namespace Plinkset.Game.Events.Goals;

public sealed class GoalEventsModule : EventModule<GoalEvents>
{
    public override int Row => 52;

    protected override GoalEvents Create(CasualGame root) => new(root.m_eventKit, root.CreateGoalFilters());

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDGoalEvent, GoalEvent>(Open);
    }

    private bool Open(GoalEvent goals, string previousSceneName)
    {
        Dictionary<string, object?> parameters = new()
        {
            [CasualSceneController.PARAM_PREV_SCENE] = previousSceneName,
            [GoalSceneController.PARAM_EVENT] = goals.m_reference,
        };
        var hasOwnScene = goals.GetVisualPrefabReference().Length > 0;
        // Only the shared scene is told a category to filter by; both scenes receive the event's
        // reference and the scene the player came from.
        if (!hasOwnScene)
            parameters[GoalSceneController.PARAM_FILTER] = goals.GetGoalCategory();
        return Root.m_sceneManager.LoadScene(
            hasOwnScene ? GoalSceneController.EVENT_SCENE_NAME : GoalSceneController.SCENE_NAME,
            parameters: parameters
        );
    }
}
