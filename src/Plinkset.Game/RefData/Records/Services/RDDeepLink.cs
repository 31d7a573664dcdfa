/*
 * Describes a deep link that carries a reward group, a user segment, a duration and the message to
 * show.
 */
namespace Plinkset.Game.RefData.Records.Services;

[RefDataRecord(IntegersOnly = true)]
[Depot("DeepLinks_6_1", 15)]
public sealed partial class RDDeepLink : BaseEntityDocument
{
    public int duration;

    [EntityReference<RDRewardGroup>]
    public string? rewards;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    public string? title;
    public string? messageBody;
}
