/*
 * Fills and runs the lobby's horizontal strip. Setup inserts banners, appends a tile for each
 * sorted stage and may add a coming-soon tile, then measures the strip. Every element passes
 * through InsertElement, which keeps the list and the scroll content in the same order; the
 * scrolling code depends on that when it turns an index into a position. The show and hide hooks
 * switch touch on and off and drive the high-roller lights, which exist only in that lobby.
 */
namespace Plinkset.Game.Lobby.Screens.Rooms;

/// <summary>The lobby's scrolling strip: banners, then the rooms, then a coming-soon tile.</summary>
public sealed partial class LobbyCarouselView : StageViewController
{
    // Units a second. A strip let go faster than this coasts for about two seconds.
    private const float FlingSpeed = 600;

    private readonly List<LobbyCarouselElement> m_activeCarouselElements = [];
    private LobbySceneController m_lobbySceneController = null!;
    private ScrollView m_ScrollPanel = null!;
    private Group m_canvasGroup = null!;
    private bool m_UseComingSoon;
    /// <summary>
    /// Null outside the high-roller lobby, hence the null-conditional calls.
    /// </summary>
    private HighRollerVisualController? m_highRollerVisual;

    public IReadOnlyList<LobbyCarouselElement> Elements => m_activeCarouselElements;

    private Node ScrollContentParent => m_ScrollPanel.Content;

    /// <summary>
    /// Meant to run once per view, since it subscribes to the panel and adds elements without
    /// clearing any.
    /// </summary>
    public void Setup(LobbySceneController lobbySceneController, RDStage.LobbyKey lobbyKey, List<Stage> stages)
    {
        (m_lobbySceneController, LobbyKey) = (lobbySceneController, lobbyKey);
        // The tap that stops a coasting strip must not open the room that it lands on.
        m_ScrollPanel.DragEnded += () =>
        {
            // Velocity is signed, so the absolute value covers both directions: -700 blocks taps,
            // while 600 exactly does not.
            if (MathF.Abs(m_ScrollPanel.Velocity) > FlingSpeed)
                StageView.DisallowTouchForTwoSeconds();
        };
        // Banners need an unlocked lobby, the banner feature unlocked, and a connection with valid
        // time. Otherwise the strip starts with the rooms.
        if (
            !m_game.m_tutorialController.IsLobbyLocked()
            && m_game.m_lobbyBanners.IsUnlocked()
            && m_game.IsOnlineAndTimeValid()
        )
            AddBanners();

        var tiles = SetupAndInstantiateStageViews(stages);
        // An empty stage list gets no promise of more rooms.
        if (stages.Count > 0 && m_UseComingSoon)
            Append(ComingSoonStageView().Get<LobbyCarouselElement>()!);
        if (lobbyKey == RDStage.LobbyKey.HighRollerLobby)
        {
            m_highRollerVisual = Node.AddChild(HighRollerVisualController.Build()).Get<HighRollerVisualController>()!;
            // Each light follows a tile, so the tiles have to exist first. The lights stay hidden
            // until the carousel has finished showing.
            m_highRollerVisual.InitSpotlights(tiles);
        }
        // Measured last, when everything that gives the strip its length has been added.
        CalculateViewRects();
    }

    /// <summary>
    /// The stage opens from the callback of HideLobby, so the lobby is put away first.
    /// </summary>
    public override void OpenStage(Stage stage, bool fromLastGame) =>
        m_lobbySceneController.HideLobby(() => base.OpenStage(stage, false));

    /// <summary>
    /// Covers both taps on the elements and dragging of the strip. Automatic scrolling uses it too,
    /// to keep the player from interfering.
    /// </summary>
    public void ToggleCarouselTouch(bool state) => m_canvasGroup.Interactable = m_ScrollPanel.Interactable = state;

    protected override void OnShowStart(Action? onShowComplete)
    {
        ToggleCarouselTouch(true);
        m_highRollerVisual?.Show(true);
        base.OnShowStart(onShowComplete);
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        // Touch goes first, so that no room can be tapped while the strip slides out.
        ToggleCarouselTouch(false);
        // Hide switches the lights off only after a quick show, so they are put out here for the
        // ordinary case.
        m_highRollerVisual?.HideForeground();
        m_highRollerVisual?.Hide();
        base.OnHideStart(onHideComplete);
    }

    private void InsertElement(int index, LobbyCarouselElement element)
    {
        m_activeCarouselElements.Insert(index, element);
        // The sibling index has to equal the list index, or distances measured by index would
        // point at the wrong element.
        ScrollContentParent.AddChild(element.Node).SiblingIndex = index;
    }

    private void Append(LobbyCarouselElement element) => InsertElement(m_activeCarouselElements.Count, element);

    /// <summary>
    /// Returns the tiles that were really made, which can be fewer than the stages. The ready
    /// events are fetched once and shared by all tiles.
    /// </summary>
    private List<StageView> SetupAndInstantiateStageViews(List<Stage> stages)
    {
        var collectionEvents = m_game.m_collectionEvents.GetReadyEvents();
        var modifierEvents = m_game.m_gameModifierEvents.GetReadyEvents();
        var tiles = new List<StageView>();
        foreach (var stage in SortStages(stages))
        {
            // A stage whose template yields no StageView is left out, and the rest still load.
            if (Templates.Create<StageView>(TemplateFor(stage), ScrollContentParent) is not { } tile)
                continue;

            tile.Node.Name = stage.name;
            tile.Initialize(stage, m_game.m_tutorialController, this);
            tile.InitializeEventIcons(collectionEvents, modifierEvents);
            Append(tile);
            tiles.Add(tile);
        }
        return tiles;
    }

    /// <summary>By sort order, then by what unlocks them; rooms alike in both keep no fixed order.</summary>
    public static IEnumerable<Stage> SortStages(IEnumerable<Stage> stages) =>
        stages.OrderBy(stage => stage.m_sortOrder).ThenBy(stage => stage.m_unlockValue);

    /// <summary>
    /// A stage's own override beats the lobby theme, and the theme beats the stage's ordinary
    /// prefab. An empty theme path counts as no theme.
    /// </summary>
    private string TemplateFor(Stage stage)
    {
        var themed = stage.HasStageViewPrefabOverride() ? null : m_lobbySceneController.GetCustomLobbyTheme()?.m_prefab;
        var path = string.IsNullOrEmpty(themed) ? stage.GetStageViewPrefab() : themed;
        // A path without a registered template is logged and replaced by the lobby's prefab, or by
        // the common one if the lobby names none.
        if (path is not null && Host.Current.Scenes.Templates.Has(path))
            return path;

        Log.Error($"Stage Prefab '{path}' not found for stage reference {stage.reference}");
        return m_lobbySceneController.GetLobbyData()?.m_stageViewPrefab ?? StageView.CommonPrefab;
    }
}
