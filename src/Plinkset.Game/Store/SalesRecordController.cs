/*
 * Keeps the player's running offer sets in a fixed number of slots stored as traits on one
 * inventory item. ReserveSalesRecord takes a free slot; the other methods look the set's slot up
 * again by reference and do nothing, or answer null or false, when there is none. Slots() builds
 * the slot objects on demand, so every lookup copes with the inventory not being ready. Times are
 * compared with the game's clock.
 */
namespace Plinkset.Game.Store;

/// <summary>
/// The offer sets that a player runs, one slot each. A slot is free once its record has expired or its offer set has
/// left the reference data.
/// </summary>
public sealed class SalesRecordController(CasualGame game) : TovanController
{
    /// <summary>
    /// Slot indexes run from 0 to 29 and form the start of the trait names, so lowering this would
    /// leave the records in the higher slots unread.
    /// </summary>
    public const int Capacity = 30;

    private SalesRecordV2[]? m_slots;

    public bool IsInitialized() => m_bInitialized;

    // Asked each frame by the running offer sets, so it must not allocate.
    public SalesRecordV2? GetExistingSalesRecord(DynamicOfferSet set)
    {
        if (Slots() is not { } slots)
            return null;
        var reference = set.Reference;
        foreach (var slot in slots)
        {
            // Strictly later than now, the opposite of the test in GetEmptySalesRecord, so a
            // record that expires this very second is already free and no longer found.
            if (slot.GetOfferSetReference() == reference && slot.GetRecordExpiry() > Now)
                return slot;
        }
        return null;
    }

    /// <summary>
    /// Null means either that every slot is taken or that the slots cannot be read yet.
    /// </summary>
    public SalesRecordV2? GetEmptySalesRecord() =>
        Slots()?.FirstOrDefault(slot => slot.GetRecordExpiry() <= Now || !IsKnownOfferSet(slot.GetOfferSetReference()));

    public bool ReserveSalesRecord(
        DynamicOfferSet? set,
        int offerIndex,
        Sale? sale,
        int viewEndTime,
        int recordExpiryTime,
        string source
    )
    {
        // Refuses an offer whose viewing time is already over, so that it does not use up a slot.
        if (set is null || sale is null || GetEmptySalesRecord() is not { } slot || Now >= viewEndTime)
            return false;
        slot.SetOfferSetReference(set.Reference);
        slot.SetSaleReference(sale.Reference());
        slot.SetOfferIndex(offerIndex);
        // The slot may still carry the counts of the set that had it before, so they start again
        // from zero.
        slot.SetPurchaseCount(0);
        slot.SetViewExpiry(viewEndTime);
        slot.SetRecordExpiry(recordExpiryTime);
        slot.SetTriggerSource(source);
        slot.SetLastViewedTime(0);
        slot.SetViewCount(0);
        return true;
    }

    /// <summary>
    /// Moves a running set on to another offer. A null sale keeps the stored sale reference, the
    /// purchase count restarts in any case, and viewExpiry is used only with resetViewData. The
    /// record's own expiry is left alone.
    /// </summary>
    public void UpdateSaleOnRecord(DynamicOfferSet set, int offerIndex, Sale? sale, int viewExpiry, bool resetViewData)
    {
        if (GetExistingSalesRecord(set) is not { } slot)
            return;
        if (sale is not null)
            slot.SetSaleReference(sale.Reference());
        slot.SetOfferIndex(offerIndex);
        slot.SetPurchaseCount(0);
        if (!resetViewData)
            return;
        slot.SetViewExpiry(viewExpiry);
        slot.SetViewCount(0);
        slot.SetLastViewedTime(0);
    }

    public void IncrementPurchaseCount(DynamicOfferSet set) => ChangePurchaseCount(set, 1);

    public void DecrementPurchaseCount(DynamicOfferSet set) => ChangePurchaseCount(set, -1);

    public void RecordSaleView(DynamicOfferSet set)
    {
        if (GetExistingSalesRecord(set) is not { } slot)
            return;
        slot.SetViewCount(slot.GetPopupViewCount() + 1);
        slot.SetLastViewedTime(Now);
    }

    public void RecordRetrigger(DynamicOfferSet set) => GetExistingSalesRecord(set)?.SetRetriggered();

    public bool HasRetriggered(DynamicOfferSet set) => GetExistingSalesRecord(set)?.HasRetriggered() ?? false;

    /// <summary>
    /// A null source matches any. Sets are not checked against the reference data here, so one that
    /// has left it is still listed until its record expires or its slot is reused.
    /// </summary>
    public List<SalesRecordV2> GetActiveRecords(string? source) =>
        [
            .. Slots()
                ?.Where(slot =>
                    slot.GetRecordExpiry() > Now
                    && slot.GetOfferSetReference().Length > 0
                    && (source is null || slot.GetTriggerSource() == source)
                )
                ?? [],
        ];

    /// <summary>
    /// Drops the slot objects so that the next call builds them on the holder the inventory has by
    /// then. View counts and retrigger flags live in those objects and start over with them.
    /// </summary>
    public override void OnDataUpdated() => m_slots = null;

    private int Now => game.GetTime();

    private void ChangePurchaseCount(DynamicOfferSet set, int change)
    {
        if (GetExistingSalesRecord(set) is not { } slot)
            return;
        // Stops at zero, so taking back a purchase from a count of 0 leaves 0.
        slot.SetPurchaseCount(Math.Max(0, slot.GetPurchaseCount() + change));
        game.m_inventory.SendInventory();
    }

    private SalesRecordV2[]? Slots()
    {
        if (!m_bInitialized)
            return null;
        // While the inventory or the holder is missing, m_slots stays null and the next call tries
        // again.
        if (
            m_slots is null
            && game.m_inventory.IsReadyForUse()
            && game.m_inventory.GetItem<SalesRecordHolder>(SalesRecordHolder.ItemName) is { } holder
        )
            m_slots = [.. Enumerable.Range(0, Capacity).Select(index => new SalesRecordV2(holder, index))];
        return m_slots;
    }

    private bool IsKnownOfferSet(string reference) => game.m_offerSets.Get(reference) is not null;
}
