/*
 * Keeps purchase statistics and login times as traits of a single inventory item, which is looked
 * up again at each access, so no copy is held here. RecordIAP adds a purchase to the overall
 * figures and, for hard or soft currency, to that kind's figures as well. RecordLoginTimestamp
 * shifts the current login into the last one. While the item can't be had, reads give 0, an empty
 * string or -1, and writes are dropped without an error.
 */
namespace Plinkset.Game.Store;

/// <summary>What the player has spent and when they last came, kept in the inventory. Sums are stored as text.</summary>
public sealed class IAPRecord(Func<int> currentTime, InventoryController inventory)
{
    /// <summary>
    /// These three are prefixes, not whole trait names: the helpers append _count, _total or _max,
    /// so this one gives iap_count. Renaming one cuts players off from the figures they have saved.
    /// </summary>
    private const string AllPurchases = "iap";
    private const string HardPurchases = "hard_currency_iap";
    private const string SoftPurchases = "soft_currency_iap";
    private const string LastValueTrait = "last_iap_value";
    private const string LastNameTrait = "last_iap_name";
    private const string LastTimeTrait = "last_iap_unix_timestamp";
    private const string CurrentLoginTrait = "current_login_unix_timestamp";
    private const string LastLoginTrait = "last_login_unix_timestamp";

    public int IAPCount
    {
        get => Count(AllPurchases);
        set => SetCount(AllPurchases, value);
    }

    public float IAPTotal
    {
        get => Total(AllPurchases);
        set => SetTotal(AllPurchases, value);
    }

    public float IAPMax
    {
        get => Max(AllPurchases);
        set => SetMax(AllPurchases, value);
    }

    public float IAPAverage => Average(AllPurchases);

    public int HardCurrencyIAPCount
    {
        get => Count(HardPurchases);
        set => SetCount(HardPurchases, value);
    }

    public float HardCurrencyIAPTotal
    {
        get => Total(HardPurchases);
        set => SetTotal(HardPurchases, value);
    }

    public float HardCurrencyIAPMax
    {
        get => Max(HardPurchases);
        set => SetMax(HardPurchases, value);
    }

    public float HardCurrencyIAPAverage => Average(HardPurchases);

    public int SoftCurrencyIAPCount
    {
        get => Count(SoftPurchases);
        set => SetCount(SoftPurchases, value);
    }

    public float SoftCurrencyIAPTotal
    {
        get => Total(SoftPurchases);
        set => SetTotal(SoftPurchases, value);
    }

    public float SoftCurrencyIAPMax
    {
        get => Max(SoftPurchases);
        set => SetMax(SoftPurchases, value);
    }

    public float SoftCurrencyIAPAverage => Average(SoftPurchases);

    public float LastIAPValue
    {
        get => IAPRecordMetadataItem()?.GetTraitFloat(LastValueTrait) ?? 0;
        set => IAPRecordMetadataItem()?.SetItemTrait(LastValueTrait, value.AsString());
    }

    public string LastIAPName
    {
        get => IAPRecordMetadataItem()?.GetTraitString(LastNameTrait) ?? "";
        set => IAPRecordMetadataItem()?.SetItemTrait(LastNameTrait, value);
    }

    /// <summary>
    /// Null until the inventory is ready, which is why callers go through ?. and supply their own
    /// fallback.
    /// </summary>
    public MetadataItem? IAPRecordMetadataItem() =>
        inventory.IsReadyForUse() ? inventory.GetItem<MetadataItem>("iap_record") : null;

    public int GetLastIAPTimestamp() => IAPRecordMetadataItem()?.GetTraitInt(LastTimeTrait) ?? -1;

    public void SetLastIAPTimestamp(int time) => IAPRecordMetadataItem()?.SetItemTrait(LastTimeTrait, time);

    public int GetCurrentLoginTimestamp() => LoginTime(CurrentLoginTrait, "current_login_timestamp");

    public void SetCurrentLoginTimestamp(int time) => IAPRecordMetadataItem()?.SetItemTrait(CurrentLoginTrait, time);

    public void SetLastLoginTimestamp(int time) => IAPRecordMetadataItem()?.SetItemTrait(LastLoginTrait, time);

    public int GetLastLoginTimestamp() => LoginTime(LastLoginTrait, "last_login_timestamp");

    public void RecordIAP(string saleName, string? itemName, float price)
    {
        // A purchase that arrives without the item is not queued for later; none of its figures
        // are kept.
        if (IAPRecordMetadataItem() is null)
            return;

        // Other items, a null name among them where both currencies are named, count only towards
        // the overall figures.
        if (itemName == inventory.m_hardCurrencyName)
            Add(HardPurchases);
        else if (itemName == inventory.m_softCurrencyName)
            Add(SoftPurchases);

        Add(AllPurchases);
        LastIAPValue = price;
        LastIAPName = saleName;
        SetLastIAPTimestamp(currentTime());

        void Add(string kind)
        {
            // With 2 purchases totalling 14.98 and a maximum of 9.99, a price of 19.99 gives a
            // count of 3, a total of 34.97 and a maximum of 19.99.
            SetCount(kind, Count(kind) + 1);
            SetTotal(kind, Total(kind) + price);
            SetMax(kind, Math.Max(Max(kind), price));
        }
    }

    public void RecordLoginTimestamp()
    {
        // The order matters: storing the new time first would leave both traits with the same
        // value. Reading through the getter also converts an old tick value before it is
        // overwritten.
        SetLastLoginTimestamp(GetCurrentLoginTimestamp());
        SetCurrentLoginTimestamp(currentTime());
    }

    private int Count(string kind) => IAPRecordMetadataItem()?.GetTraitInt($"{kind}_count") ?? 0;

    private float Total(string kind) => IAPRecordMetadataItem()?.GetTraitFloat($"{kind}_total") ?? 0;

    private float Max(string kind) => IAPRecordMetadataItem()?.GetTraitFloat($"{kind}_max") ?? 0;

    private void SetCount(string kind, int count) =>
        IAPRecordMetadataItem()?.SetItemTrait($"{kind}_count", count.AsString());

    private void SetTotal(string kind, float total) =>
        IAPRecordMetadataItem()?.SetItemTrait($"{kind}_total", total.AsString());

    private void SetMax(string kind, float max) => IAPRecordMetadataItem()?.SetItemTrait($"{kind}_max", max.AsString());

    /// <summary>
    /// Worked out on each read, never stored; 0 until both total and count are positive, which also
    /// keeps the division from a zero count.
    /// </summary>
    private float Average(string kind) => Total(kind) > 0 && Count(kind) > 0 ? Total(kind) / Count(kind) : 0;

    // Older builds stored the login times as ticks in a text trait.
    private int LoginTime(string trait, string legacyTrait)
    {
        if (IAPRecordMetadataItem() is not { } item)
            return -1;

        // Converts only when the number trait reads -1 and the old text holds a number too large
        // to be seconds in an int. Ticks are 100 ns steps from year 1, so the Unix epoch's are
        // subtracted first: one day past it leaves 864,000,000,000 ticks, or 86,400 seconds.
        // Results outside the int range are clamped. The outcome is saved under the new trait, so
        // later calls find it there.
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
