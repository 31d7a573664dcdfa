/*
 * Gives the scalar for one band of an RDScaleSet, bounded by lowerBound and upperBound.
 */
namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord(IntegersOnly = true)]
public sealed partial class RDScaleSetEntry
{
    public int lowerBound;
    public int upperBound;
    public float scalar;
}
