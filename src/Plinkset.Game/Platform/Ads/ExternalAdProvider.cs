using static Plinkset.Game.Core.Support.AdController;
using static Plinkset.Game.Platform.Ads.AdsController;

namespace Plinkset.Game.Platform.Ads;

/// <summary>One ad network, as the ads controller sees it.</summary>
public class ExternalAdProvider(string gameAdId)
{
    private Action<AdShowState>? m_onDisplayComplete;

    protected string GameAD_Id => gameAdId;

    public bool bDebugAds { get; set; } = true;

    public virtual bool Initialize() => true;

    public virtual string GetProviderName() => "TovanExternalAdProvider";

    public virtual AdStockState GetPlacementState(AdType adType) => AdStockState.Disabled;

    public virtual bool CanDisplayAds(WatchType watchType) => true;

    public virtual void Cleanup() { }

    public bool DisplayVideoAd(Action<AdShowState>? onComplete, string placement) =>
        Display(AdType.rewarded, onComplete, placement);

    public bool DisplayInterstitialAd(Action<AdShowState>? onComplete, string placement) =>
        Display(AdType.interstitial, onComplete, placement);

    /// <returns>False when no ad of the type is loaded.</returns>
    protected virtual bool TryShow(AdType adType, string placement) => true;

    /// <summary>Completes the running display; whatever the network reports about it afterwards is dropped.</summary>
    protected void OnDisplayComplete(AdShowState state)
    {
        var completion = m_onDisplayComplete;
        m_onDisplayComplete = null;
        completion?.Invoke(state);
    }

    protected void DebugLog(string message)
    {
        if (bDebugAds)
            Log.Info(message);
    }

    /// <summary>A network that throws has failed to do what it was asked.</summary>
    protected static bool Attempt(Func<bool> call)
    {
        try
        {
            return call();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    private bool Display(AdType adType, Action<AdShowState>? onComplete, string placement)
    {
        m_onDisplayComplete = onComplete;
        var isShowing = Attempt(() => TryShow(adType, placement));
        if (!isShowing)
            OnDisplayComplete(AdShowState.Failed);
        return isShowing;
    }
}
