/*
 * Sets who can see an ad placement, how many views each iteration allows and which schedule resets
 * it.
 */
namespace Plinkset.Game.RefData.Records.Services;

[RefDataRecord(IntegersOnly = true)]
[Depot("AdConfigs_6_1", 10)]
public sealed partial class RDAdConfig : BaseEntityDocument
{
    [EntityReference<RDUserSegment>]
    public string? isActiveUserSegment;

    [EntityReference<RDEventSchedule>]
    public string? resetSchedule;

    public int viewsPerIteration;
    /// <summary>
    /// Both flags start false, so skipped and failed ads count only when set.
    /// </summary>
    public bool doesSkippedCountAsViewed;
    public bool doesFailedCountAsViewed;
}
