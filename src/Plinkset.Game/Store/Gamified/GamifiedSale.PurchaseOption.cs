/*
 * Joins a pack's record to its store product, looked up in the Special series at each call.
 */
namespace Plinkset.Game.Store.Gamified;

public sealed partial class GamifiedSale
{
    /// <summary>One pack of spins at one price.</summary>
    public sealed class PurchaseOption(GamifiedPurchaseOption data, IAPProducts iapProducts)
    {
        public GamifiedPurchaseOption m_data => data;
        public int m_spins => data.m_spins;
        public float m_prizeMultiplier => data.m_prizeMultiplier;

        /// <summary>
        /// A pack without a product is passed over for free spins, and PurchaseSpinIAP reports it
        /// as cancelled.
        /// </summary>
        public IAPProduct? GetIAPProduct() => iapProducts.Get(data.cost, RDIAPProduct.ProductSeries.Special);
    }
}
