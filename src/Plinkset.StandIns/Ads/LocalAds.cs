/*
 * Serves two ad interfaces from one object, each with its own listener, and plays the same card
 * for both. Loads and showings are answered through Later, which posts to the host, and Supply
 * decides whether they succeed. The mediation side tracks loaded units and expects a Load before
 * each showing. The direct side keeps no such set: it announces its placements at initialization
 * and again after each showing.
 */
using Plinkset.Game.Net.Privacy;
using Plinkset.Game.Platform.Ads;

namespace Plinkset.StandIns.Ads;

/// <summary>Stands in for both ad networks: every ad is an <see cref="AdCard"/>.</summary>
public sealed class LocalAds : IMediationSdk, IEngineAdsSdk, IAdConsent
{
    private const string NoFill = "NoFill";
    private const string PlayerError = "VideoPlayerError";

    /// <summary>
    /// Units loaded through the mediation side and not yet shown.
    /// </summary>
    private readonly HashSet<string> m_loaded = [];

    public AdSupply Supply { get; set; }

    /// <summary>What the networks were told about the player's privacy.</summary>
    public Dictionary<string, string> Consents { get; } = [];

    public bool IsInitialized { get; private set; }
    public bool IsSupported => true;

    /// <summary>
    /// Both interfaces declare a Listener of a different type, so each is implemented explicitly
    /// and reached through the casts below.
    /// </summary>
    IMediationSdk.IListener? IMediationSdk.Listener { get; set; }
    IEngineAdsSdk.IListener? IEngineAdsSdk.Listener { get; set; }

    private IMediationSdk.IListener? Mediated => ((IMediationSdk)this).Listener;
    private IEngineAdsSdk.IListener? Direct => ((IEngineAdsSdk)this).Listener;

    public void SetMediationConsent(bool granted) => Consents["mediation"] = $"{granted}";

    public void SetNetworkMetaData(string category, string key, string value) => Consents[$"{category}.{key}"] = value;

    public void LimitDataUse() => Consents["processing"] = "LDU";

    public void Initialize(string sdkKey, IReadOnlyList<string> units, string userId) =>
        Later(() =>
        {
            IsInitialized = true;
            Mediated?.OnSdkInitialized();
        });

    public void Load(string unit) =>
        Later(() =>
        {
            // Supply is read when the posted action runs, so a change made after the call to Load
            // still counts.
            if (Supply == AdSupply.NoFill)
            {
                Mediated?.OnAdLoadFailed(unit, NoFill);
                return;
            }
            m_loaded.Add(unit);
            Mediated?.OnAdLoaded(unit, nameof(AdCard));
        });

    /// <summary>
    /// NoFill makes even loaded units unready. Broken does not, so callers get as far as Show and
    /// meet the failure there.
    /// </summary>
    public bool IsReady(string unit) => m_loaded.Contains(unit) && Supply != AdSupply.NoFill;

    public void Show(string unit, string placement, bool isRewarded)
    {
        // One load pays for one showing, and it is used up even if the showing fails.
        m_loaded.Remove(unit);
        Play(
            () => Mediated?.OnAdDisplayFailed(unit, PlayerError),
            watched =>
            {
                // The reward is reported before the ad is reported hidden, and only for a rewarded
                // ad watched to the end.
                if (watched && isRewarded)
                    Mediated?.OnRewardReceived(unit);
                Mediated?.OnAdHidden(unit);
            }
        );
    }

    public void Initialize(string gameId, IReadOnlyList<string> placements)
    {
        foreach (var placement in placements)
            Refill(placement);
    }

    public void Show(string placement, string gamerId)
    {
        Play(
            () => End(() => Direct?.OnShowFailure(placement, IEngineAdsSdk.ShowError.VideoPlayerError, PlayerError)),
            watched =>
                End(() =>
                    Direct?.OnShowComplete(
                        placement,
                        watched
                            ? IEngineAdsSdk.ShowCompletionState.Completed
                            : IEngineAdsSdk.ShowCompletionState.Skipped
                    )
                ),
            () => Direct?.OnShowStart(placement)
        );

        // The outcome is reported first and the refill posted after it, on failure as well as on
        // closing, so the listener hears about the next ad after this one has ended.
        void End(Action report)
        {
            report();
            Refill(placement);
        }
    }

    private static void Later(Action answer) => Host.Current.Post(answer);

    /// <summary>
    /// Unlike in Load, Supply is read here at once, before posting, so later changes do not affect
    /// this showing. The start callback runs just before the card appears and is skipped on
    /// failure.
    /// </summary>
    private void Play(Action onFailure, Action<bool> onClosed, Action? onStart = null) =>
        Later(
            Supply == AdSupply.Broken
                ? onFailure
                : () =>
                {
                    onStart?.Invoke();
                    AdCard.Show(onClosed);
                }
        );

    private void Refill(string placement) =>
        Later(() =>
        {
            if (Supply == AdSupply.NoFill)
                Direct?.OnFailedToLoad(placement, IEngineAdsSdk.LoadError.NoFill, "No ad to show");
            else
                Direct?.OnAdLoaded(placement);
        });
}
