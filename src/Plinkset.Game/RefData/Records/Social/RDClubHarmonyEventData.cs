/*
 * Holds the tuning of a club event: a win percentage plus text references to its reward group,
 * reward scaling and progress toaster.
 */
namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord(IntegersOnly = true)]
[Depot("ClubHarmonyEventData_7_1", 10)]
public sealed partial class RDClubHarmonyEventData : BaseEntityDocument
{
    public float winPercent;

    [EntityReference<RDRewardGroup>]
    public string? eventReward;

    [EntityReference<RDScaleSet>]
    public string? rewardScaleSet;

    [EntityReference<RDToasterNotification>]
    public string? progressToaster;
}
