/*
 * Both GoToState overloads lead to DoGoToState, which makes a page current, ties it to this
 * controller and starts its way in. If a page is already current, its TransitionViewsOut runs
 * first and calls Enter once its transitionOutTime is over. The back target is set anew on each
 * entry, to defaultState and not to the page shown before.
 */
namespace Plinkset.Game.UI.Dialogs;

/// <summary>Switches between the pages of a window.</summary>
public class WindowStateController : Behaviour
{
    public WindowController? WindowControllerRef { get; set; }
    public IReadOnlyList<WindowState> windowStates { get; set; } = [];
    public IReadOnlyList<WindowState> onlineOnlyStates { get; set; } = [];
    public WindowState? defaultState { get; set; }
    public WindowState? currentState { get; private set; }

    public void GoToState(string stateName, bool animated = true, Action<WindowState>? configureWindowStateBlock = null)
    {
        // An unknown name changes nothing; of pages with the same name, the first is taken.
        if (windowStates.FirstOrDefault(state => state.stateName == stateName) is { } found)
            GoToState(found, animated, configureWindowStateBlock);
    }

    public void GoToState(
        WindowState state,
        bool animated = true,
        Action<WindowState>? configureWindowStateBlock = null
    )
    {
        // Asked before the current page starts to leave, so that a refusal keeps it on screen.
        if (onlineOnlyStates.Contains(state) && !OnlinePoll.IsOnlineNow)
            OfflineWarningHelper.ShowInternetRequiredMessage();
        else if (currentState is null)
            Enter();
        else
            currentState.TransitionViewsOut(Enter);

        // An earlier request may have changed the page meanwhile; whichever shows now has to go.
        void Enter()
        {
            currentState?.Node.Active = false;
            DoGoToState(state, animated, configureWindowStateBlock);
        }
    }

    public void DoGoToState(
        WindowState state,
        bool animated = true,
        Action<WindowState>? configureWindowStateBlock = null
    )
    {
        // Must come before TransitionViewsIn: an OnlineOnlyWindowState that finds the game offline
        // there aborts only if it is already current.
        currentState = state;
        (state.goBackState, state.windowStateController) = (defaultState, this);
        state.Node.Active = true;
        state.TransitionViewsIn(animated, configureWindowStateBlock);
    }

    protected override void OnCreate() => currentState ??= defaultState;
}
