/*
 * Holds the balance of a battle royale: hit points, their regeneration, attack tiles, points per
 * bet, and rewards at given health levels. Scale sets for club and user levels are referenced, not
 * stored here.
 */
namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord]
[Depot("BattleRoyaleData_6_3", 10)]
public sealed partial class RDBattleRoyaleData : BaseEntityDocument
{
    public int totalHP;
    public List<HPThresholdReward>? rewards;

    [EntityReference<RDScaleSet>]
    public string? clubLevelScalars;

    [EntityReference<RDScaleSet>]
    public string? userLevelScalars;

    public int attackTilesPerCard;
    public float attackTileDaubRate;
    public int hpRegenSeconds;
    public float hpRegenPercent;
    /// <summary>
    /// Both regeneration flags start false.
    /// </summary>
    public bool resetRegenOnAttack;
    public bool regenDuringDistributorCutoff;

    [EntityReference<RDItem>]
    public string? attackPointsItem;

    public int pointsPerCherryBet;
    public List<ModeOverride>? modeOverrides;

    [RefDataRecord]
    public sealed partial class HPThresholdReward
    {
        /// <summary>
        /// A percentage, so thresholds still fit when totalHP changes.
        /// </summary>
        public float hpPercent;

        [EntityReference<RDRewardGroup>]
        public string? rewards;
    }

    [RefDataRecord]
    public sealed partial class ModeOverride
    {
        public string? modeReference;
        /// <summary>
        /// Starts at 1, so an entry without its own value leaves points unchanged.
        /// </summary>
        public float pointsMultiplier = 1;
    }
}
