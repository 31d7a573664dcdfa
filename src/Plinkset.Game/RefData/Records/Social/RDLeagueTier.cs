namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord]
public sealed partial class RDLeagueTier : BaseEntityDocument
{
    public int displayNumber;

    [PicturePath]
    public string? iconImagePath;

    public int dailyBonus;

    [EntityReference<RDRewardScaleSet>]
    public string? rewardScaleSet;
}
