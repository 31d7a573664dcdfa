using Plinkset.Game.Lobby.Screens.Rooms;

namespace Plinkset.Game.Events.Rooms.Screens;

/// <summary>The season's rooms as lobby tiles in a strip, which the arrows move three rooms at a time.</summary>
public sealed class SeasonalStageEventsStageViewController : StageViewController
{
    public const float NAVIGATION_ARROWS_UPDATE_INTERVAL = 0.2f;
    public const int STAGE_VIEW_NAVIGATION_INTERVAL = 3;
    public const float STAGE_VIEW_CONTAINER_SCALE_DECREMENT = 0.05f;
    public const float STAGE_VIEW_VERTICAL_POSITION_INCREMENT = 5;

    // A lobby tile with the banner that may sit on its top edge.
    public const float AVERAGE_STAGE_HEIGHT = LobbyCarouselElement.Height;
    public const float AVERAGE_JACKPOT_BANNER_HEIGHT = 30;

    private const float TopPadding = 24;
    private const float ScrollSeconds = 0.5f;

    private readonly List<StageView> m_activeStageViews = [];
    private float m_scaledForHeight = -1;
    private ScrollView m_scrollRect = null!;
    private PXUIButton m_leftNavigationButton = null!;
    private PXUIButton m_rightNavigationButton = null!;
    private float m_elapsedUpdateTime;
    private int m_stageViewPositionIndex;

    public IReadOnlyList<StageView> Stages => m_activeStageViews;

    /// <summary>While an arrow's scroll runs, the strip takes no touches.</summary>
    public bool IsScrolling { get; private set; }

    public static Node Build()
    {
        var view = new SeasonalStageEventsStageViewController { LobbyKey = SeasonalStageEvents.LobbyKey };
        var scroll = new ScrollView(
            Ui.Row(Space.Large).Padded(new Insets(Space.Large, TopPadding, Space.Large, Space.Tiny)).Named("Rooms"),
            ScrollAxis.Horizontal
        );
        view.m_scrollRect = scroll;
        var area = new SeasonalStageEventsScrollRectView();
        view.m_childItems.Add(area);
        return Ui.Page(
                ScrollView.Around(scroll).Fill(new Insets(64, 0, 64, 0)).With(area),
                Kit.ScrollArrow(false, view.OnLeftNavigationButtonClick).Into(out view.m_leftNavigationButton),
                Kit.ScrollArrow(true, view.OnRightNavigationButtonClick).Into(out view.m_rightNavigationButton)
            )
            .With(view);
    }

    public void Setup(SeasonalStageEventsViewController parent)
    {
        var stages = GetStageData().OrderBy(stage => stage.m_sortOrder).ThenBy(stage => stage.m_unlockValue).ToList();
        SetupAndInstantiateStageViews(stages);
        ScaleScrollRectContent();
        m_scrollRect.JumpTo(0);
        UpdateNavigationArrowInteractableStates();
    }

    /// <summary>Once shown, the strip starts at its first room, with arrows only when it is longer than its window.</summary>
    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        ScaleScrollRectContent();
        m_scrollRect.JumpTo(0);
        UpdateNavigationArrowInteractableStates();
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        if (IsContentLargerThanViewport())
            m_leftNavigationButton.Node.Active = m_rightNavigationButton.Node.Active = false;
        base.OnHideStart(onHideComplete);
    }

    /// <summary>A room whose tile template is missing is left out.</summary>
    public void SetupAndInstantiateStageViews(List<Stage> stages)
    {
        var collectionEvents = m_game.m_collectionEvents.GetReadyEvents();
        var modifierEvents = m_game.m_gameModifierEvents.GetReadyEvents();
        foreach (var stage in stages)
        {
            if (stage.GetStageViewPrefab() is not { } path || !Host.Current.Scenes.Templates.Has(path))
                continue;
            var holder = m_scrollRect.Content.AddChild(Ui.Box(LobbyCarouselElement.Width, LobbyCarouselElement.Height));
            if (Templates.Create<StageView>(path, holder) is not { } tile)
            {
                holder.Destroy();
                continue;
            }
            tile.Node.Name = stage.name;
            tile.Initialize(stage, null, this);
            tile.InitializeEventIcons(collectionEvents, modifierEvents);
            m_activeStageViews.Add(tile);
        }
    }

    /// <summary>A round started here comes back here, and is not one started from the lobby.</summary>
    public override void OpenStage(Stage stage, bool fromLobby)
    {
        m_game.lobbyController.SetCurrentLobbyScene(SeasonalStageEventsSceneController.SCENE_NAME);
        base.OpenStage(stage, false);
    }

    /// <summary>The tiles shrink to the strip's height, and never grow past their own size.</summary>
    public void ScaleScrollRectContent()
    {
        var height = m_scrollRect.Node.Rect.Height;
        if (height <= 0 || height == m_scaledForHeight)
            return;
        m_scaledForHeight = height;
        var scale = Math.Min(
            height / (AVERAGE_STAGE_HEIGHT + AVERAGE_JACKPOT_BANNER_HEIGHT) - STAGE_VIEW_CONTAINER_SCALE_DECREMENT,
            1
        );
        foreach (var tile in m_activeStageViews)
        {
            tile.Node.Scaled(scale);
            tile.Node.Parent!.Sized(LobbyCarouselElement.Width * scale, LobbyCarouselElement.Height * scale);
        }
        // Once, however often the strip is scaled again: the rise is from its place, not from the last rise.
        var content = m_scrollRect.Content;
        content.Position = content.Position with { Y = STAGE_VIEW_VERTICAL_POSITION_INCREMENT };
    }

    public void OnLeftNavigationButtonClick()
    {
        Sfx.Play(PXSoundEvents.EventKey.OnButtonClick);
        ScrollBackward();
    }

    public void OnRightNavigationButtonClick()
    {
        Sfx.Play(PXSoundEvents.EventKey.OnButtonClick);
        ScrollForward();
    }

    // Counted from where the strip stands, so that a drag between taps is taken into account; a strip pulled past its
    // start counts from the start.
    public void ScrollBackward() =>
        ScrollToStageIndex(GetStageIndexForScrollPosition(m_scrollRect.Offset) - STAGE_VIEW_NAVIGATION_INTERVAL);

    public void ScrollForward() =>
        ScrollToStageIndex(
            GetStageIndexForScrollPosition(Math.Max(m_scrollRect.Offset, 0)) + STAGE_VIEW_NAVIGATION_INTERVAL
        );

    /// <summary>The offset at which the strip's right end meets the viewport's right edge.</summary>
    public float GetFarthestDistance() => m_scrollRect.MaxOffset;

    /// <summary>The offset that puts the tile's left edge at the viewport's left edge.</summary>
    public float GetScrollPositionForStageIndex(int index)
    {
        var holder = m_activeStageViews[index].Node.Parent!;
        var viewport = m_scrollRect.Node;
        return m_scrollRect.Offset + viewport.ToLocal(holder.WorldRect.Min).X - viewport.Rect.Left;
    }

    /// <summary>The tile whose left edge is nearest the offset, of the first at or past it and the one before.</summary>
    public int GetStageIndexForScrollPosition(float offset)
    {
        var next = Enumerable
            .Range(0, m_activeStageViews.Count)
            .FirstOrDefault(index => GetScrollPositionForStageIndex(index) >= offset - 0.01f, -1);
        if (next < 0)
            return m_activeStageViews.Count - 1;
        if (next == 0)
            return 0;
        var before = GetScrollPositionForStageIndex(next - 1);
        return offset - before < GetScrollPositionForStageIndex(next) - offset ? next - 1 : next;
    }

    public void InstantScrollToStageIndex(int index)
    {
        if (m_activeStageViews.Count == 0)
            return;
        m_stageViewPositionIndex = Math.Clamp(index, 0, m_activeStageViews.Count - 1);
        m_scrollRect.JumpTo(GetScrollPositionForStageIndex(m_stageViewPositionIndex));
    }

    public bool IsContentLargerThanViewport() => m_scrollRect.MaxOffset > 0;

    public void SetScrollContentHorizontalPosition(float offset) => m_scrollRect.JumpTo(offset);

    /// <summary>The strip takes no touches while an arrow's scroll runs.</summary>
    public void ToggleCanvasGroupInteractableState(bool interactable)
    {
        IsScrolling = !interactable;
        m_scrollRect.Interactable = interactable;
    }

    public bool CanScrollBackward() => m_scrollRect.Offset > 0.01f;

    public bool CanScrollForward() => m_scrollRect.Offset < m_scrollRect.MaxOffset;

    public void UpdateNavigationArrowInteractableStates()
    {
        var scrolls = IsContentLargerThanViewport();
        m_leftNavigationButton.Node.Active = m_rightNavigationButton.Node.Active = scrolls;
        // Greyed, not merely dimmed, where there are no more rooms that way.
        m_leftNavigationButton.SetInteractiveState(CanScrollBackward());
        m_rightNavigationButton.SetInteractiveState(CanScrollForward());
    }

    protected override void OnUpdate()
    {
        ScaleScrollRectContent();
        if (m_activeStageViews.Count == 0 || (m_elapsedUpdateTime += Clock.Delta) < NAVIGATION_ARROWS_UPDATE_INTERVAL)
            return;
        m_elapsedUpdateTime = 0;
        UpdateNavigationArrowInteractableStates();
    }

    private void ScrollToStageIndex(int index)
    {
        if (m_activeStageViews.Count == 0 || IsScrolling)
            return;
        m_stageViewPositionIndex = Math.Clamp(index, 0, m_activeStageViews.Count - 1);
        var target = Math.Min(GetScrollPositionForStageIndex(m_stageViewPositionIndex), GetFarthestDistance());
        ToggleCanvasGroupInteractableState(false);
        m_scrollRect.StopMoving();
        tovanAnim.AnimateFloat(
            m_scrollRect.Offset,
            target,
            ScrollSeconds,
            offset =>
            {
                if (Exists)
                    SetScrollContentHorizontalPosition(offset);
            },
            () => OnScrollAnimationComplete(target),
            curveType: TovanAnimEaseType.EaseInOutBack
        );
    }

    private void OnScrollAnimationComplete(float target)
    {
        if (!Exists)
            return;
        SetScrollContentHorizontalPosition(target);
        ToggleCanvasGroupInteractableState(true);
    }
}
