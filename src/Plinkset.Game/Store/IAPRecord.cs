namespace Plinkset.Game.Store;

/// <summary>What the player has spent and when they last came, kept in the inventory. Sums are stored as text.</summary>
public sealed class IAPRecord(Func<int> currentTime, InventoryController inventory)
{
    private const string AllPurchases = "iap";
    private const string HardPurchases = "hard_currency_iap";
    private const string SoftPurchases = "soft_currency_iap";
    private const string LastValueTrait = "last_iap_value";
    private const string LastNameTrait = "last_iap_name";
    private const string LastTimeTrait = "last_iap_unix_timestamp";
    private const string CurrentLoginTrait = "current_login_unix_timestamp";
    private const string LastLoginTrait = "last_login_unix_timestamp";

    public int IAPCount => Count(AllPurchases);
    public float IAPTotal => Total(AllPurchases);
    public float IAPMax => Max(AllPurchases);
    public float IAPAverage => Average(AllPurchases);

    public int HardCurrencyIAPCount => Count(HardPurchases);
    public float HardCurrencyIAPTotal => Total(HardPurchases);
    public float HardCurrencyIAPMax => Max(HardPurchases);
    public float HardCurrencyIAPAverage => Average(HardPurchases);

    public int SoftCurrencyIAPCount => Count(SoftPurchases);
    public float SoftCurrencyIAPTotal => Total(SoftPurchases);
    public float SoftCurrencyIAPMax => Max(SoftPurchases);
    public float SoftCurrencyIAPAverage => Average(SoftPurchases);

    public float LastIAPValue => IAPRecordMetadataItem()?.GetTraitFloat(LastValueTrait) ?? 0;
    public string LastIAPName => IAPRecordMetadataItem()?.GetTraitString(LastNameTrait) ?? "";

    public InventoryItem? IAPRecordMetadataItem() =>
        inventory.IsReadyForUse() ? inventory.GetItem<InventoryItem>("iap_record") : null;

    public int GetLastIAPTimestamp() => IAPRecordMetadataItem()?.GetTraitInt(LastTimeTrait) ?? -1;

    public void SetLastIAPTimestamp(int time) => IAPRecordMetadataItem()?.SetItemTrait(LastTimeTrait, time);

    public int GetCurrentLoginTimestamp() => LoginTime(CurrentLoginTrait, "current_login_timestamp");

    public void SetCurrentLoginTimestamp(int time) => IAPRecordMetadataItem()?.SetItemTrait(CurrentLoginTrait, time);

    public void SetLastLoginTimestamp(int time) => IAPRecordMetadataItem()?.SetItemTrait(LastLoginTrait, time);

    public int GetLastLoginTimestamp() => LoginTime(LastLoginTrait, "last_login_timestamp");

    public void RecordIAP(string saleName, string? itemName, float price)
    {
        if (IAPRecordMetadataItem() is not { } item)
            return;

        if (itemName == inventory.m_hardCurrencyName)
            Add(HardPurchases);
        else if (itemName == inventory.m_softCurrencyName)
            Add(SoftPurchases);

        Add(AllPurchases);
        item.SetItemTrait(LastValueTrait, price.AsString());
        item.SetItemTrait(LastNameTrait, saleName);
        SetLastIAPTimestamp(currentTime());

        void Add(string kind)
        {
            item.SetItemTrait($"{kind}_count", (Count(kind) + 1).AsString());
            item.SetItemTrait($"{kind}_total", (Total(kind) + price).AsString());
            item.SetItemTrait($"{kind}_max", Math.Max(Max(kind), price).AsString());
        }
    }

    public void RecordLoginTimestamp()
    {
        SetLastLoginTimestamp(GetCurrentLoginTimestamp());
        SetCurrentLoginTimestamp(currentTime());
    }

    private int Count(string kind) => IAPRecordMetadataItem()?.GetTraitInt($"{kind}_count") ?? 0;

    private float Total(string kind) => IAPRecordMetadataItem()?.GetTraitFloat($"{kind}_total") ?? 0;

    private float Max(string kind) => IAPRecordMetadataItem()?.GetTraitFloat($"{kind}_max") ?? 0;

    private float Average(string kind) => Total(kind) > 0 && Count(kind) > 0 ? Total(kind) / Count(kind) : 0;

    // Older builds stored the login times as ticks in a text trait.
    private int LoginTime(string trait, string legacyTrait)
    {
        if (IAPRecordMetadataItem() is not { } item)
            return -1;

        if (
            item.GetTraitInt(trait, -1) == -1
            && item.GetTraitString(legacyTrait).AsLong() is >= int.MaxValue and var ticks
        )
            item.SetItemTrait(
                trait,
                int.CreateSaturating((ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond)
            );
        return item.GetTraitInt(trait);
    }
}
