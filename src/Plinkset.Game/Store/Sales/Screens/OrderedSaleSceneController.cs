/*
 * Runs the scene for one ordered sale, from opening through purchases to leaving. Open passes the
 * sale's reference, Initialize turns it back into the sale, and the getters expose its pictures,
 * items and messages. BuySale starts a purchase whose result returns to OnPurchased, which shows
 * the rewards or may lead on to a currency store. MustLeave decides when the scene has to go, for
 * want of a sale or of a connection.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>One ordered sale, shown by the visualiser that its record names.</summary>
public sealed partial class OrderedSaleSceneController : EventSceneController
{
    public const string m_kSceneName = "OrderedSaleEvent";
    public const string m_kParamEventRef = "OrderedSale";

    private OrderedSaleViewController m_viewController = null!;
    private OrderedSale? m_orderedSaleEvent;
    /// <summary>
    /// Set when the offline message is first asked for and not cleared again, so later calls of
    /// MustLeave do not ask twice.
    /// </summary>
    private bool m_isInternetRequiredMessageShowing;

    /// <summary>
    /// The reference travels under m_kParamEventRef, the same key that EventParameter returns.
    /// </summary>
    public static bool Open(OrderedSale sale, string previousScene) =>
        OpenEventScene(m_kSceneName, sale.m_reference, previousScene, m_kParamEventRef);

    protected override string EventParameter => m_kParamEventRef;

    protected override GameEvent? ActiveEvent => m_orderedSaleEvent;

    public OrderedSale? Sale => m_orderedSaleEvent;

    public override void Initialize()
    {
        m_orderedSaleEvent = OpenedEvent<OrderedSales, OrderedSale>();
        // A scene still loading cannot ask for another, so without its sale it comes up and its first frame leads back.
        base.Initialize();
        if (m_orderedSaleEvent is not null)
            AnimateToActiveBackground(Art.Load(GetBackgroundSpritePath()), 0.3f);
    }

    /// <summary>
    /// Gives 0 without a sale; like the getters below, it can be called even when Initialize found
    /// none.
    /// </summary>
    public int GetEventEndTime() => m_orderedSaleEvent?.End() ?? 0;

    public string GetTitleSpritePath() => m_orderedSaleEvent?.HeaderImage ?? "";

    public string GetMuralSpritePath() => m_orderedSaleEvent?.RevealImage ?? "";

    public string GetBackgroundSpritePath() => m_orderedSaleEvent?.BackgroundImage ?? "";

    public int GetSaleCount() => m_orderedSaleEvent?.GetSales().Count ?? 0;

    public OrderedSaleItem? GetSale(int index) => m_orderedSaleEvent?.GetSaleAtIndex(index);

    public string GetCompletionMessage() => m_orderedSaleEvent?.CompletionMessage ?? "";

    public void BuySale(OrderedSaleItem item) =>
        m_orderedSaleEvent?.PurchaseSale(item, (result, rewards) => OnPurchased(item, result, rewards));

    protected override void Leave() => GoToPrevScene();

    /// <summary>The player is told once that the game is offline, and the scene goes when the message does.</summary>
    protected override bool MustLeave()
    {
        if (m_orderedSaleEvent is null)
            return true;
        if (m_isInternetRequiredMessageShowing || Game.IsOnlineAndTimeValid())
            return false;
        m_isInternetRequiredMessageShowing = true;
        // Another such message already open would never call back, so the scene goes at once.
        return !OfflineWarningHelper.ShowInternetRequiredMessage(onHiddenCallback: HandleBackButtonPress);
    }

    private void OnPurchased(OrderedSaleItem item, TovanPurchaseResult result, List<FinalizedReward> rewards)
    {
        // The purchase answers through a callback, which may come after the scene is gone.
        if (!Exists)
            return;
        if (result == TovanPurchaseResult.Success)
        {
            // The view controller's OnPurchased is handed over as a callback here, so it runs
            // after the reward screen, while the path below calls it at once.
            RewardScreenView.InstantiateWindowView(rewards, ScreenType.Default, m_viewController.OnPurchased).Show();
            return;
        }
        m_viewController.OnPurchased();
        if (item.PurchaseType != RDOrderedSaleItem.PurchaseType.Currency)
            return;
        // The price goes along to the store: an item priced at 500 Cash opens the cash store with
        // 500. A currency other than these two opens nothing.
        if (item.CurrencyItem == ItemConstants.Cash)
            Game.lobbyController.ShowImpulseCashStore(item.CurrencyPrice);
        else if (item.CurrencyItem == ItemConstants.Tokens)
            Game.lobbyController.ShowImpulseCherryStore(item.CurrencyPrice);
    }

    [Template("Scenes/" + m_kSceneName)]
    private static Node Build(OrderedSaleSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            OrderedSaleViewController.Build().Into(out scene.m_viewController)
        );
}
