namespace Plinkset.Game.Platform.Ads;

/// <summary>The one way to show an ad. Every request completes exactly once, with its own outcome.</summary>
public sealed class AdsController(CasualGame game) : TovanController
{
    public const string VideoAdRewardsMetaData = "video_add_rewards_counter";
    public const string StoreRewardAdsMetaData = "store_reward_ads";

    private ExternalAdProvider? m_externalProvider;
    private string m_lastRewardedAdID = "";
    private string? m_lastRefusal;

    public enum AdType
    {
        interstitial,
        rewarded,
    }

    public enum WatchType
    {
        Video,
        Interstitial,
    }

    public enum AdShowState
    {
        Failed,
        Finished,
        Skipped,
    }

    public bool bForceDisableAds { get; set; }
    public bool IsShowingAd { get; private set; }

    public static AdType TypeOf(WatchType watchType) =>
        watchType == WatchType.Video ? AdType.rewarded : AdType.interstitial;

    public static bool IsCurrentPlatformSupported() => !TovanSettings.BuildPlatformAmazon;

    public void SetExternalProvider(ExternalAdProvider? provider)
    {
        m_externalProvider?.Cleanup();
        m_externalProvider = provider;
        IsShowingAd = false;
        provider?.Initialize();
    }

    public void SetLastRewardedAdID(string id) => m_lastRewardedAdID = id;

    public bool ShouldShowInterstitialAd() => game.CanShowInterstitials();

    public bool CanDisplayAds(WatchType watchType)
    {
        if (!game.m_ccpa.m_ShowAds)
            return false;

        var refusal = FindRefusal(watchType);
        // Screens ask every frame.
        if (refusal is not null && refusal != m_lastRefusal)
            Log.Info(refusal);
        m_lastRefusal = refusal;
        return refusal is null;
    }

    public bool DisplayInterstitialAd(Action<AdShowState>? onComplete, string placement) =>
        Display(
            AdType.interstitial,
            CanDisplayAds(WatchType.Interstitial) && ShouldShowInterstitialAd(),
            onComplete,
            null,
            0,
            placement
        );

    public bool DisplayVideoAd(Action<AdShowState>? onComplete, string? rewardType, int rewardAmount, string placement)
    {
        Log.Info("AdsController::DisplayVideoAd");
        game.m_crashReporting.SetLoadedAdIdentifier(m_lastRewardedAdID);
        return Display(
            AdType.rewarded,
            CanDisplayAds(WatchType.Video),
            onComplete,
            rewardType,
            rewardAmount,
            placement
        );
    }

    public override void Cleanup()
    {
        m_externalProvider?.Cleanup();
        base.Cleanup();
    }

    private string? FindRefusal(WatchType watchType) =>
        bForceDisableAds ? "AdsController::CanDisplayAds = False - ForceDisableAds"
        : !game.IsOnlineAndTimeValid() ? "AdsController::CanDisplayAds = False - IsNetworkAvailable"
        : !IsCurrentPlatformSupported() ? "AdsController::CanDisplayAds = False - BuildPlatformAmazon"
        : m_externalProvider is null ? "AdsController::CanDisplayAds = False - No external provider"
        : !m_externalProvider.CanDisplayAds(watchType)
            ? "AdsController::CanDisplayAds = False - External Provider can not display ads"
        : null;

    // A request made while an ad is on screen is the one that fails, so that the ad being watched still pays.
    private bool Display(
        AdType type,
        bool isAllowed,
        Action<AdShowState>? onComplete,
        string? currency,
        int amount,
        string placement
    )
    {
        var (requestId, isInterstitial) = (Guid.NewGuid().ToString(), type == AdType.interstitial);
        var provider = m_externalProvider;
        if (provider is not null)
            game.m_cvAnalytics.LogAdStart(
                requestId,
                provider.GetProviderName(),
                isInterstitial,
                $"{type}",
                $"{provider.GetPlacementState(type)}"
            );
        if (provider is null || !isAllowed || IsShowingAd)
        {
            onComplete?.Invoke(AdShowState.Failed);
            return false;
        }

        IsShowingAd = true;
        _ = isInterstitial
            ? provider.DisplayInterstitialAd(OnDisplayComplete, placement)
            : provider.DisplayVideoAd(OnDisplayComplete, placement);
        return true;

        void OnDisplayComplete(AdShowState state)
        {
            IsShowingAd = false;
            var status = state switch
            {
                AdShowState.Skipped => LogName.AdAborted,
                AdShowState.Finished => isInterstitial ? LogName.AdFinished : LogName.View,
                _ => LogName.AdErrored,
            };
            game.m_cvAnalytics.LogAdComplete(
                requestId,
                provider.GetProviderName(),
                isInterstitial,
                $"{type}",
                $"{provider.GetPlacementState(type)}",
                status,
                currency,
                amount
            );
            onComplete?.Invoke(state);
        }
    }

    public static class LogName
    {
        public const string View = "view";
        public const string AdFinished = "ad_finished";
        public const string AdAborted = "ad_aborted";
        public const string AdErrored = "ad_errored";
    }
}
