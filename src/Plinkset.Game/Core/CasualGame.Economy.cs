namespace Plinkset.Game.Core;

public partial class CasualGame
{
    public IAPProducts m_IAPProducts { get; private set; } = null!;
    public VIPController m_vipController { get; private set; } = null!;

    /// <summary>The factor on a bought quantity of an item.</summary>
    public virtual float GetTotalPurchaseScale(string itemName) =>
        m_vipController.CanApplyPurchaseScale(itemName)
        && m_vipController.GetCurrentVIPTier(useVIPTierBoostEvent: true) is { } tier
            ? tier.PurchaseScaleMultiplier
            : 1;

    /// <summary>Hears of each part of a reward transaction once the inventory has it.</summary>
    protected internal virtual void OnItemsGranted(IReadOnlyDictionary<string, int> deltas) { }

    private void AddEconomyRows(CreationTable table)
    {
        table.Register(47, () => m_IAPProducts = new IAPProducts(m_dataStoreController));
        table.Register(92, () => m_vipController = new VIPController(this, m_dataStoreController));
    }
}
