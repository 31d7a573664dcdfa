/*
 * Lets the player watch a video for cherries, and switches between an offer and a waiting overlay.
 * InitAds picks the current ad and notes whether it can be displayed. While it can't, OnUpdate
 * asks again about once a second through CheckForVideo. A tap displays the ad, and
 * OnDisplayComplete pays the reward, tells the parent if no views are left and returns to waiting.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Economy.Daily.Screens;

/// <summary>Offers cherries for a video. After each one it waits until the next has loaded.</summary>
public sealed partial class DailyBonusVideoPanel : Behaviour, IDailyBonusPanel
{
    public const string Prefab = "Prefabs/LobbyView/DailyBonusVideoPanel";

    private const float m_kAdCheckInterval = 1;

    private Node m_panel = null!;
    private Node m_overlay = null!;
    private PXText m_cherryAmountText = null!;
    private PXUIButton m_button = null!;
    private IAdsPanelParent? m_parentView;
    private DailyBonusAd? m_dailyBonusAd;
    private bool m_bIsAdReady;
    /// <summary>
    /// Seconds until the next check. It starts at zero, so a panel without a ready video checks on
    /// its first update.
    /// </summary>
    private float m_adCheckTimer;

    private static Plinkset Game => Plinkset.Get();

    private AdConfig? m_adConfig => m_dailyBonusAd?.m_adConfig;

    public void InitPanel(DailyBonusPopUp parent) => InitAds(parent);

    public void InitAds(IAdsPanelParent parent)
    {
        (m_parentView, m_dailyBonusAd) = (parent, Game.m_dailyBonusAds.GetValidReward());
        m_bIsAdReady = m_adConfig?.CanDisplayAds(AdsController.WatchType.Video) == true;
        RefreshDisplay();
    }

    /// <summary>
    /// Used for the label, the ad call and the payment, so all follow the same rule; it is worked
    /// out from the user's level at each call, and is 0 without an ad.
    /// </summary>
    public int GetNextAdCherryAmount() => m_dailyBonusAd?.GetScaledReward(Game.GetUserLevel()) ?? 0;

    public bool HasAdViewsLeft() => m_adConfig?.CanViewAd() == true;

    public void RefreshDisplay()
    {
        m_panel.Active = m_bIsAdReady;
        m_overlay.Active = !m_bIsAdReady;
        m_button.SetState(m_bIsAdReady, CherryPot.ButtonStyle);
        m_cherryAmountText.SetText($"{GetNextAdCherryAmount()}");
    }

    public void OnClick()
    {
        // HasAdViewsLeft is true only when there is an ad config, which is what makes the
        // null-forgiving access after it hold. Keep it first.
        if (HasAdViewsLeft() && OfflineWarningHelper.RequireOnline() && m_adConfig!.PassesSegmentation())
            m_adConfig.DisplayAd(
                isInterstitial: false,
                OnDisplayComplete,
                ItemConstants.Tokens,
                GetNextAdCherryAmount()
            );
    }

    public void OnDisplayComplete(AdsController.AdShowState state)
    {
        // Only a finished video pays; any other state skips to the reset below.
        if (state == AdsController.AdShowState.Finished)
        {
            Game.Transaction(
                RewardGroup.Of(new Reward(ItemConstants.Tokens, GetNextAdCherryAmount())),
                "ad_view",
                "ad_view",
                out var granted
            );
            RewardScreenView.InstantiateWindowView(granted, ScreenType.VideoAd, null).Show();
        }
        // This check comes after the payment on purpose of order: a window closed during the video
        // still pays, but its destroyed nodes are left alone.
        if (!Exists)
            return;

        if (!HasAdViewsLeft())
            m_parentView?.OnAdsStatusUpdated();
        // The check that runs while waiting brings the next video in.
        m_bIsAdReady = false;
        RefreshDisplay();
    }

    protected override void OnUpdate()
    {
        // The short circuit stops the timer while a video is ready, so it runs down only during a
        // wait.
        if (!m_bIsAdReady && (m_adCheckTimer -= Clock.Delta) <= 0)
            CheckForVideo();
    }

    [Template(Prefab)]
    private static Node Build(DailyBonusVideoPanel view) =>
        DailyCard.Build(
            250,
            ButtonColor.Blue,
            "PX#Free Cherries",
            Ui.Layers(
                Ui.Column(
                        Space.Medium,
                        Kit.Hero("icon/television", 116),
                        Kit.Amount("icon/cherries", size: 44).Into(out view.m_cherryAmountText),
                        Kit.Tag("PX#for a short video")
                    )
                    .Into(out view.m_panel),
                Ui.Column(
                        Space.Large,
                        Kit.Icon("icon/hourglass-not-done", 84).Spinning(2).With(new AdsLoadingView()),
                        Kit.Tag("PX#Looking for a video...")
                    )
                    .Hidden()
                    .Into(out view.m_overlay)
            ),
            Kit.Button("PX#Watch", ButtonColor.Green, view.OnClick).Wide(210).Into(out view.m_button)
        );

    private void CheckForVideo()
    {
        (m_bIsAdReady, m_adCheckTimer) = (
            m_adConfig?.CanDisplayAds(AdsController.WatchType.Video) == true,
            m_kAdCheckInterval
        );
        RefreshDisplay();
    }
}
