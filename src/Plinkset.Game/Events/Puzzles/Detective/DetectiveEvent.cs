/*
 * Joins the event's data, art and object sets with the player's saved progress and the energy and
 * clues in the inventory. The constructor resolves what the records refer to, and the lobby
 * members read from that. m_currentLevel holds the drawn level, and null makes CurrentLevel draw
 * on its next read. A new iteration calls Reset, which clears the progress, sets the clues and
 * drops the draw, while OnAdvanced drops it only if the saved number has moved before the level
 * started.
 */
namespace Plinkset.Game.Events.Puzzles.Detective;

/// <summary>A hidden-object event: energy buys a timed search of a scene, and each target found pays at once.</summary>
public sealed partial class DetectiveEvent : GameEventChild
{
    /// <summary>
    /// Wrong taps that start a cooldown; finds in between do not set the count back.
    /// </summary>
    public const int SPAM_THRESHOLD = 3;
    /// <summary>
    /// Seconds added to the server time when a cooldown starts.
    /// </summary>
    public const int SPAM_COOLDOWN = 2;
    public const int MAX_LOOPS = 100;
    public const int MAX_TARGETS_SHOWN = 3;
    private const string EventSource = "detective_event";

    private readonly RDDetectiveEvent m_event;
    private readonly RDDetectiveData m_detectiveData;
    private readonly RDDetectiveArt m_art;
    private readonly IAPProducts m_iapProducts;
    /// <summary>
    /// Either set may be null; it then adds no objects to a draw.
    /// </summary>
    private readonly RDDetectiveObjectSet? m_globalObjectSet;
    private readonly RDDetectiveObjectSet? m_eventObjectSet;
    private readonly IAPProduct? m_clueIAP;
    private readonly RewardGroups m_rewardGroups;
    private readonly CurrencyScale? m_currencyScale;
    private Level? m_currentLevel;
    /// <summary>
    /// The number the kept level was drawn for, which may differ from the saved one after a load.
    /// </summary>
    private int m_currentLevelNumber;

    public DetectiveEvent(
        RDDetectiveEvent record,
        RDDetectiveData data,
        RDDetectiveArt art,
        RDDetectiveObjectSet? globalSet,
        RDDetectiveObjectSet? eventSet,
        IEventDepotController depot,
        RewardGroups rewardGroups,
        IAPProducts iapProducts,
        CurrencyScales currencyScales
    )
        : base(record, depot)
    {
        m_event = record;
        m_detectiveData = data;
        m_art = art;
        m_globalObjectSet = globalSet;
        m_eventObjectSet = eventSet;
        m_rewardGroups = rewardGroups;
        m_iapProducts = iapProducts;
        m_currencyScale = currencyScales.Get(data.currencyScale);
        // The invalid cost marks clues that are not sold: no product is looked up, and HasClueIAP
        // stays false.
        m_clueIAP = data.clueIAPCost == RDIAPProduct.CurrencyCost.invalid ? null : iapProducts.Get(data.clueIAPCost);
        UseIconAndOwnBanner(art.hudIcon);
    }

    public string PrefabBundle => m_art.prefabBundle ?? "";
    public string PrefabPath => m_art.prefabPath ?? "";
    public string BackgroundPath => m_art.backgroundPath ?? "";
    public string StoryPopupPath => m_art.storyPopupPath ?? "";
    public int StartingClues => m_detectiveData.startingClues;
    public bool AreCluesFree => m_detectiveData.freeClues;
    public bool Looping => m_detectiveData.looping;

    // Read from the data, so that a look from the lobby draws no level.
    public int LevelEnergyCost => LevelData(GetCurrentLevelNumber())?.energyCost ?? 0;

    public override bool m_showInGameFlowWhenActionable => true;

    public override int GetNotificationCount() => base.GetNotificationCount() + (CanPurchaseWithCurrency() ? 1 : 0);

    public override bool DownloadAssetBundles()
    {
        // Asked for all three every time, so that each one missing is queued.
        var prefab = DownloadAssetBundle(m_art.prefabBundle);
        var global = DownloadAssetBundle(m_globalObjectSet?.assetBundle);
        var own = DownloadAssetBundle(m_eventObjectSet?.assetBundle);
        // Calling the three inside this expression would let a false one skip those after it.
        return prefab && global && own;
    }

    public override string GetEventPanelIcon() => m_hudIcon?.m_iconPath ?? "";

    public override string GetEventPanelMessage() => IsActive() ? base.GetEventPanelMessage() : "Event Ended";

    /// <summary>
    /// The cast keeps the fraction: 5 energy towards a cost of 20 gives 0.25. The value is not
    /// capped, so 30 gives 1.5, and a cost of 0 gives 0 without dividing.
    /// </summary>
    public override float GetEventPanelProgress() =>
        LevelEnergyCost > 0 ? (float)GetCurrencyQuantity() / LevelEnergyCost : 0;

    public override string GetTitle() => m_event.eventName ?? "";

    public override string GetBackgroundImage() => BackgroundPath;

    /// <summary>
    /// Built once and then kept. Without an icon it stays null, and the next call tries again.
    /// </summary>
    public override LobbyBanner? GetLobbyBanner() =>
        m_lobbyBanner ??= m_hudIcon is null
            ? null
            : new LobbyBanner(
                m_reference,
                BannerLayouts.LargeImageCenter,
                m_hudIcon.m_iconPath,
                "",
                "ScriptableObjects/Themes/LobbyBanners/Red",
                sortOrder: -1,
                maxShowCount: 100,
                GetTitle(),
                "",
                "",
                m_parentEvent is { } parent ? "Only on " + parent.GetTitle() : "View Event",
                useCustomBackground: false,
                showTimer: true,
                location: 0,
                imageType: 1,
                backgroundImageType: 1,
                time: m_game.m_time,
                disableBgOffset: false
            );

    /// <summary>
    /// Null when the data names no distributor; otherwise the base's references come first, then
    /// this one.
    /// </summary>
    protected override IReadOnlyList<string>? GetTileDistributorReferences() =>
        string.IsNullOrEmpty(m_detectiveData.tileDistributor)
            ? null
            : [.. base.GetTileDistributorReferences() ?? [], m_detectiveData.tileDistributor];

    protected override LinkedEventData? GetBoosterLink() =>
        Link(m_game.m_boosterEvents.Get(m_event.linkedBooster), m_detectiveData.boosterlinkData);

    protected override LinkedEventData? GetStoreEventLink() =>
        Link(m_game.m_storeEvents.Get(m_event.linkedStoreEvent), m_detectiveData.storelinkData);

    protected override LinkedEventData? GetOfferSetLink() =>
        Link(m_game.m_offerSets.Get(m_event.linkedOfferSet), m_detectiveData.offerSetlinkData);

    /// <summary>
    /// GetSavedData casts to this same type, so the two must change together.
    /// </summary>
    protected override GameEventMetaItem? CreateMetadataItem() => GetMetaItem<DetectiveInventoryItem>();

    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        base.OnIterationChanged(newIteration, lastIteration);
        Reset();
    }

    // A load may bring another level from the server; a level under way is kept.
    protected override void OnAdvanced()
    {
        // An end time of 0 marks a level not yet started, the only kind that may be dropped for a
        // new number.
        if (m_currentLevel is { m_endTime: 0 } && m_currentLevelNumber != GetCurrentLevelNumber())
            m_currentLevel = null;
    }

    /// <summary>
    /// Null without a saved item, so callers fall back to a default, such as level 0.
    /// </summary>
    public DetectiveInventoryItem? GetSavedData() => GetMetadataItem() as DetectiveInventoryItem;

    /// <summary>
    /// Includes the iteration, so the value changes when the event comes round again.
    /// </summary>
    public string GetTXSeq() => m_reference + GetIteration().AsString();

    public int GetCurrencyQuantity() => m_game.m_inventory.QuantityOfItem(DetectiveEvents.ENERGY_CURRENCY);

    public int GetClueQuantity() => m_game.m_inventory.QuantityOfItem(DetectiveEvents.CLUE_CURRENCY);

    /// <summary>
    /// Exactly enough counts: a cost of 10 is covered by 10 energy, and a cost of 0 by none at all.
    /// </summary>
    public bool CanPurchaseWithCurrency() => GetCurrencyQuantity() >= LevelEnergyCost;

    /// <summary>
    /// False without a saved item; Reset sets the flag on a saved one.
    /// </summary>
    public bool IsFirstVisit() => GetSavedData()?.GetFirstVisit() ?? false;

    public void RecordVisit()
    {
        // Writes only while the flag is set, so later visits leave the item untouched.
        if (GetSavedData() is { } item && item.GetFirstVisit())
            item.SetFirstVisit(false);
    }

    /// <summary>The new iteration starts at the first level, with the starting clues and no energy.</summary>
    public void Reset()
    {
        GetSavedData()?.Reset();
        var inventory = m_game.m_inventory;
        // A signed change brings the count to the starting number: with 3 starting clues, 5 left
        // gives -2 and 1 left gives 2. A change of 0 makes no transaction.
        var change = StartingClues - GetClueQuantity();
        if (change != 0)
            inventory.Transaction(DetectiveEvents.CLUE_CURRENCY, change, EventSource, "rollover");
        inventory.ClearItem(DetectiveEvents.ENERGY_CURRENCY, EventSource, "rollover");
        // Drawn again when next wanted: a reset during the load should take no draws from the game's generator.
        m_currentLevel = null;
    }
}
