/*
 * Moves a row of items sideways in an endless loop by adding copies of its first items behind the
 * last. Build makes the row and its clipped window; Setup then measures both, so it needs their
 * final widths, and prepares the animation. StartScroll starts or resumes it and StopScroll pauses
 * it; both do nothing until Setup has made a loop.
 */
namespace Plinkset.Game.UI.Scrolling;

/// <summary>A news ticker. A row that fits its window stands still.</summary>
public sealed class HorizontalTickerScroll(Node m_scrollableObjectsContainer, Func<Node>[] m_scrollableObjects)
    : Behaviour
{
    private const float Spacing = Space.Huge;

    private TovanAnimBase? m_scrollLoop;
    private bool m_hasStarted;

    public float m_scrollDuration { get; set; } = 10;
    public float m_startDelay { get; set; }
    public bool m_reverse { get; set; }

    /// <param name="items">Each builds one item; the first ones are built again to close the loop.</param>
    public static Node Build(float width, float height, params Func<Node>[] items)
    {
        var row = Ui.Row(Spacing, [.. items.Select(build => build())]).At(Anchor.Left);
        row.Overflows = true;
        return Ui.Box(width, height, row).Clipped().With(new HorizontalTickerScroll(row, items));
    }

    public void Setup()
    {
        var (rowWidth, parentWidth) = (m_scrollableObjectsContainer.Rect.Width, Node.Rect.Width);
        // A second call must stop here, or it would append the copies again.
        if (m_scrollLoop is not null || rowWidth < parentWidth)
            return;
        // One period of the loop: after moving this far, the first copy stands exactly where the
        // first item stood, so the jump back is not seen.
        var totalWidth = rowWidth + Spacing;
        // The copies have to fill the window at the end of the period. The row is at least as wide
        // as the window here, so one more set of items is enough.
        for (
            var i = 0;
            i < m_scrollableObjects.Length && m_scrollableObjectsContainer.Rect.Width < totalWidth + parentWidth;
            i++
        )
            m_scrollableObjectsContainer.AddChild(m_scrollableObjects[i]());

        var (from, to) = m_reverse ? (-totalWidth, 0f) : (0f, -totalWidth);
        m_scrollLoop = TovanAnim
            .Get()
            .GenerateAnchoredTranslate(
                m_scrollableObjectsContainer,
                [new Vector2(from, 0), new Vector2(to, 0)],
                m_scrollDuration,
                null,
                m_startDelay
            );
        m_scrollLoop.Loop(true);
    }

    public void StartScroll()
    {
        if (m_scrollLoop is null)
            return;
        m_scrollLoop.Continue();
        // The animation is handed over only once; later calls just continue it.
        if (!m_hasStarted)
            TovanAnim.Get().AddAnimation(m_scrollLoop);
        m_hasStarted = true;
    }

    public void StopScroll() => m_scrollLoop?.Pause();

    protected override void OnDestroy() => m_scrollLoop?.Cancel();
}
