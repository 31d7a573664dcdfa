/*
 * Ties a price point to the spins, prize multiplier and VIP points it carries.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
public sealed partial class GamifiedPurchaseOption
{
    public RDIAPProduct.CurrencyCost cost;
    public int m_spins;
    public float m_prizeMultiplier;
    public int m_vipPoints;
}
