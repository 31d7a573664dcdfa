/*
 * Adds to the shared comparison fields the number by which the profiler finds the item's fact.
 */
namespace Plinkset.Game.RefData.Records.Targeting;

[RefDataRecord(IntegersOnly = true)]
public sealed partial class ItemQualifier : Qualifier
{
    public int comparisonData;
}
