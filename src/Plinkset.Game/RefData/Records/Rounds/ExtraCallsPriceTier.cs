namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord(AcceptsNumbersAsText = true)]
public sealed partial class ExtraCallsPriceTier
{
    public float price;
    public int minCherrySpend;
    public int maxCherrySpend;
}
