namespace Plinkset.Game.Events.Timed;

/// <summary>
/// An event that, when it ends, pays a share of the player's biggest single win of one item. Where the player's
/// purchase segment prices an access product, only wins after that purchase count.
/// </summary>
public sealed class RewardMatchEvent(RDRewardMatchEvent record, IEventDepotController depot) : GameEvent(record, depot)
{
    private const string BiggestWinTrait = "biggest_win";
    private const string AccessItemType = "reward_match_access";

    public string TargetItem => record.targetItem ?? "";

    public int BiggestWin => GetMetadataItem()?.GetTraitInt(BiggestWinTrait, 0) ?? 0;

    /// <summary>Held for the running iteration once the access product is bought; cleared as the next one starts.</summary>
    public string AccessItem => AccessItemType + "_" + m_reference;

    /// <summary>The share of the biggest win that is paid, in whole percent, rounded up.</summary>
    public int SharePercent => (int)MathF.Ceiling(record.percentOfWinnings * 100 - 0.0001f);

    public override string GetTitle() => record.eventName ?? "";

    public override string GetBackgroundImage() => record.backgroundImage ?? "";

    /// <summary>The translated description with the share put in its place.</summary>
    public string GetDescription() => LM.Text(record.eventDescription).Replace("{0}", $"{SharePercent}");

    public string GetExclusionText() => record.exclusionText ?? "";

    public override bool DownloadAssetBundles() => DownloadAssetBundle(record.assetBundle);

    /// <summary>The product of the price point that the player's purchase segment gives; none: the event is free.</summary>
    public IAPProduct? GetAccessProduct() =>
        m_game.m_iapSegments.Get(record.iapSegment) is { } segment && segment.GetCurrentIAPCost(out var cost)
            ? m_game.m_IAPProducts.Get(cost, RDIAPProduct.ProductSeries.Special)
            : null;

    /// <summary>Whether wins count now: always for a free event, after the purchase for one that is sold.</summary>
    public bool IsOpen() => GetAccessProduct() is null || m_game.m_inventory.QuantityOfItem(AccessItem) > 0;

    public string GetFormattedAccessPrice() =>
        GetAccessProduct() is { } product ? m_game.m_paymentProvider.GetFormattedPrice(product.VendorID) : "";

    /// <summary>The cap of the access product's price point, or the base cap when nothing is sold or matches.</summary>
    public int GetMaxPayout() =>
        GetAccessProduct() is { } product
        && record.maxPayouts?.Find(cap => cap is not null && (int)cap.cost == product.Cost) is { } match
            ? match.maxPayout
            : record.maxPayoutBase;

    public int GetPayout() => Math.Min((int)MathF.Ceiling(BiggestWin * record.percentOfWinnings), GetMaxPayout());

    public void RecordWin(int quantity)
    {
        if (quantity > BiggestWin && IsOpen())
            GetMetadataItem()?.SetItemTrait(BiggestWinTrait, quantity);
    }

    /// <summary>Buys access for the running iteration through the store; the granted item is the access.</summary>
    public void PurchaseAccess(Action<TovanPurchaseResult> onComplete)
    {
        if (IsOpen() || GetAccessProduct() is not { } product)
        {
            onComplete(TovanPurchaseResult.Failed);
            return;
        }
        m_game.m_paymentProvider.Purchase(
            product.VendorID,
            new TovanPurchasePayload(new Dictionary<string, int> { [AccessItem] = 1 }, "reward_match_" + m_reference),
            (result, _, _) => onComplete(result)
        );
    }

    protected override void OnEventEnded(int lastIteration)
    {
        base.OnEventEnded(lastIteration);
        if (GetPayout() is > 0 and int payout)
            m_game.m_inventory.Transaction(TargetItem, payout, "reward_match", m_reference);
    }

    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        GetMetadataItem()?.SetItemTrait(BiggestWinTrait, 0);
        if (m_game.m_inventory.QuantityOfItem(AccessItem) > 0)
            m_game.m_inventory.ClearItem(AccessItem, "reward_match_rollover", "delete_old_iteration_items");
    }
}
