/*
 * Drives a mediation SDK that must be asked for each ad, with one interstitial and one rewarded
 * unit. Each unit has its own load state, which goes from NotLoaded to Requested to Loaded and
 * back to NotLoaded when the ad is shown or fails. Initialize leads to OnSdkInitialized, which
 * requests both units; after that, OnAdHidden and an unsuccessful CanDisplayAds request
 * replacements. A display goes from the base class through TryShow to the SDK, and its result
 * comes from a later callback.
 */
using static Plinkset.Game.Core.Support.AdController;
using static Plinkset.Game.Platform.Ads.AdsController;

namespace Plinkset.Game.Platform.Ads;

/// <param name="defaultSdkKey">The configuration's key, for data that names none.</param>
public sealed class MediationAdsController(
    IMediationSdk sdk,
    string gameAdId,
    string interstitialAdUnitId,
    string rewardedAdUnitId,
    GameSettings gameSettings,
    string defaultSdkKey
) : ExternalAdProvider(gameAdId), IMediationSdk.IListener
{
    public const string ProviderName = "mediation";
    private const string SdkKeySetting = "ad_mediation_sdk_key";

    private readonly string m_interstitialAdUnitId = interstitialAdUnitId;
    private readonly string m_rewardedAdUnitId = rewardedAdUnitId;
    /// <summary>
    /// Read once at construction, so a later change of the setting does not reach this instance.
    /// </summary>
    private readonly string m_sdkKey = gameSettings.GetString(SdkKeySetting) ?? defaultSdkKey;
    private AdLoadState m_interstitialAdLoadState;
    private AdLoadState m_rewardedAdLoadState;
    /// <summary>
    /// Set by OnRewardReceived and consumed by OnAdHidden, which needs it to tell a watched
    /// rewarded ad from one closed early.
    /// </summary>
    private bool m_pendingRewardedAdReward;

    public enum AdLoadState
    {
        NotLoaded,
        Requested,
        Loaded,
    }

    public override string GetProviderName() => ProviderName;

    public override bool Initialize() =>
        Attempt(() =>
        {
            // Attached before the SDK starts, so that the initialised callback has a receiver.
            sdk.Listener = this;
            // An SDK that is already running is not started again, so its callback is called by
            // hand to get both units requested.
            if (sdk.IsInitialized)
            {
                OnSdkInitialized();
                return true;
            }
            // The data limit is set ahead of sdk.Initialize, so it is in place when the SDK
            // starts.
            if (!CasualGame.Get().m_ccpa.m_ShowAds)
                sdk.LimitDataUse();
            sdk.Initialize(m_sdkKey, [m_interstitialAdUnitId, m_rewardedAdUnitId], CasualGame.Get().GetUserID() ?? "");
            return true;
        });

    public override void Cleanup() => sdk.Listener = null;

    /// <summary>
    /// The SDK's own yes comes first; otherwise the recorded state decides, so a unit still marked
    /// Loaded reports Ready even when the SDK says no. If the SDK throws, the recorded state is not
    /// consulted.
    /// </summary>
    public override AdStockState GetPlacementState(AdType adType)
    {
        try
        {
            if (sdk.IsReady(UnitOf(adType)))
                return AdStockState.Ready;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return AdStockState.NotAvailable;
        }

        return StateOf(UnitOf(adType)) switch
        {
            AdLoadState.Loaded => AdStockState.Ready,
            AdLoadState.Requested => AdStockState.Waiting,
            _ => AdStockState.NotAvailable,
        };
    }

    /// <summary>A no also asks for an ad, so that a later question may get a yes.</summary>
    public override bool CanDisplayAds(WatchType watchType)
    {
        var adType = TypeOf(watchType);
        if (IsReady(adType))
            return true;
        // Repeated questions do not pile up requests, because Load refuses a unit that is already
        // Requested or Loaded.
        _ = adType == AdType.interstitial ? LoadInterstitialAd() : LoadRewardedAd();
        return false;
    }

    public void OnSdkInitialized()
    {
        DebugLog("The mediation ads controller is initialised");
        LoadInterstitialAd();
        LoadRewardedAd();
    }

    /// <returns>False when one is loaded or asked for already, or the network refused.</returns>
    public bool LoadInterstitialAd() => Load(m_interstitialAdUnitId);

    public bool LoadRewardedAd() => Load(m_rewardedAdUnitId);

    public void OnAdLoaded(string unit, string creativeId)
    {
        DebugLog($"The ad unit {unit} has loaded");
        MarkAdUnitIdAs(AdLoadState.Loaded, unit);
        // Only the rewarded unit's creative is handed to the ad controller.
        if (unit == m_rewardedAdUnitId)
            CasualGame.Get().m_adController.SetLastRewardedAdID(creativeId);
    }

    public void OnAdLoadFailed(string unit, string error)
    {
        DebugLog($"The ad unit {unit} did not load: {error}");
        // Nothing is retried here; going back to NotLoaded lets the next CanDisplayAds request the
        // unit again.
        MarkAdUnitIdAs(AdLoadState.NotLoaded, unit);
    }

    /// <summary>
    /// A failed interstitial is not answered: the ads controller ends it with a failure at its next request.
    /// </summary>
    public void OnAdDisplayFailed(string unit, string error)
    {
        MarkAdUnitIdAs(AdLoadState.NotLoaded, unit);
        if (unit == m_interstitialAdUnitId)
            return;
        DebugLog($"The ad unit {unit} did not show: {error}");
        OnDisplayComplete(AdShowState.Failed);
    }

    public void OnRewardReceived(string unit) => m_pendingRewardedAdReward = true;

    public void OnAdHidden(string unit)
    {
        var isInterstitial = unit == m_interstitialAdUnitId;
        var wasRewarded = !isInterstitial && m_pendingRewardedAdReward;
        if (!isInterstitial)
            m_pendingRewardedAdReward = false;
        // The reset must precede the reload, since Load only accepts NotLoaded. The reload in turn
        // precedes the completion, so a callback that asks about ads finds the request already
        // made.
        MarkAdUnitIdAs(AdLoadState.NotLoaded, unit);
        _ = isInterstitial ? LoadInterstitialAd() : LoadRewardedAd();
        // A rewarded ad with a reward pending ends as Finished and one without as Skipped; an
        // interstitial ends as Finished either way.
        OnDisplayComplete(isInterstitial || wasRewarded ? AdShowState.Finished : AdShowState.Skipped);
    }

    protected override bool TryShow(AdType adType, string placement)
    {
        var unit = UnitOf(adType);
        if (StateOf(unit) != AdLoadState.Loaded)
        {
            DebugLog($"The ad of {unit} is not loaded");
            return false;
        }
        // Cleared before the show because the loaded ad is now spent: a second request is refused
        // until another load succeeds.
        MarkAdUnitIdAs(AdLoadState.NotLoaded, unit);
        // The network may have put the ad up before it threw, and its hidden callback still answers the request.
        Attempt(() =>
        {
            sdk.Show(unit, placement, adType == AdType.rewarded);
            return true;
        });
        // True even if Show threw. False would make Display complete with Failed and drop the
        // callback, leaving OnAdHidden nobody to answer.
        return true;
    }

    public void MarkAdUnitIdAs(AdLoadState state, string unit) => StateOf(unit) = state;

    private string UnitOf(AdType adType) => adType == AdType.interstitial ? m_interstitialAdUnitId : m_rewardedAdUnitId;

    /// <summary>
    /// Returns a reference so that MarkAdUnitIdAs can assign through it. Any unit other than the
    /// interstitial one resolves to the rewarded state.
    /// </summary>
    private ref AdLoadState StateOf(string unit) =>
        ref unit == m_interstitialAdUnitId ? ref m_interstitialAdLoadState : ref m_rewardedAdLoadState;

    /// <summary>
    /// An SDK that throws counts as not ready.
    /// </summary>
    private bool IsReady(AdType adType) => Attempt(() => sdk.IsReady(UnitOf(adType)));

    private bool Load(string unit)
    {
        // Keeps each unit to one outstanding request or one loaded ad.
        if (StateOf(unit) != AdLoadState.NotLoaded)
        {
            DebugLog(
                unit == m_interstitialAdUnitId
                    ? "Ad already loaded or requested"
                    : "Rewarded ad already loaded or requested"
            );
            return false;
        }
        MarkAdUnitIdAs(AdLoadState.Requested, unit);
        return Attempt(() =>
        {
            sdk.Load(unit);
            DebugLog($"Requested an ad for {unit}");
            return true;
        });
    }
}
