namespace Plinkset.Game.UI.Movement;

/// <summary>Flies icons over the scene along a path, and destroys each where it arrives.</summary>
public class PathAnimator : Behaviour
{
    /// <summary>Builds the icon of one flight.</summary>
    public Func<Node>? iconTemplate { get; set; }

    /// <summary>The world position at which an icon appears, if <see cref="relative"/>.</summary>
    public Vector2 startPoint { get; set; }
    public bool relative { get; set; }
    public IReadOnlyList<Vector2> points { get; set; } = [];
    public int numberOfAnimations { get; set; } = 1;

    /// <summary>Seconds for each point of a path, or for a whole curve.</summary>
    public float durationOfEachAnimation { get; set; } = 1;
    public float durationBetweenStartOfAnimations { get; set; } = 0.1f;
    public TovanAnimEaseType easingType { get; set; }

    public virtual Node? StartAnimation(IReadOnlyList<Vector2>? path = null, Action? completion = null)
    {
        path ??= points;
        if (path.Count == 0 || PrepareObject() is not { } icon)
            return null;
        TovanAnim.Get().TranslatePath(icon, path, durationOfEachAnimation, completion + icon.Destroy, 0, easingType);
        return icon;
    }

    /// <param name="path">The start, the control point and the end.</param>
    public virtual Node? StartAnimationBezier(IReadOnlyList<Vector2>? path = null, Action? completion = null)
    {
        if ((path ?? points) is not [var start, var control, var end])
        {
            Log.Info("Trying to Start Bezier Animation with !3 points");
            return null;
        }

        if (PrepareObject() is not { } icon)
            return null;
        TovanAnim
            .Get()
            .TranslatePathBezier(
                icon,
                start,
                control,
                end,
                durationOfEachAnimation,
                completion + icon.Destroy,
                0,
                easingType
            );
        return icon;
    }

    public virtual void StartAnimations(Action? onFinish = null)
    {
        // A flight still due when the animator has gone is dropped; the caller still hears of the end.
        for (var i = 0; i < numberOfAnimations; i++)
            PXTimerController.ScheduleTimer(
                durationBetweenStartOfAnimations * i,
                () =>
                {
                    if (Exists)
                        StartAnimation();
                }
            );
        if (onFinish is not null)
            PXTimerController.ScheduleTimer(
                (durationBetweenStartOfAnimations + durationOfEachAnimation) * numberOfAnimations,
                onFinish
            );
    }

    protected virtual Node? PrepareObject()
    {
        if (iconTemplate is null)
            return null;
        var icon = CasualSceneManager.GetCanvas().AddChild(iconTemplate().Floating());
        if (relative)
            icon.WorldPosition = startPoint;
        return icon;
    }
}
