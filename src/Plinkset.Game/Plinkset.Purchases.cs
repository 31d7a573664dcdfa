namespace Plinkset.Game;

public sealed partial class Plinkset
{
    /// <summary>What every store window says of the store, or null when it charges as usual.</summary>
    public string? StoreNotice => Services.StorePurchasing.Notice;

    /// <summary>Shown beside each price for money, or null.</summary>
    public string? PriceLabel => Services.StorePurchasing.PriceLabel;

    protected override TovanPaymentProvider CreatePaymentProvider() =>
        new EngineIAP_PaymentProvider(
            Services.StorePurchasing,
            DescribePurchase,
            transaction => userController.IAPGrantTransaction(transaction),
            WebSend,
            (id, vendor, payload, price) => m_cvAnalytics.LogPurchaseRequest(id, vendor, payload, price),
            (reason, id, product) => m_cvAnalytics.LogPurchaseFailure(reason, id, product),
            (result, product, data) => m_cvAnalytics.LogPurchaseComplete(result, product, data),
            product => m_cvAnalytics.LogIAPProviderPurchaseRequest(product),
            product => m_cvAnalytics.LogIAPProviderPurchaseComplete(TovanPurchaseResult.Success, product),
            (id, receipt, vendor) => m_cvAnalytics.LogIAPOrphanedProduct(id, receipt, vendor),
            IsGameReady,
            OnPurchaseComplete
        );

    protected override void QueryIAPData(Action<bool> onComplete)
    {
        var routes = userController.Endpoints;
        m_paymentProvider.SetupURLs(
            routes.RegisterPurchase,
            routes.CancelPurchases,
            routes.UnclaimedPurchases,
            routes.IAPs,
            ""
        );
        m_paymentProvider.bingoRewardGroupConverter = ConvertRewardToPurchase;
        base.QueryIAPData(onComplete);
    }

    /// <summary>A classic-store reward group as a purchase, its scalable lines scaled as a purchase is.</summary>
    public TovanPurchasePayload? ConvertRewardToPurchase(string rewardGroup)
    {
        if (m_rewardGroups.Get(rewardGroup) is not { } group)
            return null;
        Dictionary<string, int> items = [];
        foreach (var reward in group.GetRewards())
        {
            var name = reward.ItemName ?? "";
            var quantity = reward.IsScalable
                ? (int)Math.Round(GetTotalPurchaseScale(name) * reward.QuantityMin, MidpointRounding.ToEven)
                : reward.QuantityMin;
            items[name] = items.GetValueOrDefault(name) + quantity;
        }
        return new(items, rewardGroup, TovanPurchasePayload.RewardGroup);
    }

    /// <summary>Bought monument points grow with the land the player has reached.</summary>
    public float GetMonumentPointScale(string itemName) =>
        itemName == Battle.MonumentPointCurrency && m_battles.GetActiveBattle() is { } battle
            ? battle.GetMonumentPointScale()
            : 1;

    public override float GetTotalPurchaseScale(string itemName) =>
        base.GetTotalPurchaseScale(itemName) * GetMonumentPointScale(itemName);

    /// <summary>Names what a payload grants, as the store's confirmation shows it.</summary>
    private string DescribePurchase(TovanPurchasePayload? payload) =>
        payload is { items.Count: > 0 }
            ? string.Join(
                ", ",
                payload.items.Select(item => $"{item.Value:n0} {LM.Text(m_items.Get(item.Key).GetName(item.Value))}")
            )
            : NameOfGoodsWithoutItems(payload?.reference);

    // Extra calls go into the round, not the inventory: the store item that sells them names them.
    private string NameOfGoodsWithoutItems(string? rewardGroup) =>
        string.IsNullOrEmpty(rewardGroup)
            ? ""
            : storeItems
                .GetStoreItemsByProductType(RDLegacyStoreItem.ProductType.ExtraCalls)
                .FirstOrDefault(item => item.GetRewardGroupReference() == rewardGroup)
                ?.GetName(localized: true)
                ?? "";
}
