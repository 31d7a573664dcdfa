using Plinkset.Game.Lobby.Screens.Video;
using Plinkset.Game.Modes.RushBingo.Screens;
using Plinkset.Game.Social.ClubEvents.Screens;
using Plinkset.Game.Social.TeamEvents.Screens;

namespace Plinkset.Game.Lobby.Navigation;

/// <summary>Knows which screen belongs to which kind of event, so that icons, banners and alerts need not.</summary>
public sealed class EventNavigationController : TovanController
{
    private readonly Plinkset m_game;

    /// <summary>By the exact type name of the event's record.</summary>
    private readonly Dictionary<string, EventFunc> m_eventFunctions = [];

    /// <summary>
    /// Where the player left the event hub's list, so that coming back from an event finds it again. The lobby
    /// forgets it, so that a visit from there starts at the head.
    /// </summary>
    public float? HubScrollOffset { get; set; }

    public EventNavigationController(Plinkset game)
    {
        m_game = game;
        AddScene<RDGoalEvent, GoalEvent>(OpenGoalEvent);
        AddWindow<RDAlertEvent, AlertEvent>(OpenAlertEvent);
        AddWindow<RDMiniEvent, MiniEvent>(OpenMiniEvent);
        AddScene<RDStageEvent, StageEvent>(OpenStageEvent);
        AddWindow<RDGameModifierEvent, GameModifierEvent>(OpenGameModifierEvent);
        AddWindow<RDTileBoosterEvent, TileBoosterEvent>(ShowAlertOf);
        AddWindow<RDTileDistributor, TileDistributor>(ShowAlertOf);
        AddWindow<RDBoosterEvent, BoosterEvent>(OpenBoosterEvent);
        AddScene<RDVideoEvent, VideoEvent>(OpenVideoEvent);
        AddScene<RDVIPTierBoostEvent, VIPTierBoostEvent>(OpenVIPTierBoostEvent);
        AddWindow<RDRoundBonus, RoundBonus>(ShowRoundBonusEventPopup);
        AddWindow<RDPopup, Popup>(ShowPopup);
        AddWindow<RDJackpotV3Event, GameEvent>(OpenJackpotV3Event);
        AddScene<RDPiggyBank, PiggyBank>(PiggyBankSceneController.Open);
        AddScene<RDRushBingoEvent, RushBingoEvent>(RushBingoSceneController.Open);
        AddScene<RDGachaEvent, GachaEvent>(OpenGachaEvent);
        AddWindow<RDDynamicOfferSet, DynamicOfferSet>(set => set.OnSaleHudIconClicked());
        AddScene<RDOrderedSale, OrderedSale>(OrderedSaleSceneController.Open);
        AddScene<RDTeamLeaderboardEvent, TeamLeaderboardEvent>(TeamVsTeamSceneController.Open);
        AddScene<RDTower, Tower>(TowerSceneController.Open);
        AddScene<RDBattleRoyale, BattleRoyale>(BattleRoyaleSceneController.Open);
        AddScene<RDClubHarmonyEvent, ClubHarmonyEvent>(ClubHarmonyEventSceneController.Open);
        AddScene<RDClubGatheringEvent, ClubGatheringEvent>(ClubGatheringEventSceneController.Open);
        AddScene<RDTotemEvent, TotemEvent>(TotemSceneController.Open);
        AddScene<RDStreakEvent, StreakEvent>(StreakEventSceneController.Open);
        AddScene<RDFortuneEvent, FortuneEvent>(FortuneSceneController.Open);
        AddScene<RDBuyoutBoxEvent, BuyoutBoxEvent>(BuyoutBoxEventSceneController.Open);
        AddScene<RDTimePressureEvent, TimePressureEvent>(TimePressureEventSceneController.Open);
        AddScene<RDDetectiveEvent, DetectiveEvent>(OpenDetectiveEvent);
        AddScene<RDBlastEvent, BlastEvent>(BlastEventSceneController.Open);
        AddScene<RDLabyrinthEvent, LabyrinthEvent>(LabyrinthSceneController.Open);
        AddScene<RDGardeningEvent, GardeningEvent>(GardeningSceneController.Open);
        AddScene<RDLockbox, Lockbox>(LockBoxSceneController.Open);
        AddScene<RDHomeDesignEvent, HomeDesignEvent>(HomeDesignSceneController.Open);
        AddScene<RDGamifiedSale, GamifiedSale>(GamifiedSaleSceneController.Open);
        AddScene<RDStoreEvent, StoreEvent>(IAPBonusItemUpgradingEventSceneController.Open);
        AddWindow<RDLeagueSeason, League>(ShowAlertOf);
    }

    private delegate bool EventFunc(GameEvent gameEvent, string previousSceneName);

    public bool CanOpen(GameEvent gameEvent) => m_eventFunctions.ContainsKey(gameEvent.GetResourceType());

    /// <param name="previousSceneName">Where the event's scene returns to.</param>
    /// <returns>Whether the current scene is being left; false for a window, and for nothing at all.</returns>
    public bool OpenEvent(GameEvent gameEvent, string previousSceneName) =>
        m_eventFunctions.TryGetValue(gameEvent.GetResourceType(), out var open) && open(gameEvent, previousSceneName);

    private static void ShowAlertOf(GameEvent gameEvent) => AlertWindowController.Open(gameEvent.GetAlert());

    private static void OpenAlertEvent(AlertEvent alertEvent) =>
        AlertWindowController.Open(alertEvent.m_alert, usesOwnTemplate: true);

    private static void OpenBoosterEvent(BoosterEvent booster) =>
        AlertWindowController.Open(booster.m_alert, usesOwnTemplate: true);

    private static void OpenJackpotV3Event(GameEvent jackpot) =>
        AlertWindowController.Open(jackpot.GetAlert(), usesOwnTemplate: true);

    private bool OpenGachaEvent(GachaEvent gacha, string previousSceneName) =>
        m_game.m_sceneManager.LoadScene(GachaReworkSceneController.sceneName);

    private static bool OpenVIPTierBoostEvent(VIPTierBoostEvent boost, string previousSceneName) =>
        VipSceneController.Open(previousSceneName);

    private static void ShowRoundBonusEventPopup(RoundBonus bonus) => RoundBonusPopup.Create(bonus).Show();

    private static void OpenGameModifierEvent(GameModifierEvent modifier)
    {
        if (OfflineWarningHelper.RequireOnline())
            ShowAlertOf(modifier);
    }

    private static void OpenMiniEvent(MiniEvent miniEvent)
    {
        var window = WindowController.InstantiateWindowController<URLWindowController>(
            URLWindowController.TemplatePath
        )!;
        window.Setup(miniEvent.AlertURL);
        window.Show();
    }

    private static void ShowPopup(Popup popup)
    {
        var window = WindowController.InstantiateWindowController<BasePopupView>(popup.PrefabPath);
        window?.Setup(popup);
        window?.Show();
    }

    private void AddScene<TRecord, TEvent>(Func<TEvent, string, bool> open)
        where TEvent : GameEvent =>
        m_eventFunctions.Add(
            typeof(TRecord).Name,
            (gameEvent, previous) => gameEvent is TEvent own && open(own, previous)
        );

    private void AddWindow<TRecord, TEvent>(Action<TEvent> show)
        where TEvent : GameEvent =>
        AddScene<TRecord, TEvent>(
            (gameEvent, _) =>
            {
                show(gameEvent);
                return false;
            }
        );

    private bool OpenGoalEvent(GoalEvent goals, string previousSceneName)
    {
        Dictionary<string, object?> parameters = new()
        {
            [CasualSceneController.PARAM_PREV_SCENE] = previousSceneName,
            [GoalSceneController.PARAM_EVENT] = goals.m_reference,
        };
        var hasOwnScene = goals.GetVisualPrefabReference().Length > 0;
        if (!hasOwnScene)
            parameters[GoalSceneController.PARAM_FILTER] = goals.GetGoalCategory();
        return m_game.m_sceneManager.LoadScene(
            hasOwnScene ? GoalSceneController.EVENT_SCENE_NAME : GoalSceneController.SCENE_NAME,
            parameters: parameters
        );
    }

    private bool OpenDetectiveEvent(DetectiveEvent detective, string previousSceneName) =>
        m_game.m_sceneManager.LoadScene(
            DetectiveSceneController.SCENE_NAME,
            m_game.m_sceneManager.m_ActiveSceneController?.GetActiveBackground(),
            new()
            {
                [CasualSceneController.PARAM_PREV_SCENE] = previousSceneName,
                [DetectiveSceneController.PARAM_EVENT_REF] = detective.m_reference,
            }
        );

    private bool OpenStageEvent(StageEvent stageEvent, string previousSceneName) =>
        m_game.stages.Get(stageEvent.m_stageRef) is { } stage && StageView.DoOpenStage(stage);

    private bool OpenVideoEvent(VideoEvent videoEvent, string previousSceneName) =>
        videoEvent.m_video is { } video
        && m_game.m_sceneManager.LoadScene(
            VideoPlayerSceneController.SceneName,
            parameters: new() { [VideoPlayerSceneController.PARAM_STREAMING_VIDEO_REF] = video.m_reference }
        );
}
