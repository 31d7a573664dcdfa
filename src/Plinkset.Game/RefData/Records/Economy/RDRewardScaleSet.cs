/*
 * Pairs a reward group with a scale set, so that a leaderboard in RDCollectionEventData can name
 * both through one reference.
 */
namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord(IntegersOnly = true)]
[Depot("RewardScaleSets_4_5", 100)]
public sealed partial class RDRewardScaleSet : BaseEntityDocument
{
    [EntityReference<RDRewardGroup>]
    public string? rewardGroup;

    [EntityReference<RDScaleSet>]
    public string? scaleSet;
}
