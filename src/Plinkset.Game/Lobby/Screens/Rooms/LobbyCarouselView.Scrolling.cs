namespace Plinkset.Game.Lobby.Screens.Rooms;

public sealed partial class LobbyCarouselView
{
    private const int ElementsPerPage = 3;
    private const float ScrollSeconds = 0.5f;

    private TovanAnimBase? m_scrolling;
    private int autoScrollIndex = -1;

    /// <summary>The strip's position at its far end, negative when the rooms reach past the view.</summary>
    private float m_farthestDistance;

    public void CalculateViewRects() => m_farthestDistance = -m_ScrollPanel.MaxOffset;

    // Within a unit of the far end counts as there.
    public bool CanScrollForward()
    {
        CalculateViewRects();
        return -m_ScrollPanel.Offset > m_farthestDistance + 1;
    }

    /// <summary>Only once the strip is scrolled past its first element, which still shows at the start.</summary>
    public bool CanScrollBackwards() =>
        m_activeCarouselElements.Count > 0 && m_ScrollPanel.Offset > m_activeCarouselElements[0].Node.Size.X;

    /// <summary>Whether anything has slid under the bars at the left.</summary>
    public bool IsScrolled => m_ScrollPanel.Offset > 1;

    public void AutoScrollForward()
    {
        CalculateViewRects();
        AutoScrollToStageIndex(GetStageIndexForScrollPosition(MathF.Max(m_ScrollPanel.Offset, 0)) + ElementsPerPage);
    }

    public void AutoScrollBackward()
    {
        CalculateViewRects();
        AutoScrollToStageIndex(GetStageIndexForScrollPosition(m_ScrollPanel.Offset) - ElementsPerPage);
    }

    public void AutoScrollToBeginning() => AutoScrollToStageIndex(0);

    public void AutoScrollToEnd() => AutoScrollToStageIndex(GetHighestUnlockedStageIndex());

    public int GetHighestUnlockedStageIndex() =>
        Math.Max(
            0,
            m_activeCarouselElements.FindLastIndex(element =>
                element is StageView tile && tile.m_stage.IsStageUnlocked()
            )
        );

    public void AutoScrollToStageIndex(int index) => AutoScrollToX(OffsetOf(index));

    /// <param name="x">How far the strip is scrolled from its start, in units.</param>
    public void AutoScrollToX(float x)
    {
        m_scrolling?.Cancel();
        m_ScrollPanel.StopMoving();
        ToggleCarouselTouch(false);
        m_scrolling = tovanAnim.AnimateFloat(
            m_ScrollPanel.Offset,
            x,
            ScrollSeconds,
            offset => m_ScrollPanel.Offset = offset,
            () =>
            {
                m_ScrollPanel.Offset = x;
                ToggleCarouselTouch(m_currentState != ViewState.Hiding);
            },
            curveType: TovanAnimEaseType.EaseInOutBack
        );
    }

    public void InstantScrollToStageIndex(int index) => m_ScrollPanel.JumpTo(OffsetOf(index));

    /// <summary>Jumps to a room as soon as the carousel has a size. A room of another lobby changes nothing.</summary>
    public void AutoScrollToStageReference(string stageRef)
    {
        var index = m_activeCarouselElements.FindIndex(element =>
            element is StageView tile && tile.stageKey == stageRef
        );
        if (index >= 0)
            autoScrollIndex = index;
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        // The lights come on once the strip stands.
        m_highRollerVisual?.ShowForeground();
        if (autoScrollIndex < 0)
            return;

        InstantScrollToStageIndex(autoScrollIndex);
        autoScrollIndex = -1;
    }

    protected override void OnUpdate() => m_lobbySceneController.RefreshLobbyCarouselUI();

    protected override void OnDestroy() => m_scrolling?.Cancel();

    /// <summary>The offset at which an element is the first in view, as far as the strip reaches.</summary>
    private float OffsetOf(int index)
    {
        if (m_activeCarouselElements.Count == 0)
            return 0;

        var offset = DistanceTo(Math.Clamp(index, 0, m_activeCarouselElements.Count - 1));
        return MathF.Min(offset, m_ScrollPanel.MaxOffset);
    }

    /// <summary>The element whose middle is nearest the offset, of the first one past it and the one before.</summary>
    private int GetStageIndexForScrollPosition(float offset)
    {
        var next = Enumerable
            .Range(0, m_activeCarouselElements.Count)
            .FirstOrDefault(index => MiddleOf(index) > offset, -1);
        if (next < 0)
            return m_activeCarouselElements.Count - 1;
        if (next == 0)
            return 0;

        // A tie goes to the later element.
        return MathF.Abs(offset - MiddleOf(next - 1)) < MathF.Abs(offset - MiddleOf(next)) ? next - 1 : next;
    }

    private float MiddleOf(int index) => DistanceTo(index) + m_activeCarouselElements[index].Node.Size.X / 2;

    private float DistanceTo(int index) =>
        LeftEdge(m_activeCarouselElements[index]) - LeftEdge(m_activeCarouselElements[0]);

    private static float LeftEdge(LobbyCarouselElement element) =>
        element.Node.LocalPosition.X + element.Node.Rect.Min.X;
}
