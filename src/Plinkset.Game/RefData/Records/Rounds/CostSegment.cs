/*
 * Pairs a user segment with the extra-calls price tier set meant for it.
 */
namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord(IntegersOnly = true)]
public sealed partial class CostSegment
{
    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDExtraCallsPriceTierSet>]
    public string? extraCallsPriceTier;
}
