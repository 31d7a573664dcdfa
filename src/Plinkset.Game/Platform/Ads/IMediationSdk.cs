namespace Plinkset.Game.Platform.Ads;

/// <summary>An ad network that loads one ad at a time for each ad unit. It answers in later frames.</summary>
public interface IMediationSdk
{
    bool IsInitialized { get; }

    /// <summary>Who hears the answers; null for nobody.</summary>
    IListener? Listener { get; set; }

    void LimitDataUse();

    /// <param name="units">The interstitial unit first, then the rewarded one.</param>
    void Initialize(string sdkKey, IReadOnlyList<string> units, string userId);

    void Load(string unit);

    bool IsReady(string unit);

    void Show(string unit, string placement, bool isRewarded);

    interface IListener
    {
        void OnSdkInitialized();

        void OnAdLoaded(string unit, string creativeId);

        void OnAdLoadFailed(string unit, string error);

        void OnAdDisplayFailed(string unit, string error);

        void OnRewardReceived(string unit);

        void OnAdHidden(string unit);
    }
}
