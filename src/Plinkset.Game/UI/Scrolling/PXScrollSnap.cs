/*
 * Each frame, OnUpdate drops the snap, looks for a goal, or steps the view towards the one it has.
 * Once the view is slow and nobody steers it, GetClosestChild picks an item and CenterOn makes it
 * the goal and halts the view's own motion. JumpTo steps then close the distance, the last one
 * landing exactly on it. Distances are scroll amounts along the axis, positive when the view has
 * to go further into the list. While isSnapping is true, goalChild is set.
 */
namespace Plinkset.Game.UI.Scrolling;

/// <summary>Brings the nearest item of its node's scroll view to the middle once the view has slowed down.</summary>
public sealed class PXScrollSnap : Behaviour
{
    private const float EndSlack = 0.5f;

    public event Action? OnSnapTriggered;

    public float speedThresholdToSnap { get; set; } = 600;
    public Vector2 AutoScrollSpeed { get; set; } = new(150);

    /// <summary>Passes over the items that a moving view has already left behind.</summary>
    public bool snapForwardOnly { get; set; } = true;
    public float snapForwardSpeedThreshold { get; set; } = 20;
    public bool snapEnabled { get; set; } = true;
    public float PixelThreshold { get; set; } = 5;
    public float PixelSnapForwardThreshold { get; set; } = 40;
    public ScrollView TargetScrollRect { get; private set; } = null!;
    public Node ScrollContent => TargetScrollRect.Content;
    public Node? goalChild { get; private set; }
    public bool isSnapping { get; private set; }

    private bool IsHorizontal => TargetScrollRect.Axis == ScrollAxis.Horizontal;
    /// <summary>
    /// The furthest a snap moves in one frame: at 150 units a second and a Delta of 0.02, 3 units.
    /// </summary>
    private float Step => (IsHorizontal ? AutoScrollSpeed.X : AutoScrollSpeed.Y) * Clock.Delta;

    /// <summary>Dragged, or gliding after the wheel.</summary>
    private bool IsSteered => TargetScrollRect is { IsDragging: true } or { IsMoving: true, Velocity: 0 };

    /// <summary>Does nothing for an item that the ends of the list keep from the middle.</summary>
    public void CenterOn(Node childTransform)
    {
        goalChild = childTransform;
        var distance = DistanceTo(childTransform);
        if (IsTargetSnapBeyondBounds(TargetScrollRect.Offset + distance))
        {
            isSnapping = false;
            return;
        }

        // An item less than a step away counts as centred. OnUpdate asks again each frame while at
        // rest, and would otherwise keep starting new snaps.
        if (MathF.Abs(distance) < MathF.Max(AutoScrollSpeed.X, AutoScrollSpeed.Y) * Clock.Delta)
            return;
        if (isSnapping)
            OnSnapTriggered?.Invoke();
        isSnapping = true;
        TargetScrollRect.StopMoving();
    }

    public Node? GetClosestChild(float xOffset = 0)
    {
        var (closest, least) = ((Node?)null, float.PositiveInfinity);
        for (var i = 0; i < ScrollContent.Children.Count; i++)
        {
            var child = ScrollContent.Children[i];
            // The offset shifts the measured place of each item, so it affects both the direction
            // test and the choice of the nearest.
            var fromMiddle = FromMiddle(child) + new Vector2(xOffset, 0);
            var squared = fromMiddle.LengthSquared();
            if (child.IsInFlow && ShouldSnapToVector(AlongAxis(fromMiddle)) && squared < least)
                (closest, least) = (child, squared);
        }

        return closest;
    }

    public bool IsSpeedWithinSnapLimits() => MathF.Abs(TargetScrollRect.Velocity) < speedThresholdToSnap;

    protected override void OnAttach()
    {
        TargetScrollRect = Node.Get<ScrollView>()!;
        TargetScrollRect.DragEnded += () =>
        {
            if (snapEnabled)
                OnSnapTriggered?.Invoke();
        };
    }

    protected override void OnUpdate()
    {
        // A goal that was never set does not match the last test; only one whose node has been
        // destroyed does.
        if (!snapEnabled || IsSteered || goalChild is { Exists: false })
            (isSnapping, goalChild) = (false, null);
        else if (!isSnapping && IsSpeedWithinSnapLimits() && GetClosestChild() is { } closest)
            CenterOn(closest);
        if (!isSnapping)
            return;
        var distance = DistanceTo(goalChild!);
        // With a threshold of 5 and a step of 3, a distance of 100 moves the view by 3, while a
        // distance of 4 is jumped whole and ends the snap. Including Step keeps a long frame from
        // overshooting.
        isSnapping = MathF.Abs(distance) > MathF.Max(PixelThreshold, Step);
        TargetScrollRect.JumpTo(TargetScrollRect.Offset + (isSnapping ? MathF.CopySign(Step, distance) : distance));
    }

    /// <summary>How much further the view has to scroll to centre an item.</summary>
    private float DistanceTo(Node child) => AlongAxis(FromMiddle(child));

    private Vector2 FromMiddle(Node child) => Node.ToLocal(child.WorldRect.Center) - Node.Rect.Center;

    /// <summary>
    /// Y points up, so an item below the middle has a negative Y but needs a positive scroll.
    /// </summary>
    private float AlongAxis(Vector2 fromMiddle) => IsHorizontal ? fromMiddle.X : -fromMiddle.Y;

    private bool IsTargetSnapBeyondBounds(float offset) =>
        offset < -EndSlack || offset > TargetScrollRect.MaxOffset + EndSlack;

    /// <summary>
    /// One reason is enough. At a velocity of 100, an item at -60 is passed over, but one at -30 is
    /// near enough; at a velocity of 15, direction no longer matters.
    /// </summary>
    private bool ShouldSnapToVector(float distance) =>
        !snapForwardOnly
        || MathF.Abs(distance) < PixelSnapForwardThreshold
        || MathF.Abs(TargetScrollRect.Velocity) <= snapForwardSpeedThreshold
        || distance * TargetScrollRect.Velocity > 0;
}
