/*
 * Gathers the live events, groups them by kind and keeps the sorted result for the hub's views to
 * read. RefreshData builds the list once in Initialize and then at intervals from OnUpdate. The
 * views pull it through EventHubViewController; nothing is pushed to them. Losing the connection
 * or a valid time sends the player back to the lobby, by the same path as the back button.
 */
using Plinkset.Game.Lobby.Screens.Hud;

namespace Plinkset.Game.Lobby.Screens.Hub;

/// <summary>The scene that lists every live event by kind. Its icons keep the screen to themselves: no toasters.</summary>
public sealed partial class EventHubSceneController : CasualSceneController
{
    public const string SCENE_NAME = "EventHub";

    private const float RefreshInterval = 0.5f;

    private EventHubViewController m_eventHubViewController = null!;
    private Sprite? m_BackgroundSprite;
    private float m_elapsedRefreshTime;
    private bool m_exiting;

    public List<EventHubCategoryData> SortedEventCategories { get; private set; } = [];

    private static Plinkset Game => Plinkset.Get();

    public override void Initialize()
    {
        // Runs before the view is given this scene, so that the view's first read finds the
        // gathered events instead of the empty default.
        RefreshData();
        base.Initialize();
        m_eventHubViewController.Initialize(this);
        AnimateToActiveBackground(m_BackgroundSprite, 0.3f);
    }

    // Compared rather than subtracted, so that far-off end times cannot overflow.
    public static int CompareCategoriesByPriority(EventHubCategoryData? a, EventHubCategoryData? b) =>
        a is null || b is null ? 1 : a.Priority.CompareTo(b.Priority);

    public static int CompareGameEventsByEndTime(GameEvent? a, GameEvent? b) =>
        a is null || b is null ? 1 : a.End().CompareTo(b.End());

    /// <summary>
    /// Once GoToScene returns true the flag stays set, so more presses do nothing and OnUpdate
    /// stops refreshing. A false leaves it clear for another try.
    /// </summary>
    public override void HandleBackButtonPress() =>
        m_exiting =
            m_exiting
            || GoToScene(
                LobbyController.defaultSceneName,
                GetActiveBackground(),
                parameters: new() { [PARAM_PREV_SCENE] = SCENE_NAME }
            );

    public override float OnSceneHide()
    {
        m_eventHubViewController.OnSceneExit();
        // The length of the hide clip just started, 0.2, so the blocks have time to shrink.
        return EventHubCategoryView.HideSeconds;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The countdown runs only when the first two tests let it through. It starts at 0, so the
        // first update after initialization refreshes again, and later ones wait 0.5.
        if (!m_bInitialized || m_exiting || (m_elapsedRefreshTime -= Clock.Delta) > 0)
            return;
        m_elapsedRefreshTime = RefreshInterval;
        RefreshData();
    }

    [Template(SceneTree.TemplateFolder + SCENE_NAME)]
    private static Node Build(EventHubSceneController scene)
    {
        scene.m_BackgroundSprite = Art.Load("Sprites/Lobby/eventHubBackground");
        return Ui.Page(
            CasualSceneBackgroundController.Build(),
            Kit.Sparkles(),
            EventHubViewController.Build().Into(out scene.m_eventHubViewController)
        );
    }

    private void RefreshData()
    {
        // The list is left as it was in this case, so the views keep their icons while the scene
        // is on its way out.
        if (!Game.IsOnlineAndTimeValid())
        {
            HandleBackButtonPress();
            return;
        }
        // Builds a new list each time. The level gate is ignored, so an event the player's level
        // still bars can be listed. Events without a settings record are dropped, as the record
        // supplies the title and the priority. A kind exists only through its events, so no
        // category here is empty.
        SortedEventCategories =
        [
            .. (
                from gameEvent in Game.m_eventsControllers.SelectMany(depot => depot.GetActiveGameEvents())
                where
                    PXHudIconViewController.HasIconAt(gameEvent, HudIconLocation.Top)
                    && gameEvent.IsReady(ignoreLevelGate: true)
                group gameEvent by gameEvent.m_gameEventSetting into kind
                where kind.Key is not null
                select new EventHubCategoryData
                {
                    EventTypeReference = kind.Key.reference,
                    Title = kind.Key.displayName,
                    Priority = kind.Key.eventHubPriority,
                    GameEvents = [.. kind.Order(Comparer<GameEvent>.Create(CompareGameEventsByEndTime))],
                }
            ).Order(Comparer<EventHubCategoryData>.Create(CompareCategoriesByPriority)),
        ];
    }
}
