/*
 * Adapts an engine ad SDK that pushes its news through callbacks to the pull-style questions of
 * ExternalAdProvider. Initialize attaches this object as listener; from then on the load and show
 * callbacks fill three dictionaries keyed by placement, and the state queries answer from those
 * without asking the SDK. A display runs from the base class through TryShow to the SDK, and ends
 * later when OnShowComplete or OnShowFailure passes a result to OnDisplayComplete.
 */
using static Plinkset.Game.Core.Support.AdController;
using static Plinkset.Game.Platform.Ads.AdsController;

namespace Plinkset.Game.Platform.Ads;

public sealed class EngineAdsController(IEngineAdsSdk sdk, string gameAdId)
    : ExternalAdProvider(gameAdId),
        IEngineAdsSdk.IListener
{
    public const string ProviderName = "engine_ads";

    /// <summary>
    /// Both names also key the dictionaries below, which compare case-sensitively, so they must
    /// match exactly what the SDK reports back.
    /// </summary>
    private const string engineAdZone_NonRewarded = "nonrewardedvideo";
    private const string engineAdZone_Rewarded = "rewardedVideo";

    private readonly Dictionary<string, bool> placementReadiness = [];
    private readonly Dictionary<string, IEngineAdsSdk.LoadError> loadErrorByPlacement = [];
    private readonly Dictionary<string, IEngineAdsSdk.ShowError> displayErrorByPlacement = [];

    public override string GetProviderName() => ProviderName;

    /// <summary>
    /// Returns false only on an unsupported platform. Offline, the listener is attached but the SDK
    /// is not started.
    /// </summary>
    public override bool Initialize()
    {
        if (!sdk.IsSupported)
        {
            DebugLog($"EngineAdsController - Platform not supported [{TovanSettings.Platform}]");
            return false;
        }
        sdk.Listener = this;
        if (CasualGame.Get().IsOnlineAndTimeValid())
            sdk.Initialize(GameAD_Id, [engineAdZone_NonRewarded, engineAdZone_Rewarded]);
        else
            DebugLog("EngineAdsController - Trying to initialize while offline, skipping initialization...");
        return true;
    }

    public override void Cleanup() => sdk.Listener = null;

    /// <summary>
    /// Readiness wins over any recorded error. Otherwise a NoFill load error gives NoFill, another
    /// load error such as Timeout, or a display error alone, gives Undefined, and a placement with
    /// no error on record gives NotAvailable.
    /// </summary>
    public override AdStockState GetPlacementState(AdType adType)
    {
        var placement = PlacementOf(adType);
        if (IsPlacementLoaded(placement))
            return AdStockState.Ready;
        var hasLoadError = loadErrorByPlacement.TryGetValue(placement, out var loadError);
        if (!hasLoadError && !displayErrorByPlacement.ContainsKey(placement))
            return AdStockState.NotAvailable;
        return hasLoadError && loadError == IEngineAdsSdk.LoadError.NoFill
            ? AdStockState.NoFill
            : AdStockState.Undefined;
    }

    public override bool CanDisplayAds(WatchType watchType) => IsPlacementLoaded(PlacementOf(TypeOf(watchType)));

    /// <summary>
    /// A placement the SDK has not reported on yet has no entry and counts as not loaded.
    /// </summary>
    public bool IsPlacementLoaded(string placement) => placementReadiness.GetValueOrDefault(placement);

    public void OnAdLoaded(string placement)
    {
        placementReadiness[placement] = true;
        loadErrorByPlacement.Remove(placement);
    }

    public void OnFailedToLoad(string placement, IEngineAdsSdk.LoadError error, string message)
    {
        DebugLog($"The placement {placement} did not load: {error} {message}");
        placementReadiness[placement] = false;
        loadErrorByPlacement[placement] = error;
    }

    public void OnShowStart(string placement)
    {
        // A display error stays on record until a later show of the same placement starts.
        displayErrorByPlacement.Remove(placement);
        DebugLog($"The placement {placement} started to show");
    }

    public void OnShowClick(string placement) => DebugLog($"The placement {placement} was clicked");

    public void OnShowComplete(string placement, IEngineAdsSdk.ShowCompletionState state)
    {
        DebugLog($"The placement {placement} ended: {state}");
        // Only Completed counts as Finished; Unknown falls through to Failed.
        OnDisplayComplete(
            state switch
            {
                IEngineAdsSdk.ShowCompletionState.Skipped => AdShowState.Skipped,
                IEngineAdsSdk.ShowCompletionState.Completed => AdShowState.Finished,
                _ => AdShowState.Failed,
            }
        );
        placementReadiness[placement] = false;
    }

    public void OnShowFailure(string placement, IEngineAdsSdk.ShowError error, string message)
    {
        DebugLog($"The placement {placement} did not show: {error} {message}");
        OnDisplayComplete(AdShowState.Failed);
        placementReadiness[placement] = false;
        displayErrorByPlacement[placement] = error;
    }

    /// <summary>
    /// The zone comes from the ad type, not from the placement argument. Returning false makes the
    /// base class complete the request as Failed at once; true leaves the completion to the show
    /// callbacks.
    /// </summary>
    protected override bool TryShow(AdType adType, string placement)
    {
        var isLoaded = IsPlacementLoaded(PlacementOf(adType));
        if (isLoaded)
            sdk.Show(PlacementOf(adType), CasualGame.Get().GetUserID());
        if (adType == AdType.rewarded)
            DebugLog(
                isLoaded
                    ? "EngineAdsController::DisplayVideoAd = True"
                    : "EngineAdsController::DisplayVideoAd = False - Ad is not loaded yet"
            );
        return isLoaded;
    }

    /// <summary>
    /// Types other than rewarded share the non-rewarded zone.
    /// </summary>
    private static string PlacementOf(AdType adType) =>
        adType == AdType.rewarded ? engineAdZone_Rewarded : engineAdZone_NonRewarded;
}
