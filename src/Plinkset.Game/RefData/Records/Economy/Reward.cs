namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord]
public sealed partial class Reward
{
    [EntityReference<RDItem>]
    public string? ItemName = "";

    public int QuantityMin = 1;
    public float Weight = 1;
    public bool IsScalable;
}
