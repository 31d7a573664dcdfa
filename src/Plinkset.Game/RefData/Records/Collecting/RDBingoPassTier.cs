namespace Plinkset.Game.RefData.Records.Collecting;

[RefDataRecord]
public sealed partial class RDBingoPassTier : BaseEntityDocument
{
    [EntityReference<RDRewardGroup>]
    public string? freeReward;

    [EntityReference<RDRewardGroup>]
    public string? paidReward;
}
