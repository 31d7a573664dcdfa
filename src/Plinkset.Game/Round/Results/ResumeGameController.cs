namespace Plinkset.Game.Round.Results;

/// <summary>Keeps the set-up of the round in progress on disk, so that a crash does not cost the player the round.</summary>
public sealed class ResumeGameController : TovanController
{
    private sealed record PendingGameLogicConfigData(ResumeGameJSON Saved, Guid RoundId, Stage Stage);

    private const string resumeDataFileName = "GameLogicConfigResume.json";

    private PendingGameLogicConfigData? pendingGameLogicConfigData;

    public static string GetResumeDataFilePath() => FileEncryption.PrivatePersistentPath() + "/" + resumeDataFileName;

    public bool SavedDataExists() => TovanFile.Exists(GetResumeDataFilePath());

    public bool SavedDataLoadedSuccessfully() => pendingGameLogicConfigData is not null;

    public bool ArePendingGameAssetsDownloaded() => pendingGameLogicConfigData?.Stage.IsPackageReady() == true;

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
        if (!SavedDataExists() || !CanResumeGame(game))
            return;
        try
        {
            var saved = JSONHelper.Parse<ResumeGameJSON>(FileEncryption.LoadEncrypted(GetResumeDataFilePath()));
            if (saved is null || saved.buildVersion != TovanSettings.BuildVersion || saved.userId != game.GetUserID())
                return;
            if (
                !Guid.TryParse(saved.roundIdentifier, out var roundId)
                || game.stages.Get(saved.stageRef) is not { } stage
            )
                return;
            pendingGameLogicConfigData = new(saved, roundId, stage);
            if (!stage.IsPackageReady() && game.IsOnlineAndTimeValid())
                stage.DownloadAssetBundles();
        }
        catch (Exception exception)
        {
            Log.Warning("Error When loading saved bingo game to resume: " + exception);
        }
    }

    public void LoadDataIntoCurrentGameLogicConfig(Plinkset game)
    {
        if (pendingGameLogicConfigData is not var (saved, roundId, stage))
            return;
        pendingGameLogicConfigData = null;

        var config = new PXGameLogicConfig(stage)
        {
            isResumedGame = true,
            randomSeed = saved.randomSeed,
            m_baitType = saved.baitType,
            m_totalPowerupCost = saved.totalPowerupCost,
        };
        game.m_CurrentGameConfig = config;
        config.SetRoundID(roundId);
        config.SetRoundData(
            stage,
            saved.totalCards,
            saved.currentBetTier,
            saved.autoDaub,
            saved.daubHints,
            !stage.ArePuzzlesCompleted(),
            game.m_freeBingoRounds.Get(saved.freeRoundItem)
        );
        config.m_jackpotSet = null;
        config.m_petTileItem = string.IsNullOrEmpty(saved.petTileItemReference)
            ? null
            : game.petController.GetPetItem(saved.petTileItemReference);
        config.SetPlayerData();

        config.AddPowerups(
            [.. (saved.powerupNames ?? []).Select(game.powerupConfigs.Get).OfType<PowerupConfig>()],
            saved.costPerCard
        );
    }

    /// <summary>Goes straight into the restored round, whose bet and power-ups have been chosen.</summary>
    public void StartResumedGame(Plinkset game)
    {
        if (game.m_CurrentGameConfig is { isResumedGame: true } config)
            game.GameFlow.StartStandardFlow(config.m_stageData, fromLobby: true, eGameFlowID.GameScene);
    }

    /// <summary>Sending the game to the background and ending it there is leaving the round, not a crash.</summary>
    private static bool CanResumeGame(Plinkset game) => !game.WasPauseTriggered();
}
