/*
 * Holds the value, desirability and drop weight of an item as a dynamic reward; RDItem points here
 * through dynamicRewardData.
 */
namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord(IntegersOnly = true)]
[Depot("DynamicRewardData_5_2", 50)]
public sealed partial class RDDynamicRewardData : BaseEntityDocument
{
    public float value;
    public float desirability;
    public float dropWeight;
    public bool isReservable;
    public List<ItemQualifier>? itemQualifiers;
}
