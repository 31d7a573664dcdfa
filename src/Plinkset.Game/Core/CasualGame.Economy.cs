/*
 * Creates the payment provider, product catalogue, price sets, offers, stores and VIP controller,
 * and answers the purchase questions that a game may override. Most objects are properties filled
 * by the rows of AddEconomyRows, but m_storeEvents and m_offerSets are looked up in the event
 * registry on each read. The rows depend on the data store and, in part, on the inventory, the
 * user segments and the event depots, all of which must be in place when a factory runs.
 */
namespace Plinkset.Game.Core;

public partial class CasualGame
{
    /// <summary>The level of upgradable store events; a game with a themed spin sale answers its level.</summary>
    public virtual int GetStoreEventLevel() => 0;

    public IAPProducts m_IAPProducts { get; set; } = null!;
    public VIPController m_vipController { get; set; } = null!;
    public TovanPaymentProvider m_paymentProvider { get; set; } = null!;
    public PriceSets m_priceSets { get; set; } = null!;
    public SalesRecordController m_salesRecords { get; set; } = null!;
    public StoreOfferSets m_storeOfferSets { get; set; } = null!;
    public CasualStores m_casualStores { get; set; } = null!;
    public IAPSegments m_iapSegments { get; set; } = null!;
    public LoyaltyCards m_loyaltyCards { get; set; } = null!;
    /// <summary>
    /// Belongs to the event registry, so it has no row in AddEconomyRows.
    /// </summary>
    public StoreEvents m_storeEvents => Events.Get<StoreEvents>();
    public DynamicOffers m_dynamicOffers { get; set; } = null!;
    public DynamicOfferSets m_offerSets => Events.Get<DynamicOfferSets>();
    public LTOs m_ltos { get; set; } = null!;
    public TSOs m_TSOs { get; set; } = null!;

    /// <summary>The factor on a bought quantity of an item.</summary>
    public virtual float GetTotalPurchaseScale(string itemName) =>
        m_vipController.CanApplyPurchaseScale(itemName)
        && m_vipController.GetCurrentVIPTier(useVIPTierBoostEvent: true) is { } tier
            ? tier.PurchaseScaleMultiplier
            : 1;

    protected abstract TovanPaymentProvider CreatePaymentProvider();

    /// <summary>Opens the window of an offer set. A root without offer windows opens none.</summary>
    public virtual bool ShowDynamicOffer(
        DynamicOfferSet set,
        Action<bool>? onPurchaseComplete,
        LTOOpenMethod openMethod
    ) => false;

    /// <summary>Loads the catalogue of products for money, and the purchases that were paid but not granted.</summary>
    protected virtual void QueryIAPData(Action<bool> onComplete) =>
        m_paymentProvider.QueryServer(success =>
        {
            // The failure is logged and also passed on. The step is not registered as critical, so
            // it does not log the player out.
            if (!success)
                Log.Error("Error in payment query");
            onComplete(success);
        });

    /// <summary>Hears of each part of a reward transaction once the inventory has it.</summary>
    protected internal virtual void OnItemsGranted(IReadOnlyDictionary<string, int> deltas) { }

    public Coupons m_coupons { get; set; } = null!;

    protected abstract Coupons CreateCoupons();

    private void AddEconomyRows(CreationTable table)
    {
        // The source order of the rows is not their numeric order: 114 stands before 21. A new row
        // needs a number above those of the rows whose fields it reads.
        table.Register(114, () => m_coupons = CreateCoupons());
        table.Register(21, () => m_salesRecords = new SalesRecordController(this));
        table.Register(30, () => m_paymentProvider = CreatePaymentProvider());
        table.Register(47, () => m_IAPProducts = new IAPProducts(m_dataStoreController));
        table.Register(82, () => m_priceSets = new PriceSets(m_dataStoreController));
        // Takes the segments and the profiler, which rows 38 and 37 fill.
        table.Build(83, () => m_iapSegments = new IAPSegments(m_dataStoreController, m_userSegments, m_userProfiler));
        // Reads m_priceSets and m_iapSegments from the two rows before it. If it ran earlier, it
        // would be handed null and keep working with that.
        table.Register(
            84,
            () =>
                m_dynamicOffers = new DynamicOffers(
                    this,
                    m_priceSets,
                    m_iapSegments,
                    m_dataStoreController,
                    m_dynamicRewardGroups
                )
        );
        table.Register(86, () => m_ltos = new LTOs(this, m_dataStoreController));
        table.Register(87, () => m_TSOs = new TSOs(this, m_dataStoreController));
        table.Register(
            89,
            () => m_loyaltyCards = new LoyaltyCards(this, m_dataStoreController, m_inventory, m_schedules, m_time)
        );
        // The boost events, schedules and goal events come from the registry at the moment this
        // factory runs, so their depots must be available by then. The highest row it needs here
        // among the plain fields is 60, for m_gameSettings.
        table.Register(
            92,
            () =>
                m_vipController = new VIPController(
                    m_dataStoreController,
                    m_features,
                    m_inventory,
                    m_vipTierBoostEvents,
                    m_schedules,
                    m_goalEvents,
                    m_gameSettings
                )
        );
        table.Register(96, () => m_storeOfferSets = new StoreOfferSets(m_dataStoreController, this));
        // Follows row 96, whose offer sets it takes.
        table.Register(97, () => m_casualStores = new CasualStores(m_dataStoreController, m_storeOfferSets, this));
    }
}
