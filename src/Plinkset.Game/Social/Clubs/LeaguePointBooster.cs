/*
 * Runs one club's league point boost, from reading its state to buying it. Refresh loads the
 * configuration and copies the shared item into m_cachedData, from which the time, cooldown and
 * multiplier queries answer without a new read. Purchase refreshes, checks again and calls Pay,
 * which takes an IAP or currency and then has OnPurchase write the boost to the shared item.
 * Refresh must have succeeded once before CanPurchase can be true.
 */
using Plinkset.Game.Net.Inventory.Clubs;
using PurchaseType = Plinkset.Game.RefData.Records.Social.RDClubConfiguration.LeaguePointBoosterConfig.LeaguePointBoosterPurchaseType;

namespace Plinkset.Game.Social.Clubs;

/// <summary>
/// A timed boost of the league points that every member of the club earns, bought by any member and kept in the
/// club's shared inventory; a cooldown follows each boost.
/// </summary>
public sealed class LeaguePointBooster(CasualClub club, CasualGame game)
{
    /// <summary>
    /// The club id is appended, so each club has one booster item of its own.
    /// </summary>
    public const string ITEM_PREFIX = "league_booster_";

    // An IAP is not refunded, so its boost is committed again a few times before the failure is reported.
    private const int CommitAttempts = 3;

    private readonly CasualClub m_club = club;
    private readonly SharedInventoryController m_sharedInventory = game.m_sharedInventory;
    private bool m_allowPurchase;
    private RDClubConfiguration.LeaguePointBoosterConfig? m_configData;
    /// <summary>
    /// Null until an item has been read. It is a copy, so it changes only with a successful Refresh
    /// or a committed boost.
    /// </summary>
    private BoostData? m_cachedData;
    private IAPProduct? m_iap;
    /// <summary>
    /// Set from the start of Purchase until its result is known, so that a second call in between
    /// is turned down instead of paying twice.
    /// </summary>
    private bool m_purchasing;

    private int Now => game.GetTime();

    public string ClubID => m_club.ClubID;

    public string CurrencyItem => m_configData?.currencyItem ?? "";
    public int CurrencyCost => m_configData?.currencyCost ?? 0;
    public int BoostDuration => m_configData?.boostDuration ?? 0;
    public int CooldownDuration => m_configData?.cooldownDuration ?? 0;

    /// <summary>The club configuration's leave to buy a boost at all, whatever the booster's state.</summary>
    public bool AllowPurchase => m_allowPurchase;

    /// <summary>
    /// Reports true only together with an item. Nothing is reported until the shared inventory
    /// answers, except when the configuration rules the booster out.
    /// </summary>
    public void Refresh(Action<bool, LeaguePointBoosterItem?>? onComplete)
    {
        // The configuration is looked up until one with a booster is found, and then kept for the
        // life of this object.
        if (m_configData is null)
        {
            var config = game.m_casualClubs.GetClubConfig();
            m_configData = config?.LeagueBooster;
            m_allowPurchase = config?.AllowBoosterPurchase ?? false;
            if (m_configData is null || !m_allowPurchase)
            {
                onComplete?.Invoke(false, null);
                return;
            }
            m_iap = game.m_IAPProducts.Get(m_configData.iap, RDIAPProduct.ProductSeries.Special);
        }
        game.m_leagues.WithSharedInventory(
            m_sharedInventory,
            () =>
                m_sharedInventory.GetItem<LeaguePointBoosterItem>(
                    ITEM_PREFIX + m_club.ClubID,
                    (success, item) =>
                    {
                        // A failed read leaves the earlier copy in place, so the state last seen
                        // goes on counting down.
                        if (success && item is not null)
                            m_cachedData = new BoostData(item);
                        onComplete?.Invoke(success && item is not null, item);
                    }
                )
        );
    }

    public bool IsActive() => m_cachedData is { } data && Now < data.m_boostEndTime;

    /// <summary>
    /// The cooldown end is counted from the start of the boost, so an active boost has to be ruled
    /// out first.
    /// </summary>
    public bool IsOnCooldown() => m_cachedData is { } data && !IsActive() && Now < data.m_cooldownEndTime;

    public float GetMultiplier() => IsActive() ? m_cachedData!.m_multiplier : 1;

    public float GetPotentialMultiplier() => m_configData?.pointMultiplier ?? 1;

    /// <summary>
    /// -1 means no active boost; an active one has at least 1 second left.
    /// </summary>
    public int GetBoostTimeRemaining() => IsActive() ? m_cachedData!.m_boostEndTime - Now : -1;

    public int GetCooldownTimeRemaining() => IsOnCooldown() ? m_cachedData!.m_cooldownEndTime - Now : -1;

    /// <summary>
    /// Needs the product as well as the purchase type, which is why GetFormattedIAPPrice may use
    /// m_iap once this is true.
    /// </summary>
    public bool IsIAP() => m_configData is { purchaseType: PurchaseType.IAP } && m_iap is not null;

    public string? GetFormattedIAPPrice() => IsIAP() ? game.m_paymentProvider.GetFormattedPrice(m_iap!.VendorID) : null;

    /// <summary>
    /// A null m_cachedData refuses the purchase: without a read item it is not known whether a
    /// boost or cooldown is running.
    /// </summary>
    public bool CanPurchase()
    {
        if (m_configData is not { } config || !m_allowPurchase || m_cachedData is null || IsOnCooldown() || IsActive())
            return false;
        if (config.purchaseType == PurchaseType.IAP)
            return config.iap != RDIAPProduct.CurrencyCost.invalid;
        // The player's own inventory pays, and a balance equal to the cost is enough.
        return !string.IsNullOrEmpty(config.currencyItem)
            && game.m_inventory.QuantityOfItem(config.currencyItem) >= config.currencyCost;
    }

    /// <summary>
    /// Reads the club's item before paying, so that a boost another member started, or a shared inventory that cannot
    /// be reached, costs nothing; a currency payment is refunded when the boost cannot be stored afterwards.
    /// </summary>
    public void Purchase(Action<bool>? onComplete)
    {
        if (m_purchasing || !CanPurchase())
        {
            onComplete?.Invoke(false);
            return;
        }
        m_purchasing = true;
        Refresh(
            (fetched, _) =>
            {
                // Checked again on fresh data: the first check used the cached copy, and another
                // member may have started a boost since.
                if (!fetched || !CanPurchase())
                {
                    Finish(false);
                    return;
                }
                Pay(paid => Finish(paid));
            }
        );

        // The flag is cleared before the callback, so the callback may start another purchase.
        void Finish(bool success)
        {
            m_purchasing = false;
            onComplete?.Invoke(success);
        }
    }

    /// <summary>
    /// Takes the payment and only then stores the boost. The two ways to pay differ on failure: an
    /// IAP gets CommitAttempts tries and no refund, currency gets one try and a refund.
    /// </summary>
    private void Pay(Action<bool> onComplete)
    {
        var config = m_configData!;
        if (m_iap is { } product && config.purchaseType == PurchaseType.IAP)
        {
            var payload = new TovanPurchasePayload(
                new Dictionary<string, int>(),
                "power_hour_" + m_club.ClubID + "_" + product.Reference
            );
            game.m_paymentProvider.Purchase(
                product.VendorID,
                payload,
                (result, _, _) =>
                {
                    if (result == TovanPurchaseResult.Success)
                        OnPurchase(CommitAttempts, null, onComplete);
                    else
                        onComplete(false);
                }
            );
            return;
        }
        var currency = config.currencyItem;
        // The balance is checked once more just before the charge.
        if (string.IsNullOrEmpty(currency) || game.m_inventory.QuantityOfItem(currency) < config.currencyCost)
        {
            onComplete(false);
            return;
        }
        var sequence = "power_hour_" + m_club.ClubID;
        // A negative quantity takes the currency. The refund below adds the same amount back under
        // the same sequence text.
        game.m_inventory.Transaction(currency, -config.currencyCost, "power_hour_purchase", "power_hour", sequence);
        OnPurchase(
            1,
            () =>
                game.m_inventory.Transaction(
                    currency,
                    config.currencyCost,
                    "power_hour_purchase",
                    "power_hour_refund",
                    sequence
                ),
            onComplete
        );
    }

    /// <summary>
    /// Stores a boost that is already paid for. Each try reads the item again and counts the times
    /// from its own start, so a late success still gives the full duration. With attempts at 3
    /// there are at most three tries, each started as soon as the one before has failed.
    /// </summary>
    private void OnPurchase(int attempts, Action? refund, Action<bool> onComplete)
    {
        Refresh(
            (fetched, item) =>
            {
                if (!fetched || item is null)
                {
                    Failed();
                    return;
                }
                int now = Now;
                item.SetBoosterEndTime(now + BoostDuration);
                // With now at 1000, a duration of 3600 and a cooldown of 7200, the boost ends at
                // 4600 and the cooldown at 11800. At 4600 the boost is over and the cooldown
                // shows, until 11800.
                item.SetCooldownEndTime(now + BoostDuration + CooldownDuration);
                item.SetMultiplier(GetPotentialMultiplier());
                item.CommitChanges(
                    (committed, _) =>
                    {
                        if (!committed)
                        {
                            // Drops the unsaved values, so that the item does not go on showing a
                            // boost that was not stored.
                            item.ClearPendingChanges();
                            Failed();
                            return;
                        }
                        // The copy is renewed only after the commit, so IsActive does not turn
                        // true for an unsaved boost.
                        m_cachedData = new BoostData(item);
                        onComplete(true);
                    }
                );
            }
        );

        // The boost was paid for but not stored: try again, or give the currency back.
        void Failed()
        {
            if (attempts > 1)
            {
                OnPurchase(attempts - 1, refund, onComplete);
                return;
            }
            Log.Warning("The league booster was paid for but could not be started");
            // Null for an IAP. The refund comes before the callback, so the caller sees the
            // restored balance.
            refund?.Invoke();
            onComplete(false);
        }
    }

    /// <summary>The club's boost as last read; the defaults never survive the copy.</summary>
    public sealed class BoostData
    {
        public int m_boostEndTime = -1;
        public int m_cooldownEndTime = -1;
        public float m_multiplier = 1;

        public BoostData(LeaguePointBoosterItem item)
        {
            m_boostEndTime = item.GetBoosterEndTime();
            m_cooldownEndTime = item.GetCooldownEndTime();
            m_multiplier = item.GetMultiplier();
        }
    }
}
