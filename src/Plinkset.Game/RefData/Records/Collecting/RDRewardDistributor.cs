/*
 * Holds tuning numbers for giving out points on cards, with a list of per-mode overrides;
 * RDCollectionEventData picks one by reference.
 */
namespace Plinkset.Game.RefData.Records.Collecting;

[RefDataRecord(IntegersOnly = true)]
[Depot("M27_RewardDistributors", 10)]
public sealed partial class RDRewardDistributor : BaseEntityDocument
{
    public int globalMinTiles;
    public int maxPointsPerCard = 3500;
    public float pointMultiplier = -1;
    public List<ModeConfig>? modeOverrides = [];
    public float distributionVariance = 0.2f;
    public bool hiddenOnCard;
    public float daubRate = 0.5f;
}
