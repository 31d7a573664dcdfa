namespace Plinkset.Game.Lobby.Screens.StartUp;

/// <summary>Shows the progress of the network load and the downloads, and opens the lobby when both are done.</summary>
public sealed partial class LoadingSceneController : GenericSceneController
{
    public const string sceneName = LobbyScenes.Loading;

    private const float totalTransitionTime = 0.1f;

    private static readonly string[] s_loadingTexts = ["Loading", "Loading.", "Loading..", "Loading..."];

    private Meter m_loadingBar = null!;
    private Node m_loadingIcon = null!;
    private Label m_loadingText = null!;
    private bool bStartedWithValidNetwork;
    private bool hasEnded;
    private float sceneOpenTime;
    private float? timeToTransition;
    private int packageStartCount = -1;
    private bool m_isLoaderStepDone;
    private bool m_isPackageStepDone;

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
        if (!m_bInitialized || hasEnded)
            return;

        RefreshLoadingBar();
        // Bundles arrive a step a frame; behind a loading bar those frames need not wait for the display.
        if (Bundles.IsStepReady)
            Host.Current.Hurry();
        if (CheckForLoadingFailures() && Game.IsGameReady())
            CheckForPermissionToLeave();
    }

    /// <returns>Whether loading may go on. A failure after a start without a network is left to the offline game.</returns>
    private bool CheckForLoadingFailures()
    {
        if (!bStartedWithValidNetwork || Loader.CriticalLoadFailures < 1)
            return true;

        Plinkset.nNetworkLoadingFailures++;
        Game.bLoadingFailure = true;
        ForceReset("LoadSequenceFailures");
        return false;
    }

    private void CheckForPermissionToLeave()
    {
        if (bStartedWithValidNetwork && Game.m_inventory.IsInventoryOutOfDate())
            ForceReset("OnGamePaused");
        else if (timeToTransition is null)
            timeToTransition = DownloadsLeft == 0 ? totalTransitionTime : null;
        else if ((timeToTransition -= Clock.Delta) <= 0)
            GoToLobby();
    }

    private void ForceReset(string source)
    {
        hasEnded = true;
        Game.updatesController.ShowForcedLogout(source, UpdatesController.contentUpdateMessage);
    }

    private void GoToLobby()
    {
        hasEnded = true;
        var (analytics, seconds) = (Game.m_cvAnalytics, Clock.RealTime - sceneOpenTime);
        analytics.LogLoadingLocation(0, "asset_load_bar_start", "asset_load_bar_finished", "asset_download_screen");
        analytics.LogLoadingScreenExit(seconds, "loading_scene_start", "loading_scene_exit", "scene_exit", 0, 0, "");
        Game.m_adjust.CheckForNewAttStatus();
        GoToScene(Game.lobbyController.GetLastLobbyScene());
    }

    private void RefreshLoadingBar()
    {
        m_loadingBar.Fraction = MathF.Max(m_loadingBar.Fraction, GetProgress());
        var (width, margin) = (m_loadingBar.Node.Rect.Width, m_loadingIcon.Rect.Width / 2);
        m_loadingIcon.Position = new Vector2(Math.Clamp(width * m_loadingBar.Fraction, margin, width - margin), 0);
        m_loadingText.Text = s_loadingTexts[(int)(3 * Clock.Time) % s_loadingTexts.Length];
    }
}
