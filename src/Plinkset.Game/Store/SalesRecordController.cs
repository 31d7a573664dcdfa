namespace Plinkset.Game.Store;

/// <summary>
/// The offer sets that a player runs, one slot each. A slot is free once its record has expired or its offer set has
/// left the reference data.
/// </summary>
public sealed class SalesRecordController(CasualGame game) : TovanController
{
    public const int Capacity = 30;

    private SalesRecordV2[]? m_slots;

    public bool IsInitialized() => m_bInitialized;

    // Asked each frame by the running offer sets, so it must not allocate.
    public SalesRecordV2? GetExistingSalesRecord(string offerSetReference)
    {
        if (Slots() is not { } slots)
            return null;
        foreach (var slot in slots)
        {
            if (slot.GetOfferSetReference() == offerSetReference && slot.GetRecordExpiry() > Now)
                return slot;
        }
        return null;
    }

    public SalesRecordV2? GetEmptySalesRecord() =>
        Slots()?.FirstOrDefault(slot => slot.GetRecordExpiry() <= Now || !IsKnownOfferSet(slot.GetOfferSetReference()));

    public bool ReserveSalesRecord(
        string? offerSetReference,
        int offerIndex,
        string? saleReference,
        int viewEndTime,
        int recordExpiryTime,
        string source
    )
    {
        if (
            string.IsNullOrEmpty(offerSetReference)
            || string.IsNullOrEmpty(saleReference)
            || Now >= viewEndTime
            || GetEmptySalesRecord() is not { } slot
        )
            return false;
        slot.SetOfferSetReference(offerSetReference);
        slot.SetSaleReference(saleReference);
        slot.SetOfferIndex(offerIndex);
        slot.SetPurchaseCount(0);
        slot.SetViewExpiry(viewEndTime);
        slot.SetRecordExpiry(recordExpiryTime);
        slot.SetTriggerSource(source);
        slot.SetLastViewedTime(0);
        slot.SetViewCount(0);
        return true;
    }

    public void UpdateSaleOnRecord(
        string offerSetReference,
        int offerIndex,
        string? saleReference,
        int viewExpiry,
        bool resetViewData
    )
    {
        if (GetExistingSalesRecord(offerSetReference) is not { } slot)
            return;
        if (saleReference is not null)
            slot.SetSaleReference(saleReference);
        slot.SetOfferIndex(offerIndex);
        slot.SetPurchaseCount(0);
        if (!resetViewData)
            return;
        slot.SetViewExpiry(viewExpiry);
        slot.SetViewCount(0);
        slot.SetLastViewedTime(0);
    }

    public void IncrementPurchaseCount(string offerSetReference) => ChangePurchaseCount(offerSetReference, 1);

    public void DecrementPurchaseCount(string offerSetReference) => ChangePurchaseCount(offerSetReference, -1);

    public void RecordSaleView(string offerSetReference)
    {
        if (GetExistingSalesRecord(offerSetReference) is not { } slot)
            return;
        slot.SetViewCount(slot.GetPopupViewCount() + 1);
        slot.SetLastViewedTime(Now);
    }

    public void RecordRetrigger(string offerSetReference) =>
        GetExistingSalesRecord(offerSetReference)?.SetRetriggered();

    public bool HasRetriggered(string offerSetReference) =>
        GetExistingSalesRecord(offerSetReference)?.HasRetriggered() ?? false;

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

    public override void OnDataUpdated() => m_slots = null;

    private int Now => game.GetTime();

    private void ChangePurchaseCount(string offerSetReference, int change)
    {
        if (GetExistingSalesRecord(offerSetReference) is not { } slot)
            return;
        slot.SetPurchaseCount(Math.Max(0, slot.GetPurchaseCount() + change));
        game.m_inventory.SendInventory();
    }

    private SalesRecordV2[]? Slots()
    {
        if (!m_bInitialized)
            return null;
        if (
            m_slots is null
            && game.m_inventory.IsReadyForUse()
            && game.m_inventory.GetItem<SalesRecordHolder>(SalesRecordHolder.ItemName) is { } holder
        )
            m_slots = [.. Enumerable.Range(0, Capacity).Select(index => new SalesRecordV2(holder, index))];
        return m_slots;
    }

    private bool IsKnownOfferSet(string reference) =>
        game.m_dataStoreController.GetBaseStoreData().GetDepotByClass(nameof(RDDynamicOfferSet))
            is DepotEntity<RDDynamicOfferSet> depot
        && depot.Get(reference) is not null;
}
