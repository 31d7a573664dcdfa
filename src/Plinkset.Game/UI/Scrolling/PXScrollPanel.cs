namespace Plinkset.Game.UI.Scrolling;

/// <summary>Scrolls the scroll view of its node to a place in a set time.</summary>
public sealed class PXScrollPanel : Behaviour
{
    private float m_targetOffset;
    private float m_autoScrollStartTime;
    private bool shouldReenableSnap;

    public float autoScrollTime { get; set; } = 0.8f;
    public bool isAutoScrolling { get; private set; }
    public ScrollView scrollRect => Node.Get<ScrollView>()!;
    public PXScrollSnap? scrollSnap => Node.Get<PXScrollSnap>();
    public Node content => scrollRect.Content;

    /// <summary>The target is the content's position, so x falls and y rises further into the list.</summary>
    public void SetAutoScrollTarget(float x, float y, bool isInstant) =>
        ScrollTo(scrollRect.Axis == ScrollAxis.Horizontal ? -x : y, isInstant);

    /// <summary>Centres a node of the content, as far as the ends allow.</summary>
    public void SetAutoScrollTarget(Node item, bool isInstant) => ScrollTo(scrollRect.OffsetOf(item), isInstant);

    protected override void OnUpdate()
    {
        if (!isAutoScrolling)
            return;
        var share = (Clock.Time - m_autoScrollStartTime) / autoScrollTime;
        if (scrollRect.IsDragging)
            Stop();
        else if (share < 1 && scrollRect.Offset != m_targetOffset)
            scrollRect.JumpTo(float.Lerp(scrollRect.Offset, m_targetOffset, share));
        else
            Arrive();
    }

    private void ScrollTo(float offset, bool isInstant)
    {
        m_targetOffset = Math.Clamp(offset, 0, scrollRect.MaxOffset);
        if (isInstant)
        {
            Arrive();
            return;
        }

        (isAutoScrolling, m_autoScrollStartTime, shouldReenableSnap) = (true, Clock.Time, true);
        scrollSnap?.snapEnabled = false;
    }

    private void Arrive()
    {
        scrollRect.JumpTo(m_targetOffset);
        Stop();
    }

    private void Stop()
    {
        if (shouldReenableSnap)
            scrollSnap?.snapEnabled = true;
        isAutoScrolling = shouldReenableSnap = false;
    }
}
