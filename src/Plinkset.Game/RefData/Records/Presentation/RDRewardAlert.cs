/*
 * Describes an alert that carries a reward group, tied to a schedule and to a list of user
 * segments instead of a single one.
 */
namespace Plinkset.Game.RefData.Records.Presentation;

[RefDataRecord]
[Depot("RewardAlerts_5_1", 30)]
public sealed partial class RDRewardAlert : BaseEntityDocument
{
    [EntityReference<RDUserSegment>]
    public List<string>? userSegments;

    [EntityReference<RDRewardGroup>]
    public string? rewards;

    public string? imageUrl;
    public string? title;
    public string? message;

    [EntityReference<RDEventSchedule>]
    public string? eventScheduleReference;

    public bool newUserOnly;
}
