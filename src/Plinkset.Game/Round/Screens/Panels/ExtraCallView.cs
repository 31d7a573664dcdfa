/*
 * Offers extra calls in a window over the screen. Build lays it out hidden, and Setup must follow,
 * since it creates the ExtraCallPurchase that the buy button and the result methods use. OnShow
 * then opens the window; buying, declining or running out of time closes it. The result of a
 * purchase arrives through OnExtraCallsPurchased, after PurchaseExtraCalls has already hidden the
 * window.
 */
namespace Plinkset.Game.Round.Screens.Panels;

/// <summary>The offer of extra calls for money, over the whole screen, with what still lies on the cards.</summary>
public sealed class ExtraCallView : Behaviour
{
    private Node m_itemContainer = null!;
    private SecondsLabel m_TimeLeftText = null!;
    private PXText m_bingoCount = null!;
    private PXText m_extraCallText = null!;
    private PXUIButton m_IAPCurrencyButton = null!;
    private PXText m_priceLabel = null!;
    private PXText m_notice = null!;
    private GameViewController m_gameViewController = null!;
    private ExtraCallPurchase m_purchase = null!;
    private Dictionary<string, int> m_undaubedRewards = [];

    public static Node Build()
    {
        var view = new ExtraCallView();
        var window = Kit.Window(
            "PX#So close!",
            null,
            Kit.Title().Into(out view.m_extraCallText),
            Kit.Banner(size: 46).Into(out view.m_bingoCount),
            Ui.Grid(5, Space.Small).Into(out view.m_itemContainer),
            Kit.Timer().Into(out Label seconds),
            Ui.Row(
                Space.Large,
                Kit.Button("PX#No thanks", ButtonColor.Blue, view.OnRoundEndedPressed),
                Kit.Button("", ButtonColor.Green, view.PurchaseExtraCalls)
                    .Named("BuyFromPopup")
                    .Into(out view.m_IAPCurrencyButton)
            ),
            StoreNotice.Build(out view.m_priceLabel, out view.m_notice)
        );
        view.m_TimeLeftText = new SecondsLabel(seconds);
        return Ui.Page(Kit.Dim(), Ui.Page(window).PoppingIn()).Hidden().With(view);
    }

    public void Setup(
        GameController gameController,
        GameViewController gameViewController,
        LegacyStoreItem? extraCallStoreItem
    )
    {
        m_gameViewController = gameViewController;
        // No exit action is passed, so a failed purchase ends with the screen's countdown resumed
        // and this button enabled again.
        m_purchase = new ExtraCallPurchase(gameViewController, m_IAPCurrencyButton, costsMoney: true);
        m_IAPCurrencyButton.SetText(ExtraCallPurchase.FormattedPrice(extraCallStoreItem), localized: false);
        StoreNotice.Fill(m_priceLabel, m_notice);
        m_undaubedRewards = gameController.GetUndaubedRewards();
        foreach (var (icon, quantity) in m_undaubedRewards)
        {
            // The count in the name is read after the tile has been added, so the names start at
            // ExtraCallItem_1.
            var tile = m_itemContainer.AddChild(Kit.RewardTile("", quantity.ToString("N0"), 88));
            tile.Named("ExtraCallItem_" + m_itemContainer.Children.Count).Find<PXDynamicImage>()!.SetBaseSprite(icon);
        }

        var calls = gameController.m_gameConfig.m_availableExtraCalls;
        m_extraCallText.SetText("Get " + calls + (calls > 1 ? " Extra Calls?" : " Extra Call?"));
        // With 3 bingos near, this reads "3 Bingos"; with none, the last arm gives a lead-in to
        // the rewards instead of a count.
        m_bingoCount.SetText(
            gameController.GetNearBingoCount() switch
            {
                > 1 and var count => count + " Bingos",
                1 => "1 Bingo",
                _ => "Up to:",
            }
        );
    }

    public void OnShow() => Node.Active = true;

    public void OnHide() => Node.Active = false;

    public void UpdateTimeLeft(float timeLeft)
    {
        // The test below relies on negative zero: -0.2 rounds to -0, which IsNegative reports as
        // negative although -0 < 0 is false. Exactly 0 leaves the window open.
        m_TimeLeftText.Show(timeLeft);
        // Any time past the end, even a fraction that still reads 0s, closes the offer.
        if (float.IsNegative(MathF.Round(timeLeft, MidpointRounding.ToEven)))
            OnHide();
    }

    public void OnExtraCallsPurchased(bool bWasPurchased) => m_purchase.Finish(bWasPurchased);

    public void PurchaseExtraCalls()
    {
        // Start locks the button, opens the pending window and asks the screen for the purchase;
        // only then does the offer disappear.
        m_purchase.Start(fromPopup: true);
        OnHide();
    }

    public void OnPurchaseFlowExit() => m_purchase.OnPurchaseFlowExit();

    public void OnRoundEndedPressed()
    {
        m_gameViewController.OnRoundEndButtonClick();
        OnHide();
    }
}
