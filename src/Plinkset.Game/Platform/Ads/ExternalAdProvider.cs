using static Plinkset.Game.Platform.Ads.AdsController;

namespace Plinkset.Game.Platform.Ads;

/// <summary>One ad network, as the ads controller sees it.</summary>
public abstract class ExternalAdProvider(string gameAdId)
{
    private Action<AdShowState>? m_onDisplayComplete;

    protected string GameAD_Id => gameAdId;

    public abstract bool Initialize();

    public abstract string GetProviderName();

    public abstract AdStockState GetPlacementState(AdType adType);

    public abstract bool CanDisplayAds(WatchType watchType);

    public abstract void Cleanup();

    public bool DisplayVideoAd(Action<AdShowState>? onComplete, string placement) =>
        Display(AdType.rewarded, onComplete, placement);

    public bool DisplayInterstitialAd(Action<AdShowState>? onComplete, string placement) =>
        Display(AdType.interstitial, onComplete, placement);

    /// <returns>False when no ad of the type is loaded.</returns>
    protected abstract bool TryShow(AdType adType, string placement);

    /// <summary>Completes the running display; whatever the network reports about it afterwards is dropped.</summary>
    protected void OnDisplayComplete(AdShowState state)
    {
        var completion = m_onDisplayComplete;
        m_onDisplayComplete = null;
        completion?.Invoke(state);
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
