/*
 * Lists the reward groups of a level bonus, with a maximum level and a set number.
 */
namespace Plinkset.Game.RefData.Records.Progression;

[RefDataRecord]
[Depot("M25_LevelBonuses", 25)]
public sealed partial class RDLevelBonus : BaseEntityDocument
{
    [EntityReference<RDRewardGroup>]
    public List<string>? RewardGroups = [];

    public int MaxLevel;
    public int setID;
}
