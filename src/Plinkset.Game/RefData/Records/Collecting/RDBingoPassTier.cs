/*
 * Pairs the free and the paid reward of one tier; RDBingoPassData lists these records.
 */
namespace Plinkset.Game.RefData.Records.Collecting;

[RefDataRecord(IntegersOnly = true)]
[Depot("BingoPassTiers_6_2", 50)]
public sealed partial class RDBingoPassTier : BaseEntityDocument
{
    [EntityReference<RDRewardGroup>]
    public string? freeReward;

    [EntityReference<RDRewardGroup>]
    public string? paidReward;
}
