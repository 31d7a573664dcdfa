/*
 * Links an ad configuration to a reward group and a level scale set, all held as references.
 */
namespace Plinkset.Game.RefData.Records.Progression;

[RefDataRecord]
[Depot("LevelAdBonuses_6_6", 10)]
public sealed partial class RDLevelAdBonus : BaseEntityDocument
{
    [EntityReference<RDAdConfig>]
    public string? adConfig;

    [EntityReference<RDRewardGroup>]
    public string? adReward;

    [EntityReference<RDScaleSet>]
    public string? levelScaleSet;
}
