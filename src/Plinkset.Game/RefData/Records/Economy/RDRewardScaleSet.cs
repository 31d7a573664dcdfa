namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord]
public sealed partial class RDRewardScaleSet : BaseEntityDocument
{
    [EntityReference<RDRewardGroup>]
    public string? rewardGroup;

    [EntityReference<RDScaleSet>]
    public string? scaleSet;
}
