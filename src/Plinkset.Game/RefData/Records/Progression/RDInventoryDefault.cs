/*
 * Gives a default inventory quantity, 1 unless data says otherwise.
 */
namespace Plinkset.Game.RefData.Records.Progression;

[RefDataRecord]
[Depot("InventoryDefaults_5_3", 10)]
public sealed partial class RDInventoryDefault : BaseEntityDocument
{
    public int quantity = 1;
}
