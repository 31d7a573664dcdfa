namespace Plinkset.Game.UI.Dialogs;

/// <summary>One page of a window. Its transition views are those below its node unless it is given others.</summary>
public class WindowState(string name = "") : Behaviour
{
    public string stateName { get; set; } = name;
    public IReadOnlyList<TransitionView> transitionableViews
    {
        get => field ??= [.. Node.FindAll<TransitionView>()];
        set;
    }
    public float transitionInTime { get; set; } = 0.6f;
    public float transitionOutTime { get; set; } = 0.6f;
    public bool destroyOnTransitionOut { get; set; } = true;

    /// <summary>Builds a nested state on the way in.</summary>
    public Func<Node>? stateContentPrefab { get; set; }
    public bool goBackOnExitPressed { get; set; }
    public Button? goBackButton { get; set; }
    public WindowStateController? windowStateController { get; set; }
    public WindowState? windowState { get; private set; }
    public WindowState? goBackState { get; set; }

    /// <param name="configureWindowStateBlock">Gets the nested state if it has to be built, before it is placed.</param>
    public virtual void TransitionViewsIn(bool animated, Action<WindowState>? configureWindowStateBlock = null)
    {
        foreach (var view in transitionableViews)
            view.TransitionIn(animated);
        if (windowState is null && stateContentPrefab is not null)
        {
            var content = stateContentPrefab();
            windowState = content.Get<WindowState>() ?? content.Add(new WindowState());
            configureWindowStateBlock?.Invoke(windowState);
            windowState.windowStateController = windowStateController;
            Node.AddChild(windowState.Node);
        }

        windowState?.TransitionViewsIn(animated);
    }

    public virtual void TransitionViewsOut(Action? completion = null)
    {
        foreach (var view in transitionableViews)
            view.TransitionOut();
        Invoke(() => TransitionOutComplete(completion), transitionOutTime);
        windowState?.TransitionViewsOut();
    }

    // The content goes first: the completion may enter this very state again.
    public void TransitionOutComplete(Action? completion)
    {
        if (destroyOnTransitionOut)
            DestroyWindowState();
        completion?.Invoke();
    }

    public void DestroyWindowState()
    {
        windowState?.Node.Destroy();
        windowState = null;
    }

    protected override void OnUpdate()
    {
        if (goBackOnExitPressed && goBackState is not null && Host.Current.Input.ConsumeBack())
            windowStateController?.GoToState(goBackState);
    }
}
