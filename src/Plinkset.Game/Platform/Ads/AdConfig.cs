using static Plinkset.Game.Platform.Ads.AdsController;

namespace Plinkset.Game.Platform.Ads;

/// <summary>A place where ads are shown: for whom, and how often in each turn of its schedule.</summary>
public sealed class AdConfig(RDAdConfig record, CasualGame game)
{
    private readonly AdConfigItemWrapper m_inventoryItem = new(game.m_inventory, record.reference ?? "");
    private readonly AdsController m_adsController = game.m_adController;

    public string reference => record.reference ?? "";

    /// <summary>Lets every player past the segment; no placement sets it.</summary>
    public bool ForceSegmentPass { get; }

    public bool PassesSegmentation() =>
        ForceSegmentPass
        || (game.m_userSegments.Get(record.isActiveUserSegment)?.Evaluates(game.m_userProfiler) ?? true);

    public bool CanDisplayAds(WatchType watchType) => m_adsController.CanDisplayAds(watchType);

    public bool CanViewAd() => record.viewsPerIteration < 0 || GetNumberOfViewsLeft() > 0;

    /// <summary>Negative for a placement without a limit.</summary>
    public int GetViewsPerIteration() => record.viewsPerIteration;

    public int GetNumberOfViewsLeft() => record.viewsPerIteration - GetNumberOfAdsViewed();

    public int GetNumberOfAdsViewed() => m_inventoryItem.Views;

    /// <summary>Counts in the iteration last checked; the periodic check starts the next one.</summary>
    public void IncrementAdsViewed() => m_inventoryItem.Views++;

    public void ResetItem() => (m_inventoryItem.Iteration, m_inventoryItem.Views) = (EventSchedule.NoIteration, 0);

    /// <summary>A placement without a schedule never starts counting afresh.</summary>
    public void CheckForViewCountReset()
    {
        if (
            game.m_schedules.Get(record.resetSchedule)?.GetCurrentIteration() is { } iteration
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
            AdShowState.Skipped => record.doesSkippedCountAsViewed,
            AdShowState.Failed => record.doesFailedCountAsViewed,
            _ => true,
        };
}
