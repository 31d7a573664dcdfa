using static Plinkset.Game.Platform.Ads.AdsController;

namespace Plinkset.Game.Platform.Ads;

/// <summary>A place where ads are shown: for whom, and how often in each turn of its schedule.</summary>
public sealed class AdConfig(RDAdConfig m_referenceData, CasualGame game)
{
    private readonly AdConfigItemWrapper m_inventoryItem = new(game.m_inventory, m_referenceData.reference ?? "");
    private readonly AdsController m_adsController = game.m_adController;

    public string reference => m_referenceData.reference ?? "";

    /// <summary>Lets every player past the segment; no placement sets it.</summary>
    public bool ForceSegmentPass { get; }

    public bool PassesSegmentation() =>
        ForceSegmentPass
        || (game.m_userSegments.Get(m_referenceData.isActiveUserSegment)?.Evaluates(game.m_userProfiler) ?? true);

    public bool CanDisplayAds(WatchType watchType) => m_adsController.CanDisplayAds(watchType);

    public bool CanViewAd() => m_referenceData.viewsPerIteration < 0 || GetNumberOfViewsLeft() > 0;

    /// <summary>Negative for a placement without a limit.</summary>
    public int GetViewsPerIteration() => m_referenceData.viewsPerIteration;

    public int GetNumberOfViewsLeft() => m_referenceData.viewsPerIteration - GetNumberOfAdsViewed();

    public int GetNumberOfAdsViewed() => m_inventoryItem.Views;

    /// <summary>Counts in the iteration last checked; the periodic check starts the next one.</summary>
    public void IncrementAdsViewed() => m_inventoryItem.Views++;

    public void ResetItem() => (m_inventoryItem.Iteration, m_inventoryItem.Views) = (EventSchedule.NoIteration, 0);

    /// <summary>A placement without a schedule never starts counting afresh.</summary>
    public void CheckForViewCountReset()
    {
        if (
            game.m_schedules.Get(m_referenceData.resetSchedule)?.GetCurrentIteration() is { } iteration
            && iteration != m_inventoryItem.Iteration
        )
            (m_inventoryItem.Iteration, m_inventoryItem.Views) = (iteration, 0);
    }

    public void DisplayAd(
        bool isInterstitial,
        Action<AdShowState>? onComplete,
        string? rewardType = "",
        int rewardAmount = 0
    )
    {
        _ = isInterstitial
            ? m_adsController.DisplayInterstitialAd(OnAdDisplayComplete, reference)
            : m_adsController.DisplayVideoAd(OnAdDisplayComplete, rewardType, rewardAmount, reference);

        void OnAdDisplayComplete(AdShowState state)
        {
            if (CountsAsView(state))
                IncrementAdsViewed();
            onComplete?.Invoke(state);
        }
    }

    private bool CountsAsView(AdShowState state) =>
        state switch
        {
            AdShowState.Skipped => m_referenceData.doesSkippedCountAsViewed,
            AdShowState.Failed => m_referenceData.doesFailedCountAsViewed,
            _ => true,
        };
}
