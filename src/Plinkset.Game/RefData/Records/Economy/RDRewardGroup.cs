/*
 * Holds a list of rewards with the method for granting them, and converts both into a RewardGroup.
 */
namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord(IntegersOnly = true)]
[Depot("M27_RewardGroups", 2000)]
public sealed partial class RDRewardGroup : BaseEntityDocument
{
    public GrantMethod grantMethod;
    public List<Reward>? Rewards = [];

    public RewardGroup ConvertToRewardGroup()
    {
        var group = new RewardGroup(grantMethod);
        // A null list counts as empty, and OfType drops null entries, so a list of two rewards and
        // a null adds two.
        group.AddRewards((Rewards ?? []).OfType<Reward>());
        return group;
    }

    public enum GrantMethod
    {
        All = 0,
        Random = 1,
        Sequential = 2,
    }
}
