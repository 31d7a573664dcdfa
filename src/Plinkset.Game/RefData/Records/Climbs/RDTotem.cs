/*
 * Extends the item type with a totem's rewards, the scale sets for bonus and level, a cooldown and
 * a sprite; RDTotemEvent lists totems by reference.
 */
namespace Plinkset.Game.RefData.Records.Climbs;

[RefDataRecord(IntegersOnly = true)]
[Depot("Totems_5_4", 10)]
public sealed partial class RDTotem : RDItemType
{
    [EntityReference<RDRewardGroup>]
    public string? rewards;

    [EntityReference<RDScaleSet>]
    public string? rewardBonusScaling;

    [EntityReference<RDScaleSet>]
    public string? levelScaleSet;

    public int cooldown;
    public string? totemName;

    [PicturePath]
    public string? totemSpritePath;

    public string? assetBundle;
}
