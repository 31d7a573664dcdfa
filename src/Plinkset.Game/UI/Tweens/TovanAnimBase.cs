/*
 * Keeps a clock that starts at minus the delay and that Update moves until it passes Duration.
 * Update runs the start callback once the clock reaches zero, then either rewinds a looping tween
 * or calls OnFinalize, which marks it complete and runs the completion callback. The returned flag
 * tells a subclass whether to apply a value in this frame. EaseTime and TraversePoints work
 * through the two function properties, so these need setting before values are applied.
 */
namespace Plinkset.Game.UI.Tweens;

/// <summary>A tween's clock, ease and callbacks. It completes in the first frame that passes its duration.</summary>
public class TovanAnimBase
{
    private Action? OnStart;
    private Action? OnComplete;
    private bool started;
    private bool complete;
    private bool paused;
    private bool skipped;

    public TovanAnimBase(float duration, float startDelay = 0)
    {
        Duration = duration;
        StartDelay = startDelay;
        currentTime = -startDelay;
    }

    public float StartDelay { get; }

    public float Duration
    {
        get;
        set
        {
            // NaN fails this comparison too, so it is refused like a negative value and the
            // earlier duration stays, 0 if none was set.
            if (value >= 0)
                field = value;
            else
                Log.Warning("NAN or negative duration sent to TovanAnim!");
        }
    }

    public InterpolationFunction? interpFunc { get; set; }
    public TraversalFunction? traverseFunc { get; set; }

    /// <summary>Below zero while the start delay runs.</summary>
    protected float currentTime { get; private set; }

    protected bool loop { get; private set; }

    public void SetOnStart(Action? callback) => OnStart = callback;

    public void SetOnComplete(Action? callback) => OnComplete = callback;

    public void Pause() => paused = true;

    public void Continue() => paused = false;

    public bool IsPaused() => paused;

    public void Loop(bool shouldLoop) => loop = shouldLoop;

    public bool IsComplete() => complete;

    public bool HasBeenSkipped() => skipped;

    public void SetInterpolationMode(TovanAnimEaseType type)
    {
        // A value outside the table, such as count, gives null here and ends up as Linear.
        interpFunc = TovanAnimEase.Find(type);
        if (interpFunc is not null)
            return;
        Log.Warning($"No interpolation function provided! value=={type}");
        interpFunc = TovanAnimEase.Linear;
    }

    public void SetTraversalMethod(TovanAnimTraversalType type) =>
        traverseFunc = type switch
        {
            TovanAnimTraversalType.Linear => TovanAnimTraversal.LinearVector,
            TovanAnimTraversalType.Bezier => TovanAnimTraversal.BezierVector,
            _ => traverseFunc,
        };

    public float EaseTime(float time, float start, float change, float duration)
    {
        // Keeps the curves from dividing by zero; start and change play no part in this result.
        if (duration == 0)
            return time;
        if (interpFunc is not null)
            return interpFunc(time, start, change, duration);
        Log.Warning("TovanAnim: No interpolation function was provided!");
        return 0;
    }

    public Vector2 TraversePoints(ReadOnlySpan<Vector2> points, float time)
    {
        if (traverseFunc is not null)
            return traverseFunc(points, time);
        Log.Warning("TovanAnim: No Traversal functions provided");
        return Vector2.Zero;
    }

    /// <summary>
    /// Leaves started set, so a replay, as in a looping chain, serves the delay again but does not
    /// repeat the start callback.
    /// </summary>
    public void ResetAnimation() => (complete, skipped, currentTime) = (false, false, -StartDelay);

    /// <summary>Ends the tween in its end state, with both callbacks.</summary>
    public virtual void SkipAnimation()
    {
        if (complete)
            return;
        // A tween skipped during its delay still gets its start callback before its completion
        // callback.
        if (!started)
            HandleOnStart();
        // Set before OnFinalize, so the completion callback can already see it through
        // HasBeenSkipped.
        skipped = true;
        OnFinalize();
    }

    /// <summary>Ends the tween where it is, without its callbacks.</summary>
    public void Cancel() => complete = true;

    public void HandleOnStart()
    {
        if (started)
        {
            Log.Warning("HandleOnStart called multiple times!");
            return;
        }
        // Set before the callback, so one that throws is not retried and one that skips the tween
        // does not start it again.
        started = true;
        try
        {
            OnStart?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Warning("TovanAnim OnStart: " + exception.Message);
        }
    }

    /// <returns>Whether the clock is inside the duration, so that a value is to be applied.</returns>
    public virtual bool Update(float deltaTime)
    {
        if (complete || paused)
            return false;
        currentTime += deltaTime;
        if (currentTime < 0)
            return false;
        if (!started)
            HandleOnStart();
        // The overshoot is dropped: with a Duration of 1, a clock at 1.2 restarts at 0, not 0.2,
        // and the start delay is not served again.
        if (currentTime > Duration && loop)
            currentTime = 0;
        else if (currentTime > Duration && !complete)
            OnFinalize();
        // False when the step above has just ended the tween, or when the start callback skipped
        // or cancelled it.
        return !complete;
    }

    protected virtual void OnFinalize()
    {
        if (complete)
            return;
        // Set first, so a completion callback that calls SkipAnimation returns at once instead of
        // ending the tween twice.
        complete = true;
        try
        {
            OnComplete?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Warning("TovanAnim OnComplete: " + exception);
        }
    }

    /// <summary>The eased share of the way at a time.</summary>
    protected float FractionAt(float time) => EaseTime(time, 0, 1, Duration);
}
