using Plinkset.Game.Minigames.Shell.Screens;

namespace Plinkset.Game.Events.Goals.Screens;

/// <summary>
/// The scene in which goals are looked at and collected: one event's, or every listed event's under tabs, where the
/// event is the one on screen.
/// </summary>
public sealed partial class GoalSceneController : EventSceneController
{
    public const string SCENE_NAME = "GoalScene";

    /// <summary>Shows one event by itself.</summary>
    public const string EVENT_SCENE_NAME = "GoalEventScene";
    public const string PARAM_EVENT = "goalEvent";
    public const string PARAM_FILTER = "goalFilter";

    private GoalsView m_goalsView = null!;
    private bool m_listsAllEvents;

    protected override GameEvent? ActiveEvent => m_goalsView.Event;

    protected override string EventParameter => PARAM_EVENT;

    /// <summary>It stays without goals or a connection: the view says so in place of the goals.</summary>
    protected override bool MustLeave() => false;

    public override void Initialize()
    {
        var wanted = OpenedEvent<GoalEvents, GoalEvent>();
        var events = m_listsAllEvents ? Game.m_goalEvents.GetListedEvents() : [];
        if (wanted is not null && !events.Contains(wanted))
            events.Add(wanted);
        var first = wanted ?? events.Find(goals => goals.GetGoalCategory() == OpeningCategory());
        m_goalsView.Setup(events, first ?? events.FirstOrDefault());
        base.Initialize();
        AnimateToActiveBackground(Art.Load("Sprites/Goals/Background"), 0.3f);
    }

    /// <summary>Opened without an event's own category, the goals start on the daily ones.</summary>
    private int OpeningCategory() =>
        Parameter<object>(PARAM_FILTER) is int category ? category : (int)RDGoalPoolSet.GoalCategory.Daily;

    // Not once only: a way back that is refused while a scene loads must stay open to a second press.
    public override void HandleBackButtonPress() => GoToNextScene();

    /// <summary>A goal may have paid a minigame ticket, whose game comes before the way back.</summary>
    public void GoToNextScene()
    {
        if (!MinigameSceneController.OpenFirstTicket(GetPrevSceneName()))
            GoToPrevScene();
    }

    [Template(SceneTree.TemplateFolder + SCENE_NAME)]
    private static Node AllEvents(GoalSceneController scene)
    {
        scene.m_listsAllEvents = true;
        return OneEvent(scene);
    }

    [Template(SceneTree.TemplateFolder + EVENT_SCENE_NAME)]
    private static Node OneEvent(GoalSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            GoalsView.Build(scene.HandleBackButtonPress).Into(out scene.m_goalsView)
        );
}
