/*
 * Moves the scene's views in or out and finishes the transition after a set time, 1.2 seconds by
 * default. The timer alone decides the end: neither the views' own movement nor the animated
 * argument changes it.
 */
namespace Plinkset.Game.Lobby.Stack;

/// <summary>A scene whose transitions move its views and end after a fixed time.</summary>
public class GenericSceneController : StackableViewController
{
    public List<TransitionView> transitionableViews { get; } = [];
    public float transitionInTime { get; set; } = 1.2f;
    public float transitionOutTime { get; set; } = 1.2f;

    public override void TransitionIn(Action? completion = null, bool animated = true)
    {
        Node.Active = true;
        TransitionViewsIn();
        FinishAfter(transitionInTime, TransitionInComplete, completion);
    }

    public override void TransitionOut(Action? completion = null, bool animated = true)
    {
        TransitionViewsOut();
        FinishAfter(transitionOutTime, TransitionOutComplete, completion);
    }

    protected virtual void TransitionViewsIn() => transitionableViews.ForEach(view => view.TransitionIn());

    protected virtual void TransitionViewsOut() => transitionableViews.ForEach(view => view.TransitionOut());

    /// <summary>
    /// The scene may be destroyed before the timer fires. Its own finishing step is skipped then,
    /// but completion still runs, so that a caller waiting for it can go on.
    /// </summary>
    private void FinishAfter(float seconds, Action<Action?> finish, Action? completion) =>
        PXTimerController.ScheduleTimer(
            seconds,
            () =>
            {
                if (Exists)
                    finish(completion);
                else
                    completion?.Invoke();
            }
        );
}
