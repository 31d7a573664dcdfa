/*
 * Carries a round's set-up between PXGameLogicConfig and the resume file. Of fills it when the
 * round is saved, and ResumeGameController checks and resolves it on loading. Stages, power-ups
 * and items are stored as references, so loading depends on the game data still knowing them.
 */
namespace Plinkset.Game.Round.Results;

/// <summary>The saved round. The members' names and order are the file's format.</summary>
public sealed class ResumeGameJSON
{
    /// <summary>
    /// Must parse as a GUID, or the loader ignores the whole file.
    /// </summary>
    public string? roundIdentifier;
    public RDSpecialStageBalanceData.BaitType baitType;
    public int totalPowerupCost;
    public int currentBetTier;
    public int totalCards;
    public string? stageRef;
    public List<string>? powerupNames;
    public int randomSeed;
    public string? buildVersion;
    public string? userId;
    public bool autoDaub;
    public bool daubHints;
    public string? petTileItemReference;
    /// <summary>
    /// Needed on loading to rebuild the power-ups from their names.
    /// </summary>
    public int costPerCard;
    public string? freeRoundItem;

    /// <summary>
    /// A round without a pet tile or a free round stores an empty reference; for the pet tile, the
    /// restore turns that back into null.
    /// </summary>
    public static ResumeGameJSON Of(PXGameLogicConfig config) =>
        new()
        {
            roundIdentifier = config.RoundIdText,
            baitType = config.m_baitType,
            totalPowerupCost = config.m_totalPowerupCost,
            currentBetTier = config.m_currentBetTier,
            totalCards = config.m_totalCards,
            stageRef = config.m_sStageRef,
            powerupNames = config.m_purchasedPowerups.ConvertAll(powerup => powerup.m_powerupItemName),
            randomSeed = config.randomSeed,
            buildVersion = TovanSettings.BuildVersion,
            userId = config.m_userID,
            autoDaub = config.UseAutoDaub(),
            daubHints = config.m_bShowDaubHints,
            petTileItemReference = config.m_petTileItem?.reference ?? "",
            costPerCard = config.CalculateCurrentBetPerCard(),
            freeRoundItem = config.m_purchasedFreeBingoRound?.m_reference ?? "",
        };
}
