namespace Plinkset.Game.Lobby.Stack;

/// <summary>
/// The scene of one event, named by its reference. It leads back once, when the player asks, when the event is gone
/// or when the game cannot keep time.
/// </summary>
public abstract class EventSceneController : PXSceneController
{
    public const string PARAM_EVENT_REF = "event";

    /// <summary>Null when the scene was not told of an event that runs, so that its first tick leads back.</summary>
    protected abstract GameEvent? ActiveEvent { get; }

    public bool HasEvent => ActiveEvent is not null;

    public Help? GetHelp() => ActiveEvent?.GetHelp();

    public int GetEventEnd() => ActiveEvent?.End() ?? 0;

    protected static bool OpenEventScene(string sceneName, string eventReference, string previousScene) =>
        Plinkset
            .Get()
            .m_sceneManager.LoadScene(
                sceneName,
                null,
                new() { [PARAM_PREV_SCENE] = previousScene, [PARAM_EVENT_REF] = eventReference }
            );

    /// <summary>The screens put away what they show as the scene goes; the event itself stays as it is.</summary>
    protected virtual void OnLeaving() { }

    public override void HandleBackButtonPress()
    {
        base.HandleBackButtonPress();
        if (!BeginExit())
            return;
        OnLeaving();
        LeaveEventScene();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsExiting && MustLeaveEventScene(HasEvent))
            HandleBackButtonPress();
    }
}
