using static Plinkset.Game.Platform.Ads.AdsController;

namespace Plinkset.Game.Platform.Ads;

public sealed class EngineAdsController(IEngineAdsSdk sdk, string gameAdId)
    : ExternalAdProvider(gameAdId),
        IEngineAdsSdk.IListener
{
    public const string ProviderName = "engine_ads";

    private const string engineAdZone_NonRewarded = "nonrewardedvideo";
    private const string engineAdZone_Rewarded = "rewardedVideo";

    private readonly Dictionary<string, AdStockState> m_placements = [];

    public override string GetProviderName() => ProviderName;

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

    public override AdStockState GetPlacementState(AdType adType) =>
        m_placements.GetValueOrDefault(PlacementOf(adType), AdStockState.NotAvailable);

    public override bool CanDisplayAds(WatchType watchType) => IsPlacementLoaded(PlacementOf(TypeOf(watchType)));

    public bool IsPlacementLoaded(string placement) => m_placements.GetValueOrDefault(placement) == AdStockState.Ready;

    public void OnAdLoaded(string placement) => m_placements[placement] = AdStockState.Ready;

    public void OnFailedToLoad(string placement, bool isNoFill) =>
        m_placements[placement] = isNoFill ? AdStockState.NoFill : AdStockState.Undefined;

    public void OnShowStart(string placement) => DebugLog($"The placement {placement} started to show");

    public void OnShowClick(string placement) => DebugLog($"The placement {placement} was clicked");

    public void OnShowComplete(string placement, IEngineAdsSdk.ShowCompletionState state)
    {
        DebugLog($"The placement {placement} ended: {state}");
        OnDisplayComplete(
            state switch
            {
                IEngineAdsSdk.ShowCompletionState.Skipped => AdShowState.Skipped,
                IEngineAdsSdk.ShowCompletionState.Completed => AdShowState.Finished,
                _ => AdShowState.Failed,
            }
        );
        m_placements[placement] = AdStockState.NotAvailable;
    }

    public void OnShowFailure(string placement, string error)
    {
        DebugLog($"The placement {placement} did not show: {error}");
        OnDisplayComplete(AdShowState.Failed);
        m_placements[placement] = AdStockState.Undefined;
    }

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

    private static string PlacementOf(AdType adType) =>
        adType == AdType.rewarded ? engineAdZone_Rewarded : engineAdZone_NonRewarded;
}
