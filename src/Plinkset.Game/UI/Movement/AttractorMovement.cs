/*
 * Go stores a node, a goal and a starting velocity. Each OnUpdate then adds a pull towards the
 * goal, takes off friction and moves the node. GoalReached places the node exactly on the goal.
 * Every run that completes or is cut short ends in Stop, which invokes the callback unless told to
 * skip it.
 */
namespace Plinkset.Game.UI.Movement;

/// <summary>Pulls a node to a local position, slowing down as it comes close.</summary>
public sealed class AttractorMovement : Behaviour
{
    private const float ArrivalDistance = 2;

    private Node? targetTransform;
    private Action? m_onComplete;

    public Vector2 goalPosition { get; set; }

    /// <summary>Speed gained each frame.</summary>
    public float Acceleration { get; set; }
    public float Friction { get; set; } = 3;

    /// <summary>Kept for the callers that set it; the pull itself is bounded by the friction alone.</summary>
    public float MaxSpeed { get; private set; } = 10;
    public float SnapDistance { get; set; } = 75;
    public Vector2 velocity { get; private set; }
    public bool bIsRunning { get; private set; }

    public void Go(
        Node transform,
        Vector2 targetPos,
        Vector2 startVelocity,
        float acceleration,
        float maxSpeed,
        Action? onComplete = null
    )
    {
        (targetTransform, goalPosition, velocity, MaxSpeed) = (transform, targetPos, startVelocity, maxSpeed);
        (Acceleration, m_onComplete, bIsRunning) = (acceleration, onComplete, true);
    }

    public void Stop(bool skipOnComplete = false)
    {
        // Picked before the flag clears, so a Stop while idle invokes nothing. The flag clears
        // before the call, so a callback may start a new run with Go.
        var completion = bIsRunning && !skipOnComplete ? m_onComplete : null;
        bIsRunning = false;
        completion?.Invoke();
    }

    public void GoalReached(bool skipOnComplete = false)
    {
        targetTransform?.LocalPosition = goalPosition;
        Stop(skipOnComplete);
    }

    protected override void OnUpdate()
    {
        if (!bIsRunning)
            return;
        if (targetTransform is not { Exists: true })
        {
            // The callback still runs when the node has gone.
            Stop();
            return;
        }
        var way = goalPosition - targetTransform.LocalPosition;
        if (way.Length() < ArrivalDistance)
        {
            GoalReached();
            return;
        }

        // Inside SnapDistance a further tenth of the old velocity goes each frame, which damps
        // overshoot.
        velocity = velocity * (way.Length() < SnapDistance ? 0.9f : 1) + Maths.Unit(way) * Acceleration;
        // With friction 3 and a delta of 0.02 seconds, this removes 6% of the velocity.
        velocity -= velocity * Friction * Clock.Delta;
        targetTransform.LocalPosition += velocity * Clock.Delta;
    }
}
