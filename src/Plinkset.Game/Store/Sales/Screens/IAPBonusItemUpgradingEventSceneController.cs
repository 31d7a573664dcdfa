namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>Explains a store event whose bonus grows with the levels of the themed spin sale that runs beside it.</summary>
public sealed partial class IAPBonusItemUpgradingEventSceneController : PXSceneController
{
    public const string sceneName = "IAPBonusItemUpgradingEventScene";
    public const string PARAM_EVENT_REF = "StoreEvent";
    private const string Background = "Sprites/GamifiedSales/StoreBonus/Background";
    private const float m_bgFadeDuration = 0.3f;

    private IAPBonusItemUpgradingEventViewController m_iapBonusItemUpgradingController = null!;
    private StoreEvent? m_storeBonusEvent;
    private GamifiedSale? m_activeGamifiedSale;

    /// <summary>The upgrading scene while a themed spin sale runs; the cherry store otherwise.</summary>
    public static bool Open(StoreEvent storeEvent, string previousScene)
    {
        var game = Plinkset.Get();
        if (!storeEvent.IsUpgradable() || game.m_gamifiedSales.GetActiveSale() is null)
        {
            game.lobbyController.ShowStoreScene(StoreType.Tokens);
            return true;
        }
        return game.m_sceneManager.LoadScene(
            sceneName,
            null,
            new() { [PARAM_EVENT_REF] = storeEvent.m_reference, [PARAM_PREV_SCENE] = previousScene }
        );
    }

    public bool HasEvent => m_storeBonusEvent is not null && m_activeGamifiedSale is not null;

    public override void Initialize()
    {
        m_storeBonusEvent = Game.m_storeEvents.Get(Parameter<string>(PARAM_EVENT_REF));
        if (m_storeBonusEvent is null)
            Log.Error("Store Event reference is invalid");
        m_activeGamifiedSale = Game.m_gamifiedSales.GetActiveSale();
        if (m_activeGamifiedSale is null)
            Log.Error("No active gamified sale");
        base.Initialize();
        AnimateToActiveBackground(Art.Load(Background), m_bgFadeDuration);
    }

    public override void HandleBackButtonPress()
    {
        if (!BeginExit())
            return;
        // Back where the player came from, as from every event; the lobby when that is unknown.
        GoToScene(GetPrevSceneName() ?? Game.lobbyController.GetLastLobbyScene());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsExiting)
            return;
        if (MustLeaveEventScene(HasEvent))
            HandleBackButtonPress();
    }

    public StoreEvent? GetStoreEvent() => m_storeBonusEvent;

    public string GetDisplayName() => m_storeBonusEvent?.Title ?? "";

    public int GetEventEnd() => m_storeBonusEvent?.GetSchedule()?.End() ?? 0;

    public float GetEventMultiplier() => m_storeBonusEvent?.GetItemMultiplier() ?? 1;

    public List<ItemView> GetBonusItems() => m_storeBonusEvent?.GetAllVisualizerItems() ?? [];

    public int GetEventLevel() => m_storeBonusEvent?.GetEventLevel() ?? 0;

    public int GetVisibleNodesPerLevel() =>
        m_activeGamifiedSale is { } sale ? sale.GetNodesPerLevel() + sale.GetFakeHeadStart() : 0;

    /// <summary>How far the sale's current level is, head start and all.</summary>
    public float GetLevelProgress() =>
        GetVisibleNodesPerLevel() is > 0 and var nodes ? (float)m_activeGamifiedSale!.GetCurrentNode() / nodes : 0;

    public string GetActiveGamifiedSaleHudIcon() => m_activeGamifiedSale?.GetHudIcon()?.m_iconPath ?? "";

    public string GetActiveGamifiedSaleDisplayName() => m_activeGamifiedSale?.GetTitle() ?? "";

    public bool IsGamifiedSaleComplete() => m_activeGamifiedSale?.IsComplete() ?? false;

    [Template("Scenes/" + sceneName)]
    private static Node Build(IAPBonusItemUpgradingEventSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            IAPBonusItemUpgradingEventViewController.Build().Into(out scene.m_iapBonusItemUpgradingController)
        );
}
