/*
 * Offers extra ball calls as a page with a near-bingo count and a buy button. Configure must come
 * first: it chooses between the cherry and the store button and wraps the chosen one in an
 * ExtraCallPurchase. A press pauses the round's countdown and starts that purchase, which is given
 * OnPurchaseFlowExit to resume the countdown and turn the buttons green again.
 * OnExtraCallsPurchased reports the outcome, and success plays a glow and a burst before the owner
 * is asked to remove the page.
 */
namespace Plinkset.Game.Round.Screens.Panels;

/// <summary>The offer of a few more balls, beside the cards.</summary>
public sealed class SidePanelExtraCallsView : Behaviour
{
    private PXText m_HeaderText = null!;
    private PXText m_BingoCountText = null!;
    private PXText m_BingoText = null!;
    private PXUIButton m_CurrencyButton = null!;
    private PXUIButton m_IAPCurrencyButton = null!;
    private Node m_freeCall = null!;
    private Node m_glow = null!;
    private Node m_burst = null!;
    private ExtraCallPurchase m_purchase = null!;
    private GameViewController m_gameViewController = null!;
    private Action onPanelHidden = null!;

    public static Node Build()
    {
        var view = new SidePanelExtraCallsView();
        var balls = Ui.Box(
            170,
            130,
            Kit.Sunburst(200),
            Kit.Ball("?", ButtonColor.Red, 64).Moved(-50, -18).Bobbing(5, 1.5f),
            Kit.Ball("?", ButtonColor.Blue, 64).Moved(50, -18).Bobbing(5, 1.9f),
            Kit.Ball("?", ButtonColor.Amber, 82).Moved(0, 10).Bobbing(6, 1.7f)
        );
        var offer = Ui.Column(
            Space.Medium,
            Kit.Number(size: 27).Into(out view.m_HeaderText),
            balls,
            Kit.Well(
                    Kit.Caption("PX#One call away from"),
                    Kit.Banner(size: 58).Into(out view.m_BingoCountText),
                    Kit.Heading().Into(out view.m_BingoText)
                )
                .Padded(Space.Small)
                .FillWidth(),
            Ui.Layers(
                    Kit.Button("", ButtonColor.Green, view.ButtonClicked, "icon/cherries")
                        .Named("BuyExtraCalls")
                        .Into(out view.m_CurrencyButton),
                    Kit.Button("", ButtonColor.Green, view.ButtonClicked)
                        .Named("BuyExtraCallsInStore")
                        .Hidden()
                        .Into(out view.m_IAPCurrencyButton)
                )
                .Pulsing(0.05f),
            Kit.Chip("PX#FREE").Into(out view.m_freeCall)
        );
        // Only the offer is scaled to fit. The glow and burst are its siblings, so they keep their
        // own sizes, and they stay hidden until a purchase succeeds.
        return Ui.Page(
                offer.Wide(SidePanelController.ContentWidth).ScaledToFit(),
                Kit.Glow(340).Hidden().Into(out view.m_glow),
                Kit.Shape(new Sunburst(Color.White)).Sized(380).Hidden().Into(out view.m_burst)
            )
            .With(view);
    }

    public void Configure(
        int callCount,
        int bingoCount,
        int cherryCost,
        LegacyStoreItem? extraCallsStoreItem,
        bool extraCallsByIAP,
        bool freeExtraCalls,
        GameViewController gameViewController,
        Action hidePanelCallback
    )
    {
        m_gameViewController = gameViewController;
        onPanelHidden = hidePanelCallback;
        UpdateNearBingoCount(bingoCount);
        // Both buttons share one place in the layout, so exactly one of them may be active.
        m_IAPCurrencyButton.Node.Active = extraCallsByIAP;
        m_CurrencyButton.Node.Active = !extraCallsByIAP;
        // Prices are finished text, not localization keys, hence localized: false.
        if (extraCallsByIAP)
            m_IAPCurrencyButton.SetText(ExtraCallPurchase.FormattedPrice(extraCallsStoreItem), localized: false);
        else
            m_CurrencyButton.SetText(cherryCost.ToString(), localized: false);
        // The purchase must get the button that was just made visible, so the same flag chooses it
        // here.
        m_purchase = new ExtraCallPurchase(
            gameViewController,
            extraCallsByIAP ? m_IAPCurrencyButton : m_CurrencyButton,
            extraCallsByIAP,
            PXButtonColor.PXButtonColors.Grey,
            OnPurchaseFlowExit
        );
        m_HeaderText.SetText($"{callCount} Extra Calls");
        m_glow.Active = m_burst.Active = false;
        // The free chip is only an addition. The button keeps the price set above.
        m_freeCall.Active = freeExtraCalls;
    }

    /// <summary>
    /// Configure calls this for the first figure, and the side panel again whenever the count
    /// changes. Only 1 takes the singular, so 0 reads "0 Bingos".
    /// </summary>
    public void UpdateNearBingoCount(int nearBingoCount)
    {
        m_BingoCountText.SetText(nearBingoCount.ToString());
        m_BingoText.SetText(nearBingoCount == 1 ? "Bingo" : "Bingos");
    }

    public void OnExtraCallsPurchased(bool bWasPurchased)
    {
        // The purchase is finished for either outcome. After a failure the page stays, so the
        // offer can be tried again.
        m_purchase.Finish(bWasPurchased);
        if (!bWasPurchased)
            return;
        // Both effects start together, but only the burst's fade carries HidePanel, so one
        // purchase asks for the page's removal once.
        foreach (var effect in (ReadOnlySpan<Node>)[m_glow, m_burst])
        {
            effect.Active = true;
            TovanAnim
                .Get()
                .FadeInOut(
                    effect,
                    Color.White.WithAlpha(0),
                    Color.White,
                    1.2f,
                    1,
                    effect == m_burst ? HidePanel : null
                );
            TovanAnim.Get().Scale(effect, Vector2.Zero, Vector2.One, 1, curveType: TovanAnimEaseType.EaseOutQuad);
        }
    }

    private void ButtonClicked()
    {
        // Each pause here is paired with the resume in OnPurchaseFlowExit. Without that, the
        // countdown would stay paused after the purchase flow.
        PauseGameCountdown();
        m_purchase.Start(fromPopup: false);
    }

    /// <summary>Either buy button may have been the one pressed.</summary>
    public void OnPurchaseFlowExit()
    {
        ResumeGameCountdown();
        m_CurrencyButton.SetState(true, PXButtonColor.PXButtonColors.Green);
        m_IAPCurrencyButton.SetState(true, PXButtonColor.PXButtonColors.Green);
    }

    /// <summary>
    /// The owner does the hiding, because the page must also leave its list and the carousel must
    /// turn to another one.
    /// </summary>
    public void HidePanel() => onPanelHidden();

    public void PauseGameCountdown() => m_gameViewController.PauseGameCountdown();

    public void ResumeGameCountdown() => m_gameViewController.ResumeGameCountdown();
}
