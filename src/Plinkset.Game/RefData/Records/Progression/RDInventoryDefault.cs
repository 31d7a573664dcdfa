namespace Plinkset.Game.RefData.Records.Progression;

[RefDataRecord(AcceptsNumbersAsText = true)]
public sealed partial class RDInventoryDefault : BaseEntityDocument
{
    public int quantity = 1;
}
