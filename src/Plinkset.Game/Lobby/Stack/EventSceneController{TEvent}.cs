namespace Plinkset.Game.Lobby.Stack;

/// <summary>
/// The scene of one event, named by its reference. It leads back once, when the player asks, when the event is gone
/// or when the game cannot keep time. Events that are not live events (seasons, battles) name their own type.
/// </summary>
public abstract class EventSceneController<TEvent> : PXSceneController
    where TEvent : class
{
    public const string PARAM_EVENT_REF = "event";

    /// <summary>Null when the scene was not told of an event that runs, so that its first tick leads back.</summary>
    protected abstract TEvent? ActiveEvent { get; }

    public bool HasEvent => ActiveEvent is not null;

    /// <summary>The scene parameter that carries the event's reference; some scenes name it their own way.</summary>
    protected virtual string EventParameter => PARAM_EVENT_REF;

    /// <param name="eventParameter">The parameter that carries the reference, as the scene's <see cref="EventParameter"/>.</param>
    protected static bool OpenEventScene(
        string sceneName,
        string eventReference,
        string previousScene,
        string eventParameter = PARAM_EVENT_REF
    ) =>
        Plinkset
            .Get()
            .m_sceneManager.LoadScene(
                sceneName,
                null,
                new() { [PARAM_PREV_SCENE] = previousScene, [eventParameter] = eventReference }
            );

    /// <summary>The screens put away what they show as the scene goes; the event itself stays as it is.</summary>
    protected virtual void OnLeaving() { }

    /// <summary>Where the scene goes once it leaves: on with the round's flow while one runs, else back.</summary>
    protected virtual void Leave() => LeaveEventScene();

    /// <summary>Asked each frame until the scene leaves; by default, when the event is gone or time cannot be kept.</summary>
    protected virtual bool MustLeave() => MustLeaveEventScene(HasEvent);

    public override void HandleBackButtonPress()
    {
        base.HandleBackButtonPress();
        if (!BeginExit())
            return;
        OnLeaving();
        Leave();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsExiting && MustLeave())
            HandleBackButtonPress();
    }
}
