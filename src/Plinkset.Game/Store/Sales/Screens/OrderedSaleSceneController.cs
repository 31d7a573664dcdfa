using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>One ordered sale, shown by the visualiser that its record names.</summary>
public sealed partial class OrderedSaleSceneController : PXSceneController
{
    public const string m_kSceneName = "OrderedSaleEvent";
    public const string m_kParamEventRef = "OrderedSale";

    private OrderedSaleViewController m_viewController = null!;
    private OrderedSale? m_orderedSaleEvent;
    private bool m_isInternetRequiredMessageShowing;

    public static bool Open(OrderedSale sale, string previousScene) =>
        Plinkset
            .Get()
            .m_sceneManager.LoadScene(
                m_kSceneName,
                null,
                new() { [PARAM_PREV_SCENE] = previousScene, [m_kParamEventRef] = sale.m_reference }
            );

    public OrderedSale? Sale => m_orderedSaleEvent;

    public override void Initialize()
    {
        m_orderedSaleEvent = Game.m_orderedSales.Get(Parameter<string>(m_kParamEventRef));
        if (m_orderedSaleEvent is null)
            return;
        base.Initialize();
        AnimateToActiveBackground(Art.Load(m_orderedSaleEvent.BackgroundImage), 0.3f);
    }

    public int GetEventEndTime() => m_orderedSaleEvent?.End() ?? 0;

    public string GetTitleSpritePath() => m_orderedSaleEvent?.HeaderImage ?? "";

    public string GetMuralSpritePath() => m_orderedSaleEvent?.RevealImage ?? "";

    public int GetSaleCount() => m_orderedSaleEvent?.GetSales().Count ?? 0;

    public OrderedSaleItem? GetSale(int index) => m_orderedSaleEvent?.GetSaleAtIndex(index);

    public string GetCompletionMessage() => m_orderedSaleEvent?.CompletionMessage ?? "";

    public void BuySale(OrderedSaleItem item) =>
        m_orderedSaleEvent?.PurchaseSale(item, (result, rewards) => OnPurchased(item, result, rewards));

    public override void HandleBackButtonPress()
    {
        if (!BeginExit())
            return;
        GoToPrevScene();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsExiting)
            return;
        if (m_orderedSaleEvent is null)
            HandleBackButtonPress();
        else if (!m_isInternetRequiredMessageShowing && MustLeaveOffline())
        {
            m_isInternetRequiredMessageShowing = true;
            HandleBackButtonPress();
        }
    }

    private void OnPurchased(OrderedSaleItem item, TovanPurchaseResult result, List<FinalizedReward> rewards)
    {
        if (!Exists)
            return;
        if (result == TovanPurchaseResult.Success)
        {
            RewardScreenView.InstantiateWindowView(rewards, ScreenType.Default, m_viewController.OnPurchased).Show();
            return;
        }
        m_viewController.OnPurchased();
        if (item.PurchaseType != RDOrderedSaleItem.PurchaseType.Currency)
            return;
        if (item.CurrencyItem == ItemConstants.Cash)
            Game.lobbyController.ShowImpulseCashStore();
        else if (item.CurrencyItem == ItemConstants.Tokens)
            Game.lobbyController.ShowImpulseCherryStore();
    }

    [Template("Scenes/" + m_kSceneName)]
    private static Node Build(OrderedSaleSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            OrderedSaleViewController.Build().Into(out scene.m_viewController)
        );
}
