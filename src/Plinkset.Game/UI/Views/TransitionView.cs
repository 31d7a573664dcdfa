namespace Plinkset.Game.UI.Views;

/// <summary>Moves one element, and optionally fades it, between its place and an offset as its screen comes and goes.</summary>
/// <param name="outOffset">Where the element is while it is out, from its own place.</param>
public class TransitionView(Vector2 outOffset = default) : Behaviour
{
    private readonly List<TovanAnimBase> currentAnimations = [];
    private Action? OnTransitionInComplete;
    private Action? OnTransitionOutComplete;

    public float inDelay { get; set; } = 0.1f;
    public float outDelay { get; set; } = 0.1f;
    public float animationDuration { get; set; } = 0.4f;
    public bool initializeInOutPosition { get; set; } = true;
    public bool fadeImageComponent { get; set; }
    public Vector2 inPosition { get; private set; }
    public bool isInOutPosition { get; private set; }
    public bool initalized { get; private set; }
    public bool IsTransitionInProgress => currentAnimations.Count > 0;

    /// <returns>The seconds until the completion; 0 when it has already run.</returns>
    public virtual float TransitionIn(bool animated = true, Action? onComplete = null)
    {
        Initialize();
        var wasIdle = FinishRunning();
        OnTransitionInComplete = onComplete;
        isInOutPosition = false;
        return Go(inPosition, 1, animated && wasIdle, inDelay, TovanAnimEaseType.Linear, TransitionInComplete);
    }

    /// <inheritdoc cref="TransitionIn"/>
    public virtual float TransitionOut(Action? completion = null)
    {
        Initialize();
        return TransitionOut(inPosition + outOffset, completion);
    }

    /// <inheritdoc cref="TransitionIn"/>
    public float TransitionOut(Vector2 outPosition, Action? onComplete)
    {
        Initialize();
        if (isInOutPosition)
        {
            // Already out, or on its way: a running slide goes on and keeps its own completion.
            onComplete?.Invoke();
            return 0;
        }
        var animated = FinishRunning();
        OnTransitionOutComplete = onComplete;
        isInOutPosition = true;
        return Go(outPosition, 0, animated, outDelay, TovanAnimEaseType.EaseOutQuad, TransitionOutComplete);
    }

    public virtual void TransitionInComplete() => Complete(ref OnTransitionInComplete);

    public virtual void TransitionOutComplete() => Complete(ref OnTransitionOutComplete);

    // An element that starts in place takes its place at its first transition, after its screen is laid out.
    protected override void OnStart()
    {
        if (initializeInOutPosition)
            Initialize();
    }

    protected override void OnDestroy() => FinishRunning();

    private void Initialize()
    {
        if (initalized)
            return;
        initalized = true;
        inPosition = Node.Position;
        isInOutPosition = initializeInOutPosition;
        if (isInOutPosition)
            Place(inPosition + outOffset, 0);
    }

    private float Go(Vector2 position, float alpha, bool animated, float delay, TovanAnimEaseType ease, Action complete)
    {
        if (!animated)
        {
            Place(position, alpha);
            complete();
            return 0;
        }
        currentAnimations.Add(
            TovanAnim.Get().AnchoredTranslate(Node, position, animationDuration, complete, delay, ease)
        );
        if (fadeImageComponent)
            currentAnimations.Add(TovanAnim.Get().Fade(Node, alpha, animationDuration, null, delay, ease));
        return delay + animationDuration;
    }

    private void Place(Vector2 position, float alpha)
    {
        Node.Position = position;
        if (fadeImageComponent)
            Node.Faded(alpha);
    }

    /// <returns>Whether nothing was running.</returns>
    private bool FinishRunning()
    {
        var running = currentAnimations.ToArray();
        currentAnimations.Clear();
        for (var i = running.Length - 1; i >= 0; i--)
            running[i].SkipAnimation();
        return running.Length == 0;
    }

    private void Complete(ref Action? stored)
    {
        var completion = stored;
        stored = null;
        currentAnimations.Clear();
        completion?.Invoke();
    }
}
