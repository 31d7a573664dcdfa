namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord]
public sealed partial class RDRewardGroup : BaseEntityDocument
{
    public GrantMethod grantMethod;
    public List<Reward>? Rewards = [];

    public RewardGroup ConvertToRewardGroup()
    {
        var group = new RewardGroup(grantMethod);
        group.AddRewards(Rewards ?? []);
        return group;
    }

    public enum GrantMethod
    {
        All = 0,
        Random = 1,
        Sequential = 2,
    }
}
