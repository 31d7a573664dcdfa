/*
 * Works out which extra items a store event adds to a purchase at a given price. Extras come from
 * two sources: price sets, whose quantity depends on the cost, and fixed products, which apply at
 * every price or at one tier. The constructor resolves the price sets once, while GetExtraRewards
 * reads the level multiplier on each call and applies it to both kinds. GetAllVisualizerItems
 * walks the same sources to list the items without quantities.
 */
using static Plinkset.Game.RefData.Records.Store.RDIAPProduct;

namespace Plinkset.Game.Store;

/// <summary>While it runs, offers of the price sets that it names grant its extra items on top of their own.</summary>
public sealed class StoreEvent : GameEvent
{
    private const string InvalidExtra = "ERROR: INVALID item in StoreEvent extraPriceSets: ";

    /// <summary>
    /// Holds only entries whose price set was found; the others are logged and dropped in the
    /// constructor.
    /// </summary>
    private readonly List<StoreOfferSet.ProductData> m_extraProducts = [];
    /// <summary>
    /// Null when the event does not scale with level, which IsUpgradable reports and
    /// GetItemMultiplier treats as 1.
    /// </summary>
    private readonly ScaleSet? m_itemScaleByLevel;

    public StoreEvent(RDStoreEvent record, PriceSets priceSets, ScaleSets scaleSets, IEventDepotController depot)
        : base(record, depot)
    {
        m_eventData = record;
        // A nil entry of the data reads as null and names nothing.
        foreach (var product in (record.extraPriceSets ?? []).OfType<RDStoreOfferSet.Product>())
        {
            if (priceSets.Get(product.priceSet) is { } priceSet)
                m_extraProducts.Add(new(priceSet, product));
            else
                Log.Error(InvalidExtra + product.priceSet);
        }
        m_itemScaleByLevel = scaleSets.GetSafeScaleSet(record.itemScaleByLevel);
    }

    public RDStoreEvent m_eventData { get; }

    public override bool m_stickActiveState => false;

    public string Title => m_eventData.title ?? "";

    public override string GetTitle() => Title;

    /// <summary>
    /// An event without a list of price sets applies to none.
    /// </summary>
    public bool IsActiveForPriceSet(string? priceSetReference) =>
        m_eventData.priceSets?.Contains(priceSetReference ?? "") ?? false;

    public bool IsUpgradable() => m_itemScaleByLevel is not null;

    public int GetEventLevel() => m_game.GetStoreEventLevel();

    public float GetItemMultiplier() => m_itemScaleByLevel?.GetScalarForBoundsValue(GetEventLevel()) ?? 1;

    /// <summary>The bonus items at every price the shown offer sets sell at, each once, in order of first sight.</summary>
    public List<ItemView> GetAllVisualizerItems()
    {
        List<string> names = [];
        foreach (var reference in m_eventData.visualizedOfferSets ?? [])
        {
            if (m_game.m_storeOfferSets.Get(reference) is not { } offerSet)
                continue;
            foreach (var cost in offerSet.GetAvailableCosts())
            {
                // A price set may have no item at this cost; such nulls are filtered out here.
                names.AddRange(m_extraProducts.Select(extra => extra.GetItem(cost)?.m_itemName).OfType<string>());
                names.AddRange(GetFixedProducts(cost).Select(product => product.itemName).OfType<string>());
            }
        }
        // Names without an item record are dropped silently, unlike in GetExtraRewards, which logs
        // them.
        return
        [
            .. names
                .Distinct()
                .Where(name => m_game.m_items.GetDepot().Get(name) is not null)
                .Select(name => m_game.m_items.Get(name)),
        ];
    }

    /// <summary>
    /// Products for every price come first, then those of the tiers whose cost matches. Missing
    /// lists and null entries count as empty.
    /// </summary>
    public List<RDStoreOfferSet.FixedProduct> GetFixedProducts(CurrencyCost cost) =>
        [
            .. (m_eventData.fixedProducts ?? []).OfType<RDStoreOfferSet.FixedProduct>(),
            .. (m_eventData.fixedTierProducts ?? [])
                .Where(tier => tier?.cost == cost)
                .SelectMany(tier => tier!.fixedProducts ?? [])
                .OfType<RDStoreOfferSet.FixedProduct>(),
        ];

    /// <summary>The extra items for one price code, each at least 1; the caller scales them as a purchase.</summary>
    public List<OfferSetReward> GetExtraRewards(CurrencyCost cost)
    {
        var multiplier = GetItemMultiplier();
        List<OfferSetReward> rewards = [];
        foreach (var extra in m_extraProducts)
        {
            if (extra.GetItem(cost) is not { } entry)
                continue;
            // A multiplier of 1.5, a percentage of 0.5 and a quantity of 10 give 7.5, which is
            // rounded down to 7.
            if (HasView(entry.m_itemName, InvalidExtra))
                rewards.Add(Reward(entry.m_itemName, AtLeastOne(multiplier * (extra.Percentage * entry.m_quantity))));
        }
        foreach (var product in GetFixedProducts(cost))
        {
            if (HasView(product.itemName, "ERROR: INVALID item in StoreEvent fixedProduct: "))
                rewards.Add(Reward(product.itemName!, AtLeastOne(multiplier * product.quantity)));
        }
        return rewards;
    }

    private OfferSetReward Reward(string item, int quantity) => new(m_game, item, quantity, m_game.m_items.Get(item));

    /// <summary>
    /// Rounds down but never below 1: 2.7 gives 2, while 1.9, 0.4 and 0 all give 1.
    /// </summary>
    private static int AtLeastOne(float quantity) => (int)MathF.Floor(quantity) is var whole and >= 2 ? whole : 1;

    /// <summary>
    /// Guards Reward, which looks the item up by name; a failed check logs the name and skips only
    /// that item.
    /// </summary>
    private bool HasView(string? item, string error)
    {
        if (!string.IsNullOrEmpty(item) && m_game.m_items.GetDepot().Get(item) is not null)
            return true;
        Log.Error(error + item);
        return false;
    }
}
