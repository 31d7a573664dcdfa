/*
 * Closes a gathering to a member until a way in is bought, if its data set names a price. The only
 * record of the purchase is the quantity of the item under UnlockItemKey: the purchase payload
 * carries one, IAPGateUnlocked looks for it, and the iteration rollover clears it, so each
 * iteration is bought anew.
 */
namespace Plinkset.Game.Social.ClubEvents;

public sealed partial class ClubGatheringEvent
{
    public bool IsIAPGated() => m_dataSet.iapUnlockCost != RDIAPProduct.CurrencyCost.invalid;

    public bool IAPGateUnlocked() => !IsIAPGated() || m_game.m_inventory.QuantityOfItem(UnlockItemKey) > 0;

    private IAPProduct? GateProduct() => IsIAPGated() ? m_depot.m_iapProducts.Get(m_dataSet.iapUnlockCost) : null;

    public void UnlockIAPGate(Action<bool> onComplete)
    {
        if (!IsIAPGated())
            return;
        if (GateProduct() is not { } product)
        {
            Log.Error("No IAPProduct found to unlock ClubGatheringEvent " + m_reference);
            onComplete(false);
            return;
        }
        m_game.m_paymentProvider.Purchase(
            product.VendorID,
            new TovanPurchasePayload(new Dictionary<string, int> { [UnlockItemKey] = 1 }, m_reference + "_gate"),
            (result, _, _) => onComplete(result == TovanPurchaseResult.Success)
        );
    }

    /// <summary>
    /// Gives an empty string both for an ungated event and for a price with no matching product.
    /// </summary>
    public string GetFormattedIAPUnlockCost() =>
        GateProduct() is { } product ? m_game.m_paymentProvider.GetFormattedPrice(product.VendorID) : "";
}
