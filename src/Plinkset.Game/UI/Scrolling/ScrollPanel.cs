/*
 * Eases the node's position towards targetPosition. While scrollLock is set, OnUpdate only records
 * where the panel is, and ScrollRelative moves it; clearing the lock turns the recorded motion
 * into a fling and a new target. SetTarget clamps what it is given, but the position is clamped
 * only on an axis with a hard limit, so a drag can pass a soft edge and then settle back.
 */
namespace Plinkset.Game.UI.Scrolling;

/// <summary>Moves its node within limits. It follows drag steps while it is held, and then settles, on a page if it has pages.</summary>
public sealed class ScrollPanel : Behaviour
{
    private const int MAX_HISTORY_STEPS = 5;
    private const float NoLimit = 9999999;

    /// <summary>
    /// The latest positions of a drag, oldest first. Taking the lock puts one in, so Release finds
    /// at least one.
    /// </summary>
    private readonly List<Vector2> scrollHistory = [];

    /// <summary>The size of a page; 0 for none.</summary>
    public float horizontalSnap { get; set; }
    public float verticalSnap { get; set; }
    public bool singlePageFlip { get; set; }
    public float minScrollX { get; set; }
    public float maxScrollX { get; set; } = NoLimit;
    public float minScrollY { get; set; }
    public float maxScrollY { get; set; } = NoLimit;

    /// <summary>Whether not even a drag may pass the limits.</summary>
    public bool hardLimitX { get; set; }
    public bool hardLimitY { get; set; }

    /// <summary>The share of the distance left that each frame closes.</summary>
    public float settlingRate { get; set; } = 0.2f;
    public float edgeDamping { get; set; } = 0.3f;
    public float velocityThreshold { get; set; } = 2;
    public float velocityScale { get; set; } = 0.4f;
    public Vector2 targetPosition { get; private set; }

    public Vector2 scrollPosition
    {
        get => Node.Position;
        private set
        {
            var clamped = ClampToLimit(value);
            Node.Position = new Vector2(hardLimitX ? clamped.X : value.X, hardLimitY ? clamped.Y : value.Y);
        }
    }

    /// <summary>True while the player holds the panel.</summary>
    public bool scrollLock
    {
        get;
        set
        {
            // Setting the same value again must do nothing: a second release would read an empty
            // history.
            if (field == value)
                return;
            field = value;
            if (value)
            {
                scrollHistory.Clear();
                scrollHistory.Add(scrollPosition);
            }
            else
                Release();
        }
    }

    public Vector2 ClampToLimit(Vector2 vector) =>
        Vector2.Clamp(vector, new Vector2(minScrollX, minScrollY), new Vector2(maxScrollX, maxScrollY));

    public void ScrollRelative(float dx, float dy)
    {
        // An axis that would end outside its limits moves by a damped step. With maxScrollX at
        // 100, a position of 95 and a dx of 10, free is 105, so the panel moves 3, to 98.
        var free = scrollPosition + new Vector2(dx, dy);
        var clamped = ClampToLimit(free);
        scrollPosition += new Vector2(
            free.X == clamped.X ? dx : dx * edgeDamping,
            free.Y == clamped.Y ? dy : dy * edgeDamping
        );
    }

    public void SetScroll(float x, float y)
    {
        SetTarget(x, y);
        scrollPosition = targetPosition;
    }

    public void SetTarget(float x, float y) => targetPosition = ClampToLimit(new Vector2(x, y));

    protected override void OnAttach()
    {
        // Starts the target at the node's own place, so the panel does not drift away from it.
        // This overwrites a target set before attaching.
        targetPosition = scrollPosition;
        // A start outside hard limits is pulled inside at once.
        scrollPosition = targetPosition;
    }

    protected override void OnUpdate()
    {
        if (scrollLock)
        {
            scrollHistory.Add(scrollPosition);
            if (scrollHistory.Count > MAX_HISTORY_STEPS)
                scrollHistory.RemoveAt(0);
            return;
        }

        var next = Vector2.Lerp(scrollPosition, targetPosition, settlingRate);
        // Each step closes only a share of the gap, 100 to 80 to 64 at a rate of 0.2, so the last
        // bit is jumped.
        scrollPosition = Vector2.DistanceSquared(next, targetPosition) < 0.001f ? targetPosition : next;
    }

    private void Release()
    {
        // Average speed over the samples, scaled, and used below as a distance. Five samples
        // spanning 20 units give 80 if FixedStep is 0.02. A release before any update has one
        // sample and no fling.
        var fling = velocityScale * (scrollHistory[^1] - scrollHistory[0]) / (Clock.FixedStep * scrollHistory.Count);
        scrollHistory.Clear();
        SetTarget(
            RestingPlace(scrollPosition.X, fling.X, horizontalSnap),
            RestingPlace(scrollPosition.Y, fling.Y, verticalSnap)
        );
    }

    private float RestingPlace(float position, float fling, float page)
    {
        var target = position + (MathF.Abs(fling) > velocityThreshold ? fling : 0);
        if (page == 0)
            return target;
        // With pages of 100, a position of 130 and a fling of 250, from is 1 and to is 4: the
        // panel rests at 400, or at 200 with singlePageFlip.
        var (from, to) = (MathF.Round(position / page), MathF.Round(target / page));
        return page * (singlePageFlip ? Math.Clamp(to, from - 1, from + 1) : to);
    }
}
