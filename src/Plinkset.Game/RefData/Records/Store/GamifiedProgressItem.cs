namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord]
public sealed partial class GamifiedProgressItem
{
    public int amount;
    public int weight;
}
