/*
 * Describes a reward by total value, number of items and randomization type, where an
 * RDRewardGroup lists its rewards one by one.
 */
namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord(IntegersOnly = true)]
[Depot("DynamicRewardGroups_5_2", 400)]
public sealed partial class RDDynamicRewardGroup : BaseEntityDocument
{
    public float totalValue;
    public int numItems;
    public RandomizationType randomizationType;
    public List<string>? preferredItemTypes;
    public bool IsCardPack;

    public enum RandomizationType
    {
        Any = 0,
        Greedy = 1,
        Generous = 2,
    }
}
