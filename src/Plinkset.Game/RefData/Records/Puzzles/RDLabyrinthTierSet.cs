/*
 * Pairs a difficulty set with its reward and the number of prizes required, 1 by default.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord]
[Depot("LabyrinthTierSets_8_0", 10)]
public sealed partial class RDLabyrinthTierSet : BaseEntityDocument
{
    public int difficultySetID;

    [EntityReference<RDRewardGroup>]
    public string? rewardGroup;

    public int requiredPrizeCount = 1;
}
