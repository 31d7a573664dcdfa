/*
 * Builds the card from its record, metadata item and schedule, and drives it from two sides.
 * Purchases reach it through TrackLoyaltyPurchase, while Update polls for the end of the period
 * once the inventory is ready.
 */
namespace Plinkset.Game.Economy;

/// <summary>The loyalty card, fed by purchases and reset when its schedule's period ends.</summary>
public sealed class LoyaltyCards(
    CasualGame game,
    DataStoreController dataStore,
    InventoryController inventory,
    EventSchedules schedules,
    TovanTimeController time
) : DepotController<RDLoyaltyCard, LoyaltyCard>(dataStore)
{
    public const string LOYALTY_CARD_FEATURE_GATE = "loyalty_card";

    private const float RESET_CHECK_INTERVAL = 1;

    private float m_resetCheckTimeRemaining;

    /// <summary>The one card that the game uses, or null.</summary>
    public LoyaltyCard? GetCard() => Get(LoyaltyCard.LOYALTY_CARD_REFERENCE);

    public override void Update(float deltaTime)
    {
        if (!inventory.IsReadyForUse())
            return;
        // Starts at zero, so the first ready frame with a positive delta checks at once; later
        // checks come about a second apart.
        m_resetCheckTimeRemaining -= deltaTime;
        if (m_resetCheckTimeRemaining >= 0)
            return;
        m_resetCheckTimeRemaining = RESET_CHECK_INTERVAL;
        GetCard()?.ResetCardIfExpired();
    }

    public void TrackLoyaltyPurchase(IReadOnlyDictionary<string, int> items, float price)
    {
        // The whole price counts once, however many stamps the purchase holds.
        if (items.ContainsKey(LoyaltyCard.STAMP_ITEM))
            GetCard()?.AddSpend(price);
    }

    /// <summary>
    /// Gives null unless the record, the metadata item and the schedule are all found, so callers
    /// use GetCard()?.
    /// </summary>
    protected override LoyaltyCard? Create(string reference) =>
        GetDepot().Get(reference) is { } record
        && inventory.GetItem<LoyaltyCardItem>(LoyaltyCardItem.LOYALTY_CARD_METADATA_ITEM) is { } item
        && schedules.Get(record.schedule) is { } schedule
            ? new(record, item, schedule, game, inventory, time)
            : null;
}
