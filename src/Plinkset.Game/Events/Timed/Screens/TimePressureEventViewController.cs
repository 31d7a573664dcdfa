/*
 * Creates the themed view of a time-pressure event and links it to the scene controller.
 * Initialize goes on only for a scene that holds an event; LoadVisualizerPrefab then creates the
 * view, keeps it and activates it. Scene, ExitScene and GetEventLevel read m_sceneController,
 * which is null until Initialize has accepted a scene, while Refresh does nothing as long as no
 * view has loaded.
 */
namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>Loads the event's theme and passes the scene's answers to it.</summary>
public sealed class TimePressureEventViewController : CasualViewController
{
    private TimePressureEventSceneController m_sceneController = null!;
    private TimePressureEventViewBase? m_timePressureEventViewVisualizer;

    public static Node Build() => Ui.Page().With(new TimePressureEventViewController());

    public TimePressureEventViewBase? Visualizer => m_timePressureEventViewVisualizer;

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        if (parentController is not TimePressureEventSceneController { Event: not null } scene)
            return;
        m_sceneController = scene;
        LoadVisualizerPrefab();
    }

    public void LoadVisualizerPrefab()
    {
        if (
            Templates.Create<TimePressureEventViewBase>(m_sceneController.GetTimePressureEventVisualizer(), Node)
            is not { } view
        )
            return;
        m_timePressureEventViewVisualizer = view;
        m_startingView = view;
        view.Setup(this);
        ActivateView(view, setPrevious: false);
    }

    public TimePressureEventSceneController Scene => m_sceneController;

    public void Refresh(bool resetEvent)
    {
        // The view handles the reset before it is refreshed, so the refresh comes after the old
        // round has been dealt with.
        if (resetEvent)
            m_timePressureEventViewVisualizer?.OnEventReset();
        m_timePressureEventViewVisualizer?.Refresh(true);
    }

    public void ExitScene() => m_sceneController.HandleBackButtonPress();

    public int GetEventLevel() => m_sceneController.GetEventTier();
}
