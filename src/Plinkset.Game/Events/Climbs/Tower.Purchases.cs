namespace Plinkset.Game.Events.Climbs;

public sealed partial class Tower
{
    public IAPProduct? GetBoosterIAPProduct() => m_boosterIAP;

    public IAPProduct? GetProtectionIAPProduct() => m_protectionIAP;

    public string GetFormattedBoosterIAPPrice() => FormattedPrice(m_boosterIAP);

    public string GetFormattedProtectionIAPPrice() => FormattedPrice(m_protectionIAP);

    public bool CanPurchaseBooster() =>
        m_boosterIAP is not null
        && !IsBoosterPurchased()
        && !IsOnCooldown()
        && GetCurrentTier() is { Number: 0 }
        && GetTierProgressPercent() == 0;

    public void PurchaseBooster(Action<TovanPurchaseResult>? onComplete)
    {
        if (!CanPurchaseBooster() || m_boosterIAP is not { } product)
        {
            onComplete?.Invoke(TovanPurchaseResult.Failed);
            return;
        }
        var payload = new TovanPurchasePayload(
            new Dictionary<string, int> { [BOOSTER_ITEM] = 1 },
            m_reference + "_booster_" + product.Reference
        );
        m_game.m_paymentProvider.Purchase(
            product.VendorID,
            payload,
            (result, _, _) =>
            {
                if (result == TovanPurchaseResult.Success)
                    BuildTierList();
                onComplete?.Invoke(result);
            }
        );
    }

    public bool CanPurchaseProtection() =>
        m_protectionIAP is not null
        && m_towerData.protection is { } protection
        && GetSavedData()?.GetLastFailedTier() is > 0 and var failed
        && m_tiers.Count > 0
        && failed % m_tiers.Count >= protection.unlockTier;

    public void PurchaseProtection(Action<TovanPurchaseResult>? onComplete)
    {
        if (!CanPurchaseProtection() || m_protectionIAP is not { } product)
        {
            onComplete?.Invoke(TovanPurchaseResult.Failed);
            return;
        }
        var payload = new TovanPurchasePayload(
            new Dictionary<string, int>(),
            m_reference + "_protection_" + product.Reference
        );
        m_game.m_paymentProvider.Purchase(
            product.VendorID,
            payload,
            (result, _, _) =>
            {
                if (result == TovanPurchaseResult.Success)
                    GetSavedData()?.ReturnToLastFailedTier();
                else
                    DeclineProtection();
                onComplete?.Invoke(result);
            }
        );
    }

    public void DeclineProtection()
    {
        RevokeBooster();
        GetSavedData()?.SetLastFailedTier(0);
    }

    public void RevokeBooster()
    {
        if (!IsBoosterPurchased())
            return;
        m_game.m_inventory.ClearItem(BOOSTER_ITEM, "floor_fail", TowerSource);
        BuildTierList();
    }

    private string FormattedPrice(IAPProduct? product) =>
        product is null ? "" : m_game.m_paymentProvider.GetFormattedPrice(product.VendorID);
}
