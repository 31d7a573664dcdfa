/*
 * Gives the extra-calls price for one range of cherry spend.
 */
namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord]
public sealed partial class ExtraCallsPriceTier
{
    public float price;
    public int minCherrySpend;
    public int maxCherrySpend;
}
