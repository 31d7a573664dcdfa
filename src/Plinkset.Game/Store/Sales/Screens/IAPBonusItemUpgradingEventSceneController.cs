/*
 * Looks up the store event and the running themed spin sale, and answers the view's questions from
 * the two. Open decides whether this scene or the cherry store is shown. Initialize then finds
 * both events and hands over to the base class, and the view controller built here reads the
 * results through the getters. ActiveEvent is null unless both were found, and the getters fall
 * back to neutral values when an event is missing.
 */
namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>Explains a store event whose bonus grows with the levels of the themed spin sale that runs beside it.</summary>
public sealed partial class IAPBonusItemUpgradingEventSceneController : EventSceneController
{
    public const string sceneName = "IAPBonusItemUpgradingEventScene";
    /// <summary>
    /// Hides the base class's constant of the same name, so EventParameter below has to return this
    /// one; Open passes the event's reference under the same key.
    /// </summary>
    public new const string PARAM_EVENT_REF = "StoreEvent";
    private const string Background = "Sprites/GamifiedSales/StoreBonus/Background";
    private const float m_bgFadeDuration = 0.3f;

    private IAPBonusItemUpgradingEventViewController m_iapBonusItemUpgradingController = null!;
    private StoreEvent? m_storeBonusEvent;
    private GamifiedSale? m_activeGamifiedSale;

    /// <summary>The upgrading scene while a themed spin sale runs; the cherry store otherwise.</summary>
    public static bool Open(StoreEvent storeEvent, string previousScene)
    {
        var game = Plinkset.Get();
        // Both conditions are needed: the event must be upgradable and a sale must be running, as
        // the sale is what the scene reports on.
        if (!storeEvent.IsUpgradable() || game.Events.Get<GamifiedSales>().GetActiveSale() is null)
        {
            game.lobbyController.ShowStoreScene(StoreType.Tokens);
            return true;
        }
        return OpenEventScene(sceneName, storeEvent.m_reference, previousScene, PARAM_EVENT_REF);
    }

    protected override string EventParameter => PARAM_EVENT_REF;

    // The bonus grows with the sale's levels, so without the sale there is nothing to show.
    protected override GameEvent? ActiveEvent => m_activeGamifiedSale is null ? null : m_storeBonusEvent;

    public override void Initialize()
    {
        // Both events are looked up before base.Initialize, because ActiveEvent depends on both
        // fields. A missing one is logged and initialization still goes on.
        m_storeBonusEvent = OpenedEvent<StoreEvents, StoreEvent>();
        if (m_storeBonusEvent is null)
            Log.Error("Store Event reference is invalid");
        m_activeGamifiedSale = Game.Events.Get<GamifiedSales>().GetActiveSale();
        if (m_activeGamifiedSale is null)
            Log.Error("No active gamified sale");
        base.Initialize();
        AnimateToActiveBackground(Art.Load(Background), m_bgFadeDuration);
    }

    protected override void Leave() => GoToScene(Game.lobbyController.GetLastLobbyScene());

    public StoreEvent? GetStoreEvent() => m_storeBonusEvent;

    public string GetDisplayName() => m_storeBonusEvent?.Title ?? "";

    /// <summary>
    /// Without a store event the multiplier is a neutral 1, just as the level falls back to 0 and
    /// the item list to an empty one.
    /// </summary>
    public float GetEventMultiplier() => m_storeBonusEvent?.GetItemMultiplier() ?? 1;

    public List<ItemView> GetBonusItems() => m_storeBonusEvent?.GetAllVisualizerItems() ?? [];

    public int GetEventLevel() => m_storeBonusEvent?.GetEventLevel() ?? 0;

    /// <summary>
    /// The head start counts as extra nodes: 8 per level and a head start of 2 make 10.
    /// GetLevelProgress divides by this count, so at node 5 it gives 0.5, and it answers 0 when the
    /// count is 0.
    /// </summary>
    public int GetVisibleNodesPerLevel() =>
        m_activeGamifiedSale is { } sale ? sale.GetNodesPerLevel() + sale.GetFakeHeadStart() : 0;

    /// <summary>How far the sale's current level is, head start and all.</summary>
    public float GetLevelProgress() =>
        GetVisibleNodesPerLevel() is > 0 and var nodes ? (float)m_activeGamifiedSale!.GetCurrentNode() / nodes : 0;

    public string GetActiveGamifiedSaleHudIcon() => m_activeGamifiedSale?.GetHudIcon()?.m_iconPath ?? "";

    public string GetActiveGamifiedSaleDisplayName() => m_activeGamifiedSale?.GetTitle() ?? "";

    public bool IsGamifiedSaleComplete() => m_activeGamifiedSale?.IsComplete() ?? false;

    /// <summary>
    /// Takes the scene as an argument so that Into can store the view controller in the scene's own
    /// field while the page is built.
    /// </summary>
    [Template("Scenes/" + sceneName)]
    private static Node Build(IAPBonusItemUpgradingEventSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            IAPBonusItemUpgradingEventViewController.Build().Into(out scene.m_iapBonusItemUpgradingController)
        );
}
