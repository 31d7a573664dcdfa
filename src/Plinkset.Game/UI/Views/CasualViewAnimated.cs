namespace Plinkset.Game.UI.Views;

/// <summary>An item that a clip machine shows and hides.</summary>
public class CasualViewAnimated : CasualViewItem
{
    public ClipMachine? AnimationController { get; set; }
    public string AnimatorBool { get; set; } = "Visible";

    /// <summary>Gives a node this view and the usual machine around one clip for each direction.</summary>
    public Node Animating(Node node, Clip show, Clip hide)
    {
        const string Hidden = "hidden",
            Shown = "shown";
        AnimationController = new ClipMachine(
            new Clip(Hidden, 0).Track(_ => show.Sample(0), (0, 0)),
            show,
            new Clip(Shown, 0),
            hide
        )
            .When(AnimatorBool, true, Hidden, show.Name)
            .Then(show.Name, Shown)
            .When(AnimatorBool, false, Shown, hide.Name)
            .Then(hide.Name, Hidden);
        return node.With(AnimationController)
            .With(new AnimViewBaseShowBehaviour(AnimationController, show.Name))
            .With(new AnimViewBaseHideBehaviour(AnimationController, hide.Name))
            .With(this);
    }

    protected override void OnShow(Action? onShowComplete)
    {
        Node.Active = true;
        var wasShown = AnimationController?.GetBool(AnimatorBool) ?? false;
        AnimationController?.SetBool(AnimatorBool, true);
        if (!wasShown && AnimationController?.Node.Get<AnimViewBaseShowBehaviour>() is { } signal)
            signal.OnShowFinished = () =>
                (m_currentState == ViewState.Showing ? () => OnShowFinished(onShowComplete) : onShowComplete)?.Invoke();
        else
            OnShowFinished(onShowComplete);
    }

    protected override void OnHide(Action? onHideComplete)
    {
        if (AnimationController is null || !Exists)
        {
            base.OnHideFinished(onHideComplete);
            return;
        }
        // A machine that is not running, or was never told to show, would never report the end.
        var willAnimate = AnimationController is { IsRunning: true } && AnimationController.GetBool(AnimatorBool);
        AnimationController?.SetBool(AnimatorBool, false);
        if (willAnimate && AnimationController!.Node.Get<AnimViewBaseHideBehaviour>() is { } signal)
        {
            signal.OnHideFinished = () => OnHideFinished(onHideComplete);
            return;
        }
        if (willAnimate)
            Log.Error("Error - you should be explicitly linking to the AnimViewBaseHideBehaviour component");
        OnHideFinished(onHideComplete);
    }

    // The clip leaves the item where it ends, so only the plain hide puts it back in place.
    protected override void OnHideFinished(Action? onHideComplete)
    {
        if (Exists)
            Node.Active = false;
        m_currentState = ViewState.Inactive;
        onHideComplete?.Invoke();
    }
}
