/*
 * Runs the build scene, joining the battle's state to the land, the HUD, the build popup and the
 * flying stars. Setup wires the views and prepares one star flight per monument. BuildMonument
 * then upgrades the battle, starts the monument's animation and, when that ends, sends the star
 * off; its arrival raises the HUD's counter. Finishing a land leads on to the map scene, by way of
 * the reward screen if there are rewards.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>The build scene: the land, its HUD, the build menu and the stars that fly to the progress counter.</summary>
public sealed partial class BingoBattleBuildViewController : BingoBattleViewControllerBase
{
    /// <summary>On the game's own server, as the films are.</summary>
    public const string HELP_IMAGE_PATH = "/videos/bingo_builders_help.webp";

    private BingoBattleBuildView m_buildView = null!;
    private readonly List<BingoBattleLevelStar> m_levelStars = [];
    private readonly List<Node> m_levelStarControlTransforms = [];
    private BingoBattleBuildPopupViewItem m_buildPopup = null!;
    /// <summary>
    /// One flight per monument id, or empty if the marker count doesn't match; BuildMonument's
    /// bounds check then skips the star.
    /// </summary>
    private readonly List<TraversalParameters> m_levelStarTraversalParams = [];
    private string m_username = "";
    private URLWindowController? m_helpWindow;

    /// <summary>
    /// Read afresh from the scene controller on each use, so no old battle is kept here. It must
    /// not be used before the scene has one.
    /// </summary>
    private Battle Battle => m_bingoBattleSceneController.Battle!;

    public BingoBattleBuildView BuildView => m_buildView;

    public BingoBattleBuildPopupViewItem BuildPopup => m_buildPopup;

    public override void Setup()
    {
        var data = m_bingoBattleSceneController.Data!;
        m_landView.Initialize(this, data.GetLandBackgroundPath(), isBuildView: true);
        m_buildView.Initialize(this);
        // Must be set before the next line, because GetLandOwnerUserName falls back to "Guest"
        // while the name is empty.
        m_username = m_game.m_userAnalytics.m_localProfile.GetUserName();
        m_buildView.Setup(GetLandOwnerUserName(), m_game.m_facebook.GetFacebookId());
        if (Battle.HasUserSeenStoryPopup())
            m_buildView.Show();

        // Cleared first so that a second Setup doesn't double the list. The start is a
        // placeholder: it depends on the tier being built, so BuildMonument puts in the real one.
        m_levelStarTraversalParams.Clear();
        if (m_levelStarControlTransforms.Count == BattleData.MAX_MONUMENTS)
        {
            foreach (var control in m_levelStarControlTransforms)
                m_levelStarTraversalParams.Add(
                    new(Vector2.Zero, control.WorldPosition, m_buildView.LevelStarIconPosition)
                );
        }
        foreach (var star in m_levelStars)
            star.Bind(this);
        m_buildPopup.Setup(this);
        ShowBuildView(0);
        ActivateView(m_landView, setPrevious: false);
    }

    /// <summary>
    /// The delay is set before Show. With an empty user name just the delay changes, and this
    /// method leaves the view as it is.
    /// </summary>
    private void ShowBuildView(float delay)
    {
        m_buildView.OnShowDelay = delay;
        if (m_username.Length > 0)
            m_buildView.Show();
    }

    public override string GetLandOwnerUserName() => m_username.Length > 0 ? m_username : "Guest";

    public override void LeaveScene()
    {
        m_buildView.Hide();
        base.LeaveScene();
    }

    public void ShowBuildMenuView()
    {
        m_buildPopup.Open();
        m_buildPopup.UpdateMonumentPoints();
        m_buildPopup.RefreshAllRows();
    }

    public void ShowBuildMenuView(int monumentId)
    {
        ShowBuildMenuView();
        // The rows lay out in the next frame; only then is there a place to scroll to.
        TovanTimer.SetTimeout(
            0,
            () =>
            {
                if (Exists)
                    m_buildPopup.ScrollToElement(monumentId);
            }
        );
    }

    /// <summary>
    /// The map button passes false; a completed land passes true, which goes to the next scene as
    /// its auto-exit parameter.
    /// </summary>
    public void ShowPlazomundView(bool isAutoExitingPlazomund)
    {
        m_buildView.Hide();
        m_bingoBattleSceneController.GoToScene(
            BingoBattlePlazomundSceneController.PLAZOMUND_SCENE_NAME,
            m_bingoBattleSceneController.GetActiveBackground(),
            new()
            {
                [CasualSceneController.PARAM_PREV_SCENE] = BingoBattleSceneControllerBase.BUILD_SCENE_NAME,
                [BingoBattlePlazomundSceneController.PARAM_AUTO_SCENE_EXIT] = isAutoExitingPlazomund,
            }
        );
    }

    public bool BuildMonument(int monumentId, BingoBattleBuildPopupRow row)
    {
        // Read before the upgrade, since adding one to a tier already raised would overshoot: a
        // monument at tier 2 gives 3 here.
        var newTier = GetMonumentTier(monumentId) + 1;
        // A refused upgrade returns before any view is touched, so the popup stays open and the
        // row keeps its state.
        if (!Battle.UpgradeMonument(monumentId, out var landCompleteRewards, out var movedToNextLand))
            return false;
        m_buildPopup.Close();
        m_buildView.OnPointsSpent(GetUserMonumentPointsQuantity());
        // The callback runs when the monument's build animation ends, or is cut short, long after
        // this method has returned true. An id with no monument drops the callback, and the row
        // would then not be unlocked.
        m_landView.OnMonumentBuild(
            monumentId,
            newTier,
            () =>
            {
                row.UnlockAction();
                if (monumentId < m_levelStarTraversalParams.Count && monumentId < m_levelStars.Count)
                {
                    var flight = m_levelStarTraversalParams[monumentId];
                    // Taken now because the star starts from the indicator that the new tier
                    // lights.
                    var start = m_landView.GetMonumentTierIndicatorPosition(monumentId, newTier);
                    m_levelStarTraversalParams[monumentId] = flight with { StartPosition = start };
                    m_levelStars[monumentId].GoToTarget(m_levelStarTraversalParams[monumentId]);
                }
            }
        );
        // Rewards come first: their screen opens the map scene when it is done. A move to the next
        // land without rewards goes there directly, with the scene's hiding delayed by
        // m_animationCompleteDelay.
        if (landCompleteRewards.Count > 0)
        {
            m_buildView.DisableButtons();
            ShowBuildViewRewardScreen(landCompleteRewards);
        }
        else if (movedToNextLand)
        {
            m_bingoBattleSceneController.sceneHideDelay = m_animationCompleteDelay;
            ShowPlazomundView(true);
        }
        return true;
    }

    public void ShowBuildViewRewardScreen(List<FinalizedReward> landCompleteRewards) =>
        ShowRewardScreen(landCompleteRewards, () => ShowPlazomundView(true), m_animationCompleteDelay);

    public void ShowHelpView()
    {
        // One help window at a time; a closed one no longer exists, so the next press makes a new
        // one.
        if (m_helpWindow is { Exists: true })
            return;
        m_helpWindow = WindowController.InstantiateWindowController<URLWindowController>(
            URLWindowController.TemplatePath
        );
        m_helpWindow?.Setup(m_game.BingoEnvironment.serverBaseUrl + HELP_IMAGE_PATH);
        m_helpWindow?.Show();
    }

    public int GetUserProgress() => Battle.GetProgressCount();

    public string GetMonumentPointsImagePath() => m_game.m_items.Get(Battle.MonumentPointCurrency).GetSmallImage();

    /// <summary>
    /// Tier 0, not built yet, and tiers from 5 up both answer false.
    /// </summary>
    public bool IsUpgradable(int monumentId) => GetMonumentTier(monumentId) is >= 1 and <= 4;

    public void OnMonumentBuildComplete(int monumentId) => m_buildPopup.RefreshRow(monumentId);

    /// <summary>
    /// The counter goes up when the star lands, so until then it shows one less than the battle's
    /// own count.
    /// </summary>
    public void OnLevelStarTraversalComplete() => m_buildView.OnLevelUp();
}
