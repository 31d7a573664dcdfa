/*
 * Moves a vertical scroll view to one of its two ends over several frames. The snap button, the
 * wheel and the end of a drag only record a target; OnUpdate does the moving and raises
 * SnapComplete once on arrival. The start of a drag cancels a running snap, so the view doesn't
 * pull against the finger.
 */
namespace Plinkset.Game.UI.Scrolling;

/// <summary>Lets the vertical scroll view of its node rest only at its top (position 1) or bottom (0).</summary>
public sealed class SnapBingoCardScroll : Behaviour, IWheelTarget
{
    private const float ArrivalDistance = 0.05f;

    private ScrollView m_ScrollRect = null!;

    /// <summary>Tells the snap button where the cards have come to rest.</summary>
    public event Action<float>? SnapComplete;

    public float targetSpeed { get; set; } = 3;

    /// <summary>A share of the screen's height.</summary>
    public float m_DragDistanceThreshold { get; set; } = 0.05f;
    public float targetPosition { get; private set; } = 1;
    public bool isSnapping { get; private set; }

    /// <summary>
    /// Turns the scroll view's fraction round, so that fraction 0, the top, reads as position 1.
    /// </summary>
    private float Position => 1 - m_ScrollRect.Fraction;

    public void SnapToOtherPosition()
    {
        // Ignored during a snap, as a half-way position would make the choice of the other end
        // arbitrary.
        if (!isSnapping)
            SnapToPosition(Position > 0.5f ? 0 : 1);
    }

    public void SnapToPosition(float position) => (targetPosition, isSnapping) = (Maths.Clamp01(position), true);

    public void OnWheel(Vector2 notches)
    {
        if (m_ScrollRect.Interactable && notches.Y != 0)
            SnapToPosition(notches.Y > 0 ? 1 : 0);
    }

    protected override void OnAttach()
    {
        m_ScrollRect = Node.Get<ScrollView>()!;
        m_ScrollRect.DragBegan += () => isSnapping = false;
        m_ScrollRect.DragEnded += OnDragEnded;
    }

    protected override void OnUpdate()
    {
        if (!isSnapping)
            return;
        var next = Maths.MoveTowards(Position, targetPosition, targetSpeed * Clock.Delta);
        // Within 0.05 of the target the snap ends and the view is set exactly on it. With steps of
        // 0.06 from 0 to 1, the sixteenth reaches 0.96 and so lands on 1. Content with nothing to
        // scroll arrives at once, still raising the event.
        isSnapping = m_ScrollRect.MaxOffset > 0 && MathF.Abs(next - targetPosition) > ArrivalDistance;
        m_ScrollRect.Fraction = 1 - (isSnapping ? next : targetPosition);
        if (!isSnapping)
            SnapComplete?.Invoke(targetPosition);
    }

    private void OnDragEnded()
    {
        var pointer = Host.Current.Input.Pointer;
        // A share of the screen's height: pressed at 600 and released at 500 on a screen 1000 high
        // gives 0.1, which is over 0.05 and snaps to 1. A drag within the threshold returns to the
        // last target.
        var downwards = (pointer.PressPosition.Y - pointer.Position.Y) / Screen.Height;
        SnapToPosition(
            MathF.Abs(downwards) <= m_DragDistanceThreshold ? targetPosition
            : downwards > 0 ? 1
            : 0
        );
    }
}
