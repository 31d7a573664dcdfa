namespace Plinkset.Game.Store;

/// <summary>One slot of the sales records: an offer set that the player is running. Keys start with the slot index.</summary>
public sealed class SalesRecordV2(SalesRecordHolder holder, int index)
{
    // Kept in memory only, so popup limits start over with each run.
    private int m_popupCount;
    private bool m_hasRetriggered;

    // Read each frame by the running offer sets, so the trait names are made once.
    private readonly string m_offerSetKey = index.AsString() + "_offer_set_reference";
    private readonly string m_recordExpiryKey = index.AsString() + "_record_expiry";

    public int Index => index;

    public int GetPopupViewCount() => m_popupCount;

    public void SetViewCount(int count) => m_popupCount = count;

    public bool HasRetriggered() => m_hasRetriggered;

    public void SetRetriggered() => m_hasRetriggered = true;

    public string GetOfferSetReference() => holder.GetTraitString(m_offerSetKey);

    public void SetOfferSetReference(string reference) => holder.SetItemTrait(m_offerSetKey, reference);

    public int GetOfferIndex() => holder.GetTraitInt(Key("_offer_index"), -1);

    public void SetOfferIndex(int offerIndex) => holder.SetItemTrait(Key("_offer_index"), offerIndex);

    public string GetSaleReference() => holder.GetTraitString(Key("_sale_reference"));

    public void SetSaleReference(string reference) => holder.SetItemTrait(Key("_sale_reference"), reference);

    public int GetRecordExpiry() => holder.GetTraitInt(m_recordExpiryKey);

    public void SetRecordExpiry(int time) => holder.SetItemTrait(m_recordExpiryKey, time);

    public int GetViewExpiry() => holder.GetTraitInt(Key("_view_expiry"));

    public void SetViewExpiry(int time) => holder.SetItemTrait(Key("_view_expiry"), time);

    public int GetPurchaseCount() => holder.GetTraitInt(Key("_purchase_count"));

    public void SetPurchaseCount(int count) => holder.SetItemTrait(Key("_purchase_count"), count);

    public string GetTriggerSource() => holder.GetTraitString(Key("_trigger_source"));

    public void SetTriggerSource(string source) => holder.SetItemTrait(Key("_trigger_source"), source);

    private string Key(string name) => index.AsString() + name;

    public int GetLastViewedTime() => Prefs.GetInt(Key("_sale_last_viewed_time_v2"));

    public void SetLastViewedTime(int time) => Prefs.SetInt(Key("_sale_last_viewed_time_v2"), time);
}
