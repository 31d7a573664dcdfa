/*
 * Describes one tier of a division: its number, icon, daily bonus and a reference to its reward
 * scaling.
 */
namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord(IntegersOnly = true)]
[Depot("LeagueTiers_5_3", 36)]
public sealed partial class RDLeagueTier : BaseEntityDocument
{
    public int displayNumber;

    [PicturePath]
    public string? iconImagePath;

    public int dailyBonus;

    [EntityReference<RDRewardScaleSet>]
    public string? rewardScaleSet;
}
