/*
 * Gives a battle's screens their data and runs the loading of a land's pictures. The scene
 * controller calls SetupBundles after loading: ready pictures lead straight to Setup, otherwise
 * OnUpdate polls, moves the progress bar and calls Setup when they arrive. The getters pass
 * through to the battle, its data, the inventory or the land view, so they hold no copies of their
 * own.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>What a battle's screens ask of the battle, and the wait for a land's pictures.</summary>
public class BingoBattleViewControllerBase : CasualViewController
{
    public const string HUD_TIMER_PREFIX = "Event ends in:";
    public const string HUD_TIMER_END_STRING = "Event complete!";
    public const float DOWNLOAD_UPDATE_INTERVAL = 0.5f;

    /// <summary>
    /// A derived class has to assign the loading screen before Initialize, which resets it, and the
    /// land view before monuments are looked up.
    /// </summary>
    protected BingoBattleLoadingScreen m_loadingScreen = null!;
    protected BingoBattleLandView m_landView = null!;
    protected float m_animationCompleteDelay = 1;
    protected BingoBattleSceneControllerBase m_bingoBattleSceneController = null!;
    protected Plinkset m_game = null!;
    private bool m_isDownloadingBundles;
    private float m_timeUntilUpdate;

    public BingoBattleLandView LandView => m_landView;

    /// <summary>
    /// The null-forgiving mark checks nothing at run time, so members that read this or BattleData
    /// need a scene with a running battle; the scene controller tests for an event before it calls
    /// SetupBundles.
    /// </summary>
    private Battle Battle => m_bingoBattleSceneController.Battle!;

    private BattleData BattleData => m_bingoBattleSceneController.Data!;

    public override void Initialize(CasualSceneController parentController)
    {
        m_game = Plinkset.Get();
        m_bingoBattleSceneController = (BingoBattleSceneControllerBase)parentController;
        base.Initialize(parentController);
        m_loadingScreen.Reset();
    }

    /// <returns>False when the land's pictures can be neither shown nor fetched.</returns>
    public bool SetupBundles()
    {
        if (BattleData.IsLandBundleReady())
        {
            m_loadingScreen.Hide();
            Setup();
            return true;
        }
        // A refused load returns false, and the scene controller answers by leaving the scene.
        if (!BattleData.LoadLandBundle())
            return false;
        m_isDownloadingBundles = true;
        return true;
    }

    protected override void OnUpdate()
    {
        // The countdown moves only while a download is pending. It starts at zero, so the first
        // update after the request polls at once and later polls are 0.5 s apart.
        if (!m_isDownloadingBundles || (m_timeUntilUpdate -= Clock.Delta) > 0)
            return;
        m_timeUntilUpdate = DOWNLOAD_UPDATE_INTERVAL;
        if (BattleData.IsLandBundleReady())
        {
            // Cleared before Setup so that the next update doesn't run Setup again.
            m_isDownloadingBundles = false;
            UpdateLoadingScreenProgress(1);
            m_loadingScreen.Hide();
            Setup();
        }
        else
            UpdateLoadingScreenProgress(GetBundleLoadingProgress());
    }

    /// <summary>
    /// Hook for derived screens to fill in their content; it runs either inside SetupBundles or
    /// from a later update, so it can't count on being done when SetupBundles returns true.
    /// </summary>
    public virtual void Setup() { }

    public virtual void LeaveScene() => m_bingoBattleSceneController.LeaveScene();

    public virtual void OnBackButtonPress() => LeaveScene();

    public virtual string GetLandOwnerUserName() => "Guest";

    public int GetEventEndTime() => Battle.GetEventEnd();

    public bool IsUsingParticleSystems() => Battle.UseParticles;

    public int GetUserMonumentPointsQuantity() => m_game.m_inventory.QuantityOfItem(Battle.MonumentPointCurrency);

    public int GetMonumentTier(int monumentId) => BattleData.GetMonumentTier(monumentId);

    public int GetActionCost(int monumentId) => Battle.GetUpgradeCost(monumentId);

    /// <summary>
    /// An exact match is enough: 300 points cover a cost of 300, while 299 don't.
    /// </summary>
    public bool CanUserAffordAction(int monumentId) => GetUserMonumentPointsQuantity() >= GetActionCost(monumentId);

    public int GetMaxNumberOfMonuments() => BattleData.MAX_MONUMENTS;

    public int GetMaxMonumentTier() => BattleData.MAX_TIER;

    public string? GetMonumentSpritePath(int monumentId) =>
        GetMonumentSpritePath(monumentId, GetMonumentTier(monumentId));

    /// <summary>
    /// Takes the tier from the caller, so a picture can be had for a tier other than the monument's
    /// current one, which the shorter overload uses.
    /// </summary>
    public string? GetMonumentSpritePath(int monumentId, int monumentTier) =>
        BattleData.GetTierAsset(monumentId, monumentTier);

    /// <summary>
    /// Null when the land view finds no monument for the id, so callers must handle a missing path.
    /// </summary>
    public string? GetMonumentStaffSpritePath(int monumentId) => GetMonument(monumentId)?.GetStaffSpritePath();

    public BingoBattleMonument? GetMonument(int monumentId) => m_landView.GetMonument(monumentId);

    public string GetUserId() => BattleData.UserID;

    public int GetNotificationCount() => Battle.GetNotificationCount();

    public string GetLandName() => BattleData.GetCurrentLand()?.GetLandName() ?? "";

    public void SetActiveBackground(Sprite? background) => m_bingoBattleSceneController.SetActiveBackground(background);

    /// <summary>
    /// Clamped so the loading bar gets a share between 0 and 1; a reported 1.2 becomes 1.
    /// </summary>
    public float GetBundleLoadingProgress() => Math.Clamp(m_game.m_assetController.GetTotalDownloadProgress(1), 0, 1);

    public void UpdateLoadingScreenProgress(float progress) => m_loadingScreen.UpdateProgress(progress);

    public void ShowRewardScreen(
        List<FinalizedReward> finalizedRewards,
        Action onRewardScreenHideComplete,
        float showDelay
    )
    {
        var window = RewardScreenView.InstantiateWindowView(
            finalizedRewards,
            ScreenType.Default,
            onRewardScreenHideComplete
        );
        window.Show(showDelay);
    }

    /// <summary>One star's flight, in world coordinates.</summary>
    public readonly record struct TraversalParameters(
        Vector2 StartPosition,
        Vector2 ControlPosition,
        Vector2 TargetPosition
    );
}
