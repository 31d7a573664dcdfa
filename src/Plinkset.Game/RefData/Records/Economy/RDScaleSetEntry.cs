namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord]
public sealed partial class RDScaleSetEntry
{
    public int lowerBound;
    public int upperBound;
    public float scalar;
}
