namespace Plinkset.Game.RefData.Records.Targeting;

[RefDataRecord]
public sealed partial class ABFilterConfig
{
    public ABFilterFunctions function;
    public string? curry;
}
