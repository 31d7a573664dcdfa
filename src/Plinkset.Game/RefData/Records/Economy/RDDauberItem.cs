namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord]
public sealed partial class RDDauberItem : RDItemType
{
    public List<string>? sounds;

    [EntityReference<RDRewardGroup>]
    public string? duplicateReward = "";

    [EntityReference<RDUserSegment>]
    public string? userSegment;
}
