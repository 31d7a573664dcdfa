namespace Plinkset.Game.RefData.Records.Targeting;

[RefDataRecord]
public sealed partial class ItemQualifier : Qualifier
{
    public int comparisonData;
}
