/*
 * Sells two offers for a tower: a booster on an untouched first floor, and protection that undoes
 * a fall. Each purchase method passes its product to Buy only if the matching CanPurchase check
 * holds, otherwise null, which Buy answers with Failed. The booster is held as an inventory item,
 * so gaining or losing it here is followed by a rebuild of the tier list, whose targets depend on
 * it.
 */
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

    public void PurchaseBooster(Action<TovanPurchaseResult>? onComplete) =>
        Buy(
            CanPurchaseBooster() ? m_boosterIAP : null,
            new Dictionary<string, int> { [BOOSTER_ITEM] = 1 },
            "_booster_",
            result =>
            {
                if (result == TovanPurchaseResult.Success)
                    BuildTierList();
            },
            onComplete
        );

    /// <summary>
    /// The failed counter runs on across loops, so its remainder gives the floor: with 5 floors and
    /// an unlock floor of 3, counter 8 qualifies (8 % 5 = 3) and 7 does not. A counter of 0 means
    /// there is no fall to undo.
    /// </summary>
    public bool CanPurchaseProtection() =>
        m_protectionIAP is not null
        && m_towerData.protection is { } protection
        && GetSavedData()?.GetLastFailedTier() is > 0 and var failed
        && m_tiers.Count > 0
        && failed % m_tiers.Count >= protection.unlockTier;

    public void PurchaseProtection(Action<TovanPurchaseResult>? onComplete) =>
        Buy(
            CanPurchaseProtection() ? m_protectionIAP : null,
            new Dictionary<string, int>(),
            "_protection_",
            result =>
            {
                // Any result but success counts as turning the offer down, which also takes the
                // booster.
                if (result == TovanPurchaseResult.Success)
                    GetSavedData()?.ReturnToLastFailedTier();
                else
                    DeclineProtection();
            },
            onComplete
        );

    public void DeclineProtection()
    {
        RevokeBooster();
        GetSavedData()?.SetLastFailedTier(0);
    }

    public void RevokeBooster()
    {
        if (!IsBoosterPurchased())
            return;
        // The item goes first, because the rebuild looks in the inventory to decide whether to
        // apply the booster.
        m_game.m_inventory.ClearItem(BOOSTER_ITEM, "floor_fail", TowerSource);
        BuildTierList();
    }

    private string FormattedPrice(IAPProduct? product) =>
        product is null ? "" : m_game.m_paymentProvider.GetFormattedPrice(product.VendorID);

    private void Buy(
        IAPProduct? product,
        Dictionary<string, int> items,
        string kind,
        Action<TovanPurchaseResult> onResult,
        Action<TovanPurchaseResult>? onComplete
    )
    {
        if (product is null)
        {
            onComplete?.Invoke(TovanPurchaseResult.Failed);
            return;
        }
        m_game.m_paymentProvider.Purchase(
            product.VendorID,
            new TovanPurchasePayload(items, m_reference + kind + product.Reference),
            (result, _, _) =>
            {
                // The tower is updated first, so that onComplete sees its new state.
                onResult(result);
                onComplete?.Invoke(result);
            }
        );
    }
}
