namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>The world map of the season's lands; after a finished land it shows the way on and leaves by itself.</summary>
public sealed partial class BingoBattlePlazomundSceneController : EventSceneController<Battle>
{
    public static readonly string PLAZOMUND_SCENE_NAME = "BingoBattlePlazomund";
    public static readonly string PARAM_AUTO_SCENE_EXIT = "isAutomaticallyExitingScene";
    public const float AUTO_SCENE_EXIT_DELAY = 2.0f;

    private Battle? m_bingoBattle;
    private BattleData? m_bingoBattleData;
    private LocalBattleData? m_localBattleData;
    private BingoBattlePlazomundViewController m_view = null!;
    private List<BattleLand> m_bingoLands = [];
    private bool m_isAutoExitingScene;
    private float m_autoExitDelayElapsedTime;

    public Battle? Battle => m_bingoBattle;

    protected override Battle? ActiveEvent => m_bingoBattle;

    public override void Initialize()
    {
        m_bingoBattle = Game.m_battles.GetActiveBattle();
        m_localBattleData = m_bingoBattle?.GetUserBattleData();
        m_bingoBattleData = m_localBattleData;
        m_bingoLands = m_bingoBattle?.GetOrderedLands() ?? [];
        base.Initialize();
        // A scene still loading cannot ask for another, so without a battle the first frame leads back.
        if (m_bingoBattle is null)
            return;
        if (Parameter<bool>(PARAM_AUTO_SCENE_EXIT))
        {
            m_isAutoExitingScene = true;
            m_autoExitDelayElapsedTime = AUTO_SCENE_EXIT_DELAY;
        }
    }

    /// <summary>
    /// Only a map opened without a battle and the automatic exit lead away by themselves; the map keeps to what it
    /// read when it opened.
    /// </summary>
    protected override bool MustLeave()
    {
        // The back key does nothing here, so the map leads itself away rather than answer to it.
        if (m_bingoBattle is null)
        {
            ReturnToPreviousScene();
            return false;
        }
        if (!m_isAutoExitingScene)
            return false;
        m_autoExitDelayElapsedTime -= Clock.Delta;
        if (m_autoExitDelayElapsedTime > 0)
            return false;
        m_isAutoExitingScene = false;
        ReturnToPreviousScene();
        return false;
    }

    /// <summary>The device's back key stays on the map; its own back button leads away.</summary>
    public override void HandleBackButtonPress() { }

    public bool IsLevelWithinBounds(int levelIndex) => levelIndex >= 0 && levelIndex < m_bingoLands.Count;

    public BattleLand? GetBattleLand(int levelIndex) =>
        IsLevelWithinBounds(levelIndex) ? m_bingoLands[levelIndex] : null;

    public string GetPlazomundLevelSpritePath(int levelIndex) => GetBattleLand(levelIndex)?.LandIcon ?? "";

    public string GetPlazomundLevelName(int levelIndex) => GetBattleLand(levelIndex)?.GetLandName() ?? "";

    public bool IsPlazomundLevelLocked(int levelIndex) =>
        GetBattleLand(levelIndex) is { } land && GetUserLandIndex() < land.Level;

    public int GetUserLandIndex() => m_bingoBattleData?.LandLevel ?? 0;

    public int GetTotalNumberOfPlazomundLevels() => m_bingoBattle?.GetLandCount() ?? 0;

    public void ReturnToPreviousScene()
    {
        if (BeginExit())
            Leave();
    }

    protected override void Leave()
    {
        var previous = Parameter<string>(PARAM_PREV_SCENE);
        GoToScene(
            string.IsNullOrEmpty(previous) ? Game.lobbyController.GetLastLobbyScene() : previous,
            GetActiveBackground()
        );
    }

    [Template("Scenes/BingoBattlePlazomund")]
    private static Node Build(BingoBattlePlazomundSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            BingoBattlePlazomundViewController.Build().Into(out scene.m_view)
        );
}
