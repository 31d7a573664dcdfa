namespace Plinkset.Game.Lobby.Screens.StartUp;

/// <summary>Shows the progress of the network load and the downloads, and opens the lobby when both are done.</summary>
public sealed partial class LoadingSceneController : GenericSceneController
{
    public const string sceneName = LobbyScenes.Loading;

    private const float totalTransitionTime = 0.1f;

    private const string m_loadingString = "Loading";

    private Meter m_loadingBar = null!;
    private Node m_loadingIcon = null!;
    private Label m_loadingText = null!;
    private bool bStartedWithValidNetwork;
    private bool Initialized;
    private bool loadingLobby;

    /// <summary>A forced logout has been raised here, so that it is raised once.</summary>
    private bool forceReset;

    private float sceneOpenTime;
    private float timeToTransition;
    private int packageStartCount = -1;
    private bool m_isLoaderStepDone;
    private bool m_isPackageStepDone;

    /// <summary>What the bar shows; it never moves back.</summary>
    private float m_progressValue;

    private CasualGameLoader Loader => Game.m_casualNetworkLoader;
    private AssetBundleController Bundles => Game.m_assetController;

    private int DownloadsLeft =>
        Bundles.bReadyToNetworkDownload
            ? Bundles.GetTotalPackageDownloads()
            : Bundles.GetTotalDownloads(isRemote: false);

    public override void Initialize()
    {
        base.Initialize();
        showSuggestedUpdatePopupOnLoad = true;
        Game.userController.SetScene(GameSceneState.LoadingScreen);
        bStartedWithValidNetwork = Game.IsOnlineAndTimeValid();
    }

    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        loadingLobby = false;
        Initialized = true;
        sceneOpenTime = Clock.RealTime;
    }

    public override bool ShouldPreventScreenSleep() => true;

    /// <summary>The load steps fill the first half, the downloads the second.</summary>
    /// <remarks>A half once full stays full, though more steps or packages are asked for later.</remarks>
    public float GetProgress()
    {
        if (!m_isLoaderStepDone && Loader.PercentComplete() is var steps && !(m_isLoaderStepDone = steps >= 1))
            return steps / 2;
        if (m_isPackageStepDone)
            return 1;

        packageStartCount = Math.Max(packageStartCount, Bundles.totalRequestedPackages);
        var packages = Bundles.GetTotalDownloadProgress(packageStartCount);
        m_isPackageStepDone = packages >= 1;
        return (1 + packages) / 2;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!Initialized)
            return;

        // Bundles arrive a step a frame; behind a loading bar those frames need not wait for the display.
        if (Bundles.IsStepReady)
            Host.Current.Hurry();
        if (CheckForLoadingFailures() && !CheckForPermissionToLeave())
            RefreshLoadingBar();
    }

    /// <returns>Whether loading may go on. A failure after a start without a network is left to the offline game.</returns>
    private bool CheckForLoadingFailures()
    {
        if (!bStartedWithValidNetwork || Loader.CriticalLoadFailures < 1)
            return true;

        if (!forceReset)
        {
            Plinkset.nNetworkLoadingFailures++;
            Game.bLoadingFailure = true;
            ForceReset("LoadSequenceFailures");
        }
        return false;
    }

    /// <returns>Whether the lobby has been asked for.</returns>
    private bool CheckForPermissionToLeave()
    {
        if (!Game.IsGameReady())
            return false;
        if (bStartedWithValidNetwork && Game.m_inventory.IsInventoryOutOfDate())
        {
            if (!forceReset)
                ForceReset("OnGamePaused");
            return false;
        }
        if (forceReset)
            return loadingLobby;

        if (timeToTransition > 0 && (timeToTransition -= Clock.Delta) <= 0 && !loadingLobby)
            GoToLobby();
        if (!loadingLobby && DownloadsLeft == 0 && timeToTransition <= 0)
            timeToTransition = totalTransitionTime;
        return loadingLobby;
    }

    private void ForceReset(string source)
    {
        forceReset = true;
        Game.updatesController.ShowForcedLogout(source, UpdatesController.contentUpdateMessage);
    }

    private void GoToLobby()
    {
        loadingLobby = true;
        var (analytics, seconds) = (Game.m_cvAnalytics, Clock.RealTime - sceneOpenTime);
        analytics.LogLoadingLocation(0, "asset_load_bar_start", "asset_load_bar_finished", "asset_download_screen");
        analytics.LogLoadingScreenExit(seconds, "loading_scene_start", "loading_scene_exit", "scene_exit", 0, 0, "");
        Game.m_adjust?.CheckForNewAttStatus();
        GoToScene(Game.lobbyController.GetLastLobbyScene());
    }

    private void RefreshLoadingBar()
    {
        m_progressValue = MathF.Max(m_progressValue, GetProgress());
        m_loadingBar.Fraction = m_progressValue;
        var (width, margin) = (m_loadingBar.Node.Rect.Width, m_loadingIcon.Rect.Width / 2);
        var x = Math.Clamp(width * Maths.Clamp01(m_progressValue), margin, width - margin);
        m_loadingIcon.Position = m_loadingIcon.Position with { X = float.IsNaN(x) ? 0 : x };
        // A dot more each third of a second, up to three.
        m_loadingText.Text = m_loadingString + new string('.', (int)(3 * Clock.Time) % 4);
    }
}
