/*
 * Holds the balance of a gamified sale: purchase options, reel rewards, progress items and level
 * tuning. RDGamifiedSale points to it and supplies the schedule and art.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
[Depot("GamifiedSaleData_5_2", 10)]
public sealed partial class RDGamifiedSaleData : BaseEntityDocument
{
    public List<GamifiedPurchaseOption>? m_purchaseOptions;

    [EntityReference<RDRewardGroup>]
    public List<string>? m_reelRewards;

    public List<GamifiedProgressItem>? m_progressItems;
    public int m_nodesPerLevel = 20;
    public List<LevelProgress>? m_levelData = [];

    [EntityReference<RDCurrencyScale>]
    public string? m_currencyScales;

    public string? freeSpinItem;
    public bool loopFinalAdventureLevel;
    public int freeSpinCost;
    /// <summary>
    /// Starts as an empty object, so it is null only if something sets it so.
    /// </summary>
    public RDEventLevelData? eventLevelData = new();

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class LevelProgress
    {
        /// <summary>
        /// Start and end share the default 0.2, which gives a flat chance until one is changed.
        /// </summary>
        public float startProgressChance = 0.2f;
        public float endProgressChance = 0.2f;

        [EntityReference<RDRewardGroup>]
        public string? m_bonusReward;
    }
}
