using Plinkset.Game.Lobby.Screens.Rooms;

namespace Plinkset.Game.Events.Rooms.Screens;

/// <summary>The season's rooms as lobby tiles in a strip, which the arrows move three rooms at a time.</summary>
public sealed class SeasonalStageEventsStageViewController : StageViewController
{
    public const float NAVIGATION_ARROWS_UPDATE_INTERVAL = 0.2f;
    public const int STAGE_VIEW_NAVIGATION_INTERVAL = 3;
    private const float TileScale = 0.8f;

    private readonly List<StageView> m_activeStageViews = [];
    private ScrollView m_scrollRect = null!;
    private PXUIButton m_leftNavigationButton = null!;
    private PXUIButton m_rightNavigationButton = null!;
    private float m_elapsedUpdateTime;
    private int m_stageViewPositionIndex;

    public IReadOnlyList<StageView> Stages => m_activeStageViews;

    public static Node Build()
    {
        var view = new SeasonalStageEventsStageViewController { LobbyKey = SeasonalStageEvents.LobbyKey };
        var scroll = new ScrollView(
            Ui.Row(Space.Large).Padded(new Insets(Space.Large, 24, Space.Large, Space.Tiny)).Named("Rooms"),
            ScrollAxis.Horizontal
        );
        view.m_scrollRect = scroll;
        return Ui.Page(
                ScrollView.Around(scroll).Fill(new Insets(64, 0, 64, 0)),
                Kit.ScrollArrow(false, view.OnLeftNavigationButtonClick).Into(out view.m_leftNavigationButton),
                Kit.ScrollArrow(true, view.OnRightNavigationButtonClick).Into(out view.m_rightNavigationButton)
            )
            .With(view);
    }

    public void Setup(SeasonalStageEventsViewController parent)
    {
        var stages = (parent.Scene?.GetStages() ?? [])
            .Select(m_game.stages.Get)
            .OfType<Stage>()
            .OrderBy(stage => stage.m_sortOrder)
            .ThenBy(stage => stage.m_unlockValue)
            .ToList();
        SetupAndInstantiateStageViews(stages);
        m_stageViewPositionIndex = 0;
        m_scrollRect.JumpTo(0);
        UpdateNavigationArrowInteractableStates();
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewShow);
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewHide);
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
            var holder = m_scrollRect.Content.AddChild(
                Ui.Box(LobbyCarouselElement.Width * TileScale, LobbyCarouselElement.Height * TileScale)
            );
            if (Templates.Create<StageView>(path, holder) is not { } tile)
            {
                holder.Destroy();
                continue;
            }
            tile.Node.Scaled(TileScale);
            tile.Node.Name = stage.name;
            tile.Initialize(stage, null, this);
            tile.InitializeEventIcons(collectionEvents, modifierEvents);
            m_activeStageViews.Add(tile);
        }
    }

    /// <summary>A round started here comes back here.</summary>
    public override void OpenStage(Stage stage)
    {
        m_game.lobbyController.SetCurrentLobbyScene(SeasonalStageEventsSceneController.SCENE_NAME);
        base.OpenStage(stage);
    }

    public void OnLeftNavigationButtonClick()
    {
        Sfx.Play(PXSoundEvents.EventKey.OnButtonClick);
        ScrollToStageIndex(m_stageViewPositionIndex - STAGE_VIEW_NAVIGATION_INTERVAL);
    }

    public void OnRightNavigationButtonClick()
    {
        Sfx.Play(PXSoundEvents.EventKey.OnButtonClick);
        ScrollToStageIndex(m_stageViewPositionIndex + STAGE_VIEW_NAVIGATION_INTERVAL);
    }

    public bool CanScrollBackward() => m_scrollRect.Offset > 1;

    public bool CanScrollForward() => m_scrollRect.Offset < m_scrollRect.MaxOffset - 1;

    public void UpdateNavigationArrowInteractableStates()
    {
        var scrolls = m_scrollRect.MaxOffset > 0;
        m_leftNavigationButton.Node.Active = m_rightNavigationButton.Node.Active = scrolls;
        m_leftNavigationButton.Interactable = CanScrollBackward();
        m_rightNavigationButton.Interactable = CanScrollForward();
    }

    protected override void OnUpdate()
    {
        if (m_activeStageViews.Count == 0 || (m_elapsedUpdateTime += Clock.Delta) < NAVIGATION_ARROWS_UPDATE_INTERVAL)
            return;
        m_elapsedUpdateTime = 0;
        UpdateNavigationArrowInteractableStates();
    }

    private void ScrollToStageIndex(int index)
    {
        if (m_activeStageViews.Count == 0)
            return;
        m_stageViewPositionIndex = Math.Clamp(index, 0, m_activeStageViews.Count - 1);
        m_scrollRect.GlideTo(m_scrollRect.OffsetOf(m_activeStageViews[m_stageViewPositionIndex].Node));
    }
}
