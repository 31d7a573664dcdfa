/*
 * Decides whether an ad may be shown, hands the request to the external provider and reports its
 * start and outcome to analytics. Both display methods go through Display, which keeps the
 * caller's callback and the request's details in fields until the provider answers through
 * OnDisplayComplete. Those fields describe a single request, so a new one first ends the one still
 * waiting. A provider must be set before any ad can be shown.
 */
namespace Plinkset.Game.Platform.Ads;

/// <summary>The one way to show an ad. Every request completes exactly once, with its own outcome.</summary>
public sealed class AdsController(CasualGame game) : TovanController
{
    public const string VideoAdRewardsMetaData = "video_add_rewards_counter";
    public const string StoreRewardAdsMetaData = "store_reward_ads";

    private ExternalAdProvider? m_externalProvider;
    private string m_lastRewardedAdID = "";
    /// <summary>
    /// The refusal found by the last check, kept so that the same reason is not logged again on
    /// each call.
    /// </summary>
    private string? m_lastRefusal;

    /// <summary>
    /// The member names are written to analytics as text, so renaming one changes what is logged.
    /// </summary>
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

    public bool bDebugAds { get; set; } = true;
    public bool bForceDisableAds { get; set; }
    /// <summary>
    /// Ties the start and completion entries of one request together in analytics.
    /// </summary>
    public string adRequestID { get; private set; } = "1";
    public WatchType lastRequestedWatchType { get; private set; } = WatchType.Video;
    public string? lastRequestedVideoAdCurrency { get; private set; }
    public int lastRequestedRewardAmount { get; private set; }

    /// <summary>
    /// Not null while a request with a callback waits for the provider's answer; Display relies on
    /// this to find an older request.
    /// </summary>
    private Action<AdShowState>? m_onDisplayComplete;

    public static AdType TypeOf(WatchType watchType) =>
        watchType == WatchType.Video ? AdType.rewarded : AdType.interstitial;

    public static bool IsCurrentPlatformSupported() => !TovanSettings.BuildPlatformAmazon;

    /// <summary>
    /// The old provider is cleaned up before the new one is initialized. Null leaves the game
    /// without a provider, and every display request then fails at once.
    /// </summary>
    public void SetExternalProvider(ExternalAdProvider? provider)
    {
        m_externalProvider?.Cleanup();
        m_externalProvider = provider;
        provider?.Initialize();
    }

    public void SetLastRewardedAdID(string id) => m_lastRewardedAdID = id;

    public bool ShouldShowInterstitialAd() => game.CanShowInterstitials();

    /// <summary>
    /// Gives the answer for the provider and the platform only. An interstitial must also pass
    /// ShouldShowInterstitialAd, so true here does not promise that DisplayInterstitialAd will go
    /// ahead.
    /// </summary>
    public bool CanDisplayAds(WatchType watchType)
    {
        if (!game.m_ccpa.m_ShowAds)
            return false;

        var refusal = FindRefusal(watchType);
        // Screens ask every frame.
        if (bDebugAds && refusal is not null && refusal != m_lastRefusal)
            Log.Info(refusal);
        // Stored as null when ads are allowed, so a refusal that comes back later is logged again.
        m_lastRefusal = refusal;
        return refusal is null;
    }

    public bool DisplayInterstitialAd(Action<AdShowState>? onComplete, string placement) =>
        Display(
            WatchType.Interstitial,
            () => CanDisplayAds(WatchType.Interstitial) && ShouldShowInterstitialAd(),
            onComplete,
            null,
            0,
            placement
        );

    public bool DisplayVideoAd(Action<AdShowState>? onComplete, string? rewardType, int rewardAmount, string placement)
    {
        if (bDebugAds)
            Log.Info("AdsController::DisplayVideoAd");
        return Display(
            WatchType.Video,
            () => CanDisplayAds(WatchType.Video),
            onComplete,
            rewardType,
            rewardAmount,
            placement
        );
    }

    /// <summary>The provider's answer to the request that is pending.</summary>
    public void OnDisplayComplete(AdShowState state)
    {
        // Read before the callback runs, while the fields still describe the request being
        // answered.
        var type = TypeOf(lastRequestedWatchType);
        // A finished video is logged as "view" but a finished interstitial as "ad_finished";
        // anything neither skipped nor finished counts as an error.
        var status = state switch
        {
            AdShowState.Skipped => LogName.AdAborted,
            AdShowState.Finished => lastRequestedWatchType == WatchType.Video ? LogName.View : LogName.AdFinished,
            _ => LogName.AdErrored,
        };
        // Only the logging needs a provider; the caller is answered even if it has been removed
        // meanwhile.
        if (m_externalProvider is { } provider)
            game.m_cvAnalytics.LogAdComplete(
                adRequestID,
                provider.GetProviderName(),
                lastRequestedWatchType == WatchType.Interstitial,
                $"{type}",
                $"{provider.GetPlacementState(type)}",
                status,
                lastRequestedVideoAdCurrency,
                lastRequestedRewardAmount
            );
        var completion = m_onDisplayComplete;
        // Cleared before the call, so that a callback which asks for another ad does not find this
        // request still waiting and get answered twice.
        m_onDisplayComplete = null;
        completion?.Invoke(state);
        (lastRequestedVideoAdCurrency, lastRequestedRewardAmount) = (null, 0);
    }

    public override void Cleanup()
    {
        m_externalProvider?.Cleanup();
        base.Cleanup();
    }

    /// <summary>
    /// The first failing check gives the reason, and null means that ads are allowed. The missing
    /// provider is tested before the provider is asked, so the last check can rely on it.
    /// </summary>
    private string? FindRefusal(WatchType watchType) =>
        bForceDisableAds ? "AdsController::CanDisplayAds = False - ForceDisableAds"
        : !game.IsOnlineAndTimeValid() ? "AdsController::CanDisplayAds = False - IsNetworkAvailable"
        : !IsCurrentPlatformSupported() ? "AdsController::CanDisplayAds = False - BuildPlatformAmazon"
        : m_externalProvider is null ? "AdsController::CanDisplayAds = False - No external provider"
        : !m_externalProvider.CanDisplayAds(watchType)
            ? "AdsController::CanDisplayAds = False - External Provider can not display ads"
        : null;

    /// <summary>
    /// Returns true once the request has been handed to the provider, not once an ad was seen; the
    /// outcome comes only through the callback. On false the callback has already run with Failed.
    /// </summary>
    private bool Display(
        WatchType watchType,
        Func<bool> canShow,
        Action<AdShowState>? onComplete,
        string? currency,
        int amount,
        string placement
    )
    {
        // Without a provider nothing is logged, and a waiting request is left alone.
        if (m_externalProvider is not { } provider)
        {
            onComplete?.Invoke(AdShowState.Failed);
            return false;
        }
        // Evaluated before the older request is ended, so its callback cannot affect this answer.
        var isAllowed = canShow();
        // One request at a time: a newer one ends the one still waiting for its answer.
        if (m_onDisplayComplete is not null)
            OnDisplayComplete(AdShowState.Failed);

        var type = TypeOf(watchType);
        // Replaced only after the older request has ended, because its completion is logged under
        // the old id.
        adRequestID = Guid.NewGuid().ToString();
        game.m_cvAnalytics.LogAdStart(
            adRequestID,
            provider.GetProviderName(),
            watchType == WatchType.Interstitial,
            $"{type}",
            $"{provider.GetPlacementState(type)}"
        );
        // A refused request has its start logged but no completion, and the lastRequested values
        // stay as they were.
        if (!isAllowed)
        {
            onComplete?.Invoke(AdShowState.Failed);
            return false;
        }

        // Everything is stored before the provider is called, since it may answer within the call
        // and OnDisplayComplete reads these fields.
        m_onDisplayComplete = onComplete;
        (lastRequestedVideoAdCurrency, lastRequestedRewardAmount, lastRequestedWatchType) = (
            currency,
            amount,
            watchType
        );
        if (watchType == WatchType.Video)
        {
            // Passes on the id last given to SetLastRewardedAdID, which is empty if there was
            // none, so a crash during the video can be matched to its ad.
            game.m_crashReporting.SetLoadedAdIdentifier(m_lastRewardedAdID);
            provider.DisplayVideoAd(OnDisplayComplete, placement);
        }
        else
            provider.DisplayInterstitialAd(OnDisplayComplete, placement);
        return true;
    }

    public static class LogName
    {
        public const string View = "view";
        public const string Click = "click";
        public const string AdRewarded = "ad_rewarded";
        public const string AdStarted = "ad_started";
        public const string AdFinished = "ad_finished";
        public const string AdAborted = "ad_aborted";
        public const string AdErrored = "ad_errored";
        public const string CantDisplayAd = "cant_display_ad";
        public const string DontShowInterstitialAd = "dont_show_interstitial_ad";
    }
}
