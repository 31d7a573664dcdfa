/*
 * Describes a pet, with its bonus and base level rewards and the scale sets for level rewards and
 * requirements. It derives from RDItemType, so it also carries that type's members.
 */
namespace Plinkset.Game.RefData.Records.Progression;

[RefDataRecord]
[Depot("M29_PetItems", 320)]
public sealed partial class RDPetItem : RDItemType
{
    public string? display_name = "";

    [EntityReference<RDRewardGroup>]
    public string? BonusReward;

    [EntityReference<RDRewardGroup>]
    public string? BaseLevelReward;

    public int duplicateRewardLevel = 1;

    [EntityReference<RDScaleSet>]
    public string? LevelRewardScales;

    [EntityReference<RDScaleSet>]
    public string? LevelRequirementsV2;
}
