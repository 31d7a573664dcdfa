namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>The build scene of the running battle. A land left finished is paid as the scene opens.</summary>
public partial class BingoBattleSceneControllerBase : EventSceneController<Battle>
{
    public static readonly string BUILD_SCENE_NAME = "BingoBattleBuildScene";

    protected Battle? m_bingoBattle;
    protected BattleData? m_battleData;
    private BingoBattleBuildViewController m_viewController = null!;

    public static bool Open(string previousScene, Sprite? background = null) =>
        Plinkset
            .Get()
            .m_sceneManager.LoadScene(BUILD_SCENE_NAME, background, new() { [PARAM_PREV_SCENE] = previousScene });

    public Battle? Battle => m_bingoBattle;

    public BattleData? Data => m_battleData;

    protected override Battle? ActiveEvent => m_bingoBattle;

    /// <summary>Whether it can stay is asked once, as it loads, below; the land it shows stays.</summary>
    protected override bool MustLeave() => false;

    public override void Initialize()
    {
        m_bingoBattle = Game.m_battles.GetActiveBattle();
        if (m_bingoBattle is { } battle)
        {
            // A land left finished is paid here without a reward window, as it was finished before.
            battle.CheckLandCompletion(out _);
            m_battleData = GetBattleStateData();
        }
        base.Initialize();
    }

    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        if (!Game.IsOnlineAndTimeValid() || !HasEvent || !m_viewController.SetupBundles())
            LeaveScene();
    }

    protected override void Leave() => LeaveEventScene(keepBackground: true);

    public virtual LocalBattleData? GetBattleStateData() => m_bingoBattle?.GetUserBattleData();

    /// <summary>Once only: a round's flow goes on; otherwise back where the player came from.</summary>
    public void LeaveScene() => base.HandleBackButtonPress();

    [Template("Scenes/BingoBattleBuildScene")]
    private static Node Build(BingoBattleSceneControllerBase scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            BingoBattleBuildViewController.Build().Into(out scene.m_viewController)
        );
}
