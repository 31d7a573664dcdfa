namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord]
public sealed partial class CostSegment
{
    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDExtraCallsPriceTierSet>]
    public string? extraCallsPriceTier;
}
