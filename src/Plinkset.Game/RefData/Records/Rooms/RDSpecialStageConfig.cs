/*
 * Sets the texts, pictures, item sets and bait prices of a special stage and points to its balance
 * record; a stage selects it through RDStage.specialStageConfig.
 */
namespace Plinkset.Game.RefData.Records.Rooms;

[RefDataRecord]
[Depot("SpecialStageConfigs_7_1", 10)]
public sealed partial class RDSpecialStageConfig : BaseEntityDocument
{
    [EntityReference<RDSpecialStageBalanceData>]
    public string? balanceData;

    [EntityReference<RDSpecialStageSet>]
    public List<string>? itemSets;

    public string? m_baitTitleText = "Bait";
    public string? m_summaryName = "";
    public string? m_summaryNamePlural = "";
    public string? m_uncaughtText = "";

    [PicturePath]
    public string? m_specialObjectSummaryCardImage = "";

    [PicturePath]
    public string? m_payoutImage = "";

    [PicturePath]
    public string? m_collectionButtonImage = "";

    [PicturePath]
    public string? m_collectibleIcon = "";

    [PicturePath]
    public string? m_dauberOverrideImage = "";

    /// <summary>
    /// Keyed by bait type, so a new BaitType needs a picture path here as well as an unlock cost
    /// field below.
    /// </summary>
    public Dictionary<RDSpecialStageBalanceData.BaitType, string>? m_baitImagePaths;

    [EntityReference<RDDailyBonusItem>]
    public List<string>? m_tierPayouts;

    public float itemPayoutQuantityModifier = 1;
    /// <summary>
    /// One cost for each BaitType, rising by 45 a step: 20, 65, 110.
    /// </summary>
    public int standardBaitUnlockCost = 20;
    public int betterBaitUnlockCost = 65;
    public int superBaitUnlockCost = 110;
}
