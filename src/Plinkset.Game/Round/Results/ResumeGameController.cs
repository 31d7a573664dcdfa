/*
 * Saves a round's set-up as encrypted JSON and rebuilds the round from it after a restart.
 * SaveGameLogicConfig writes the file, LoadSavedDataFromDisk checks it and keeps the result in
 * pendingGameLogicConfigData, and LoadDataIntoCurrentGameLogicConfig turns that into the game's
 * current configuration. StartResumedGame comes last, as it acts only on a configuration marked as
 * resumed. The file and the pending data live apart: clearing one leaves the other.
 */
namespace Plinkset.Game.Round.Results;

/// <summary>Keeps the set-up of the round in progress on disk, so that a crash does not cost the player the round.</summary>
public sealed class ResumeGameController : TovanController
{
    /// <summary>
    /// Holds the saved values with the stage and power-ups already resolved to objects, so the
    /// restore need not check those references again.
    /// </summary>
    private sealed record PendingGameLogicConfigData(
        string roundIdentifierString,
        Stage stageData,
        int currentBetTier,
        int totalCards,
        int totalPowerupCost,
        RDSpecialStageBalanceData.BaitType baitType,
        List<PXPowerupData> purchasedPowerups,
        int randomSeed,
        bool autoDaub,
        bool daubHints,
        string petTileItemReference,
        string freeRoundItem
    );

    private const string resumeDataFileName = "GameLogicConfigResume.json";

    /// <summary>
    /// Null means that there is no round to offer. A successful load sets it and the restore
    /// empties it.
    /// </summary>
    private PendingGameLogicConfigData? pendingGameLogicConfigData;

    public static string GetResumeDataFilePath() => FileEncryption.PrivatePersistentPath() + "/" + resumeDataFileName;

    public bool SavedDataExists() => TovanFile.Exists(GetResumeDataFilePath());

    public bool SavedDataLoadedSuccessfully() => pendingGameLogicConfigData is not null;

    /// <summary>
    /// With nothing pending the comparison is null == true, which gives false.
    /// </summary>
    public bool ArePendingGameAssetsDownloaded() => pendingGameLogicConfigData?.stageData.IsPackageReady() == true;

    public void SaveGameLogicConfig(PXGameLogicConfig gameLogicConfig) =>
        FileEncryption.SaveEncrypted(GetResumeDataFilePath(), JSONHelper.ToJson(ResumeGameJSON.Of(gameLogicConfig)));

    /// <summary>Deletes the file. A round that has already been read from it stays on offer.</summary>
    public void ClearSavedData()
    {
        if (SavedDataExists())
            TovanFile.Delete(GetResumeDataFilePath());
    }

    /// <summary>Another build might deal other cards from the seed, so only this build's rounds are offered.</summary>
    public void LoadSavedDataFromDisk(Plinkset game)
    {
        // Each early return leaves the pending data as it was, so a failed check does not withdraw
        // a round that was loaded before.
        if (!SavedDataExists() || !CanResumeGame())
            return;
        try
        {
            var saved = JSONHelper.Parse<ResumeGameJSON>(FileEncryption.LoadEncrypted(GetResumeDataFilePath()));
            // The user must match too, or a second account on the same device would be offered the
            // first one's round.
            if (saved is null || saved.buildVersion != TovanSettings.BuildVersion || saved.userId != game.GetUserID())
                return;
            // An identifier that does not parse would fail the restore, after the window has been offered.
            if (!Guid.TryParse(saved.roundIdentifier, out _) || game.stages.Get(saved.stageRef) is not { } stage)
                return;
            // A name that no longer has a configuration gives null, which OfType drops, so the
            // other power-ups still load. The saved cost per card is passed in because no round
            // configuration exists yet to work it out from.
            List<PXPowerupData> powerups =
            [
                .. (saved.powerupNames ?? [])
                    .Select(game.powerupConfigs.Get)
                    .OfType<PowerupConfig>()
                    .Select(config => PXPowerupData.For(config, stage, saved.costPerCard)),
            ];
            pendingGameLogicConfigData = new(
                saved.roundIdentifier!,
                stage,
                saved.currentBetTier,
                saved.totalCards,
                saved.totalPowerupCost,
                saved.baitType,
                powerups,
                saved.randomSeed,
                saved.autoDaub,
                saved.daubHints,
                saved.petTileItemReference ?? "",
                saved.freeRoundItem ?? ""
            );
            // Starts the download while the round is merely on offer;
            // ArePendingGameAssetsDownloaded tells when the package is ready. The pending data is
            // already set, so an exception here is logged but does not take the offer back.
            if (!stage.IsPackageReady() && game.IsOnlineAndTimeValid())
                stage.DownloadAssetBundles();
        }
        catch (Exception exception)
        {
            Log.Warning("Error When loading saved bingo game to resume: " + exception);
        }
    }

    /// <summary>
    /// Builds a new configuration from the pending data and makes it the game's current one.
    /// Without pending data it does nothing, and the current configuration stays.
    /// </summary>
    public void LoadDataIntoCurrentGameLogicConfig(Plinkset game)
    {
        if (pendingGameLogicConfigData is not { } pending)
            return;
        var stage = pending.stageData;
        var config = new PXGameLogicConfig(stage);
        game.m_CurrentGameConfig = config;
        config.SetRoundID(pending.roundIdentifierString);
        // The puzzle flag is worked out from the stage as it is now, not read from the file; the
        // bet, the number of cards and the daub settings are the saved ones.
        config.SetRoundData(
            stage,
            pending.totalCards,
            pending.currentBetTier,
            pending.autoDaub,
            pending.daubHints,
            !stage.ArePuzzlesCompleted(),
            game.m_freeBingoRounds.Get(pending.freeRoundItem)
        );
        config.m_powerupsChargedThisSession = false;
        config.m_totalPowerupCost = pending.totalPowerupCost;
        config.m_baitType = pending.baitType;

        // Emptied first, so that the configuration holds the saved power-ups and no others.
        config.ClearPowerups();
        foreach (var powerup in pending.purchasedPowerups)
            config.AddPowerup(powerup);
        // The rates need the configurations, which the pending power-ups do not carry, so each is
        // looked up again by item name.
        config.ApplyPowerupRNGRates([
            .. pending
                .purchasedPowerups.Select(powerup => game.powerupConfigs.Get(powerup.m_powerupItemName))
                .OfType<PowerupConfig>(),
        ]);

        config.m_jackpotSet = null;
        config.isResumedGame = true;
        // The cards are dealt from the seed, so the restored round needs the saved one to get the
        // same cards.
        config.randomSeed = pending.randomSeed;
        config.m_petTileItem =
            pending.petTileItemReference.Length == 0
                ? null
                : game.petController.GetPetItem(pending.petTileItemReference);
        // Used up here, so a second call cannot restore the same round again.
        pendingGameLogicConfigData = null;
        config.SetPlayerData();
    }

    /// <summary>Goes straight into the restored round, whose bet and power-ups have been chosen.</summary>
    public void StartResumedGame(Plinkset game)
    {
        // The flag keeps an ordinary round, or a restore that did nothing, from being started this
        // way.
        if (game.m_CurrentGameConfig is { isResumedGame: true } config)
            game.GameFlow.StartStandardFlow(config.StageData, fromLobby: true, eGameFlowID.GameScene);
    }

    /// <summary>Sending the game to the background and ending it there is leaving the round, not a crash.</summary>
    public bool CanResumeGame() => !Plinkset.Get().WasPauseTriggered();
}
