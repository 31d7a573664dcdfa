/*
 * Pairs an amount with a weight, for the progress items of RDGamifiedSaleData.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
public sealed partial class GamifiedProgressItem
{
    public int amount;
    public int weight;
}
