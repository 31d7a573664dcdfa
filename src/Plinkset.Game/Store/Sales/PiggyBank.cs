/*
 * Ties a piggy bank's savings to the price now on offer. The constructor collects the price points
 * that can be sold, and the player's purchase count picks one, which sets the bounds, the product
 * to charge and the title. RecordBet adds unscaled savings to the player's item, while
 * GetBankAmount scales and bounds them on each read. BreakBank sells that amount, and a successful
 * purchase clears the savings and raises the count.
 */
using static Plinkset.Game.RefData.Records.Store.RDIAPProduct;

namespace Plinkset.Game.Store.Sales;

/// <summary>
/// Saves a share of each cherry bet, between bounds that follow the price on offer, and pays it out when bought.
/// Each purchase moves it on to the next price point.
/// </summary>
public sealed class PiggyBank : GameEvent
{
    private const string Cherries = ItemConstants.Tokens;
    private const string DefaultTitle = "Piggy Bank";

    private readonly List<IAPProduct> m_validPricePoints = [];

    public PiggyBank(
        RDPiggyBank record,
        PriceSet? purchasePriceSet,
        IAPProducts iapProducts,
        IEventDepotController depot
    )
        : base(record, depot)
    {
        m_data = record;
        m_purchasePriceSet = purchasePriceSet;
        m_iapProducts = iapProducts;
        // Keeps the order of GetAllPricePoints, since GetCurrentIAP indexes this list by purchase
        // count. A missing price set leaves the list empty.
        foreach (var cost in purchasePriceSet?.GetAllPricePoints() ?? [])
        {
            if (iapProducts.Get(cost) is { } product && !(record.excludedIAPs?.Contains(cost) ?? false))
                m_validPricePoints.Add(product);
        }
    }

    public new RDPiggyBank m_data { get; }
    public PriceSet? m_purchasePriceSet { get; }
    public IAPProducts m_iapProducts { get; }

    private PiggyBankItem? Item => GetMetadataItem() as PiggyBankItem;

    public IAPProduct? GetCurrentIAP()
    {
        if (m_validPricePoints.Count == 0)
        {
            Log.Error("PiggyBank: no valid price points, dingbat");
            return null;
        }
        // With three price points, purchase counts 0, 1 and 2 pick each in turn, and a count of 5
        // is clamped to index 2, so the last price stays on offer.
        return m_validPricePoints[Math.Clamp(Item?.GetPurchaseCount() ?? 0, 0, m_validPricePoints.Count - 1)];
    }

    /// <summary>
    /// Unlike the top, this bound takes no purchase scale: a multiplier of 0.5 on a quantity of 101
    /// gives 50.5, rounded up to 51.
    /// </summary>
    public int GetCurrentMin() =>
        m_purchasePriceSet is null || StandardQuantity() is not { } quantity
            ? 1
            : (int)MathF.Ceiling(m_data.minBankMultiplier * quantity);

    public int GetCurrentMax()
    {
        if (m_purchasePriceSet is null)
            return 1;
        if (StandardQuantity() is not { } quantity)
            return int.MaxValue;
        // A scale of 2, a multiplier of 3 and a quantity of 100 give 600; a result too large for
        // an int saturates at int.MaxValue.
        return int.CreateSaturating(MathF.Ceiling(PurchaseScale() * (m_data.maxBankMultiplier * quantity)));
    }

    public int GetBankAmount()
    {
        var amount = int.CreateSaturating(MathF.Ceiling(PurchaseScale() * (Item?.GetBankAmount() ?? 0)));
        var (min, max) = (GetCurrentMin(), GetCurrentMax());
        // Math.Clamp would throw if the minimum were above the maximum; here an amount below the
        // minimum simply becomes the minimum.
        return amount < min ? min : Math.Min(amount, max);
    }

    public bool IsMax() => GetBankAmount() >= GetCurrentMax();

    /// <summary>The bet may push the stored amount past the top; what is shown is capped.</summary>
    public void RecordBet(int amount)
    {
        if (GetBankAmount() < GetCurrentMax())
            Item?.AddToBank(m_data.betPercentToAdd * amount);
    }

    public void BreakBank(Action<TovanPurchaseResult, List<FinalizedReward>>? onComplete)
    {
        if (GetCurrentIAP() is not { } product)
        {
            onComplete?.Invoke(TovanPurchaseResult.Failed, []);
            return;
        }
        var payload = new TovanPurchasePayload(
            new Dictionary<string, int> { [Cherries] = GetBankAmount() },
            m_reference + "_" + product.Reference
        );
        m_game.m_paymentProvider.Purchase(
            product.VendorID,
            payload,
            (result, _, rewards) =>
            {
                // Recorded before the callback, so a caller that reads the bank there finds the
                // savings cleared and the purchase counted.
                if (result == TovanPurchaseResult.Success)
                    Item?.RecordPurchase();
                onComplete?.Invoke(result, rewards);
            }
        );
    }

    public override string GetTitle() => GetCurrentTitle();

    public string GetCurrentTitle()
    {
        if (m_data.titleMappings is not { Count: > 0 } mappings)
            return DefaultTitle;
        var price = GetCurrentIAP()?.GetCurrencyCost() ?? 0;
        RDPiggyBank.TitleMapping? best = null;
        var bestDistance = 2_147_483_648f;
        // Picks the closest mapping whose price is not below the current one: at a price of 7,
        // mappings for 5, 10 and 20 give the one for 10. On a tie the earlier mapping stays.
        foreach (var mapping in mappings)
        {
            if (
                mapping is null
                || m_iapProducts.Get(mapping.maxPrice) is not { } product
                || product.GetCurrencyCost() < price
            )
                continue;
            if (product.GetCurrencyCost() - price < bestDistance)
                (best, bestDistance) = (mapping, product.GetCurrencyCost() - price);
        }
        if (best is null)
        {
            Log.Error("PiggyBank: no title->price map found for current IAP: " + price.AsString());
            best = mappings[0];
        }
        return best.title ?? "";
    }

    protected override GameEventMetaItem? CreateMetadataItem() =>
        m_game.m_inventory.GetItem<PiggyBankItem>(nameof(RDPiggyBank) + "_" + m_reference);

    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        base.OnIterationChanged(newIteration, lastIteration);
        Item?.Reset();
    }

    private int? StandardQuantity() =>
        GetCurrentIAP() is { } product ? m_purchasePriceSet?.GetItem((CurrencyCost)product.Cost)?.m_quantity : null;

    private float PurchaseScale() => m_game.GetTotalPurchaseScale(Cherries);
}
