namespace Plinkset.Game.Round.Model;

/// <summary>One round as the room and the player's choices set it up.</summary>
public sealed partial class PXGameLogicConfig : GameLogicConfig
{
    private const int NinetyBallCount = 90;
    private const int MegaBingoCount = 4;

    public readonly RDMode.GameMode m_eGameMode;
    public readonly int m_callsPerPowerup;
    public readonly DauberStyle m_userDauber;
    public readonly DauberStyle m_gameDauber;

    /// <summary>Further cards are played unseen, and such a round has no extra calls.</summary>
    public int m_maxCardViews = 12;
    public float m_InitialCallInterval;

    public bool m_playAgainRequested;
    public bool m_autoReplay;
    public bool m_bShowDaubHints;
    public int m_numHints;
    public FreeBingoRound? m_purchasedFreeBingoRound;
    public RDSpecialStageBalanceData.BaitType m_baitType;
    public JackpotV3Set? m_jackpotSet;

    public bool m_skippedPowerupsScreen;
    public bool m_powerupsChargedThisSession;
    public int m_totalPowerupCost;
    public int m_standardSpins;
    public int m_premiumSpins;
    public int m_scaledSpins;

    public string m_userID = "";
    public string m_userFacebookID = "";
    public int m_startingUserLevel;
    public RiggedGame? m_riggedGameData;

    /// <summary>The pet whose tiles this round lays on the cards; used up by the payout.</summary>
    public PetItem? m_petTileItem;

    /// <summary>The player chose to keep the pet tile, which adds its surcharge to the round.</summary>
    public bool m_isPetPaid;

    /// <summary>When the bots win, on a clock on which one call takes five units.</summary>
    public List<double> m_botTimingData = [];
    public bool isResumedGame;

    /// <summary>True from the deal until the round has been left.</summary>
    public bool bGameIsActive;

    public int randomSeed;

    private readonly Plinkset m_game = Plinkset.Get();

    public PXGameLogicConfig(Stage stageData)
        : base(stageData.reference)
    {
        m_stageData = stageData;
        m_eGameMode = stageData.ruleSet;
        m_callsPerPowerup = stageData.m_powerupCallInterval;
        m_riskGameData = stageData.GetRiskGame();
        m_userDauber = m_game.userController.GetActiveDauber().Clone();
        m_gameDauber = ChooseGameDauber();
        SetStageData(stageData);
    }

    private Stage m_stageData;

    public Stage StageData => m_stageData;

    public RiskGame? m_riskGameData { get; }

    public int m_currentPuzzleTilesPerCard { get; private set; }

    public int m_currentCoinTilesPerCard { get; private set; }

    public bool HasJackpot => m_jackpotSet is not null;

    /// <summary>The identifier as transactions and records carry it.</summary>
    public string RoundIdText => m_roundIdentifier.ToString();

    public static string JoinBingoPatterns(IEnumerable<string> patternList) => string.Join(';', patternList);

    public void SetRoundID(string roundId) => m_roundIdentifier = Guid.Parse(roundId);

    /// <summary>Applies the player's choices, as far as the room or a free round leaves them any.</summary>
    public void SetRoundData(
        Stage stageData,
        int numberOfCards,
        int betTier,
        bool autoDaub,
        bool daubHints,
        bool needsPuzzleTiles,
        FreeBingoRound? freeBingoRound
    )
    {
        m_stageData = stageData;
        m_purchasedFreeBingoRound = freeBingoRound;
        if (freeBingoRound is not null)
            (numberOfCards, betTier, autoDaub) = (
                freeBingoRound.GetNumberOfCardsForRound(),
                freeBingoRound.GetBetPerCardIndexForRound(),
                freeBingoRound.m_optionalAutoDaub
            );
        else if (stageData.IsFreePlay())
            (numberOfCards, betTier) = (stageData.GetMinCards(), 0);
        stageData.SetDidUseAutoDaubLastGame(autoDaub);

        var cards = ClampCards(numberOfCards);
        if (stageData.IsMandatoryAutoDaub(cards) != stageData.IsMandatoryAutoDaub(numberOfCards))
            autoDaub = stageData.IsMandatoryAutoDaub(cards);
        var step = stageData.GetBaseBetPerCardIncrementValue();
        var baseBets = Enumerable
            .Range(0, stageData.betPerCardIncrements + 1)
            .Select(tier => stageData.baseBetPerCardMin + tier * step);
        SetRoundData(baseBets, cards, betTier, MegaBingoCount - 1, autoDaub);
        m_bShowDaubHints = stageData.IsDaubHintsEnabled() && (daubHints || stageData.GetDaubHintCostMultiplier() <= 0);

        // Extra calls are priced on the base bet, before the player's and the room's level scale it.
        UpdateExtraCallCost();
        m_currentBetPerCard = CalculateCurrentBetPerCard();

        m_callInterval = autoDaub ? stageData.autodaubCallInterval : stageData.callInterval;
        m_maxBingosPerCard =
            m_eGameMode is RDMode.GameMode.MultiBingo or RDMode.GameMode.Pursuit
            && m_currentBetPerCard < stageData.quadrupleBingoUnlockCost
                ? MegaBingoCount - 1
                : MegaBingoCount;
        m_currentPuzzleTilesPerCard = needsPuzzleTiles ? stageData.GetPostcardCount(m_currentBetTier) : 0;
        m_currentCoinTilesPerCard = stageData.GetCoinTileCount(m_currentBetTier);
        m_jackpotSet = FindJackpotSet();
    }

    /// <summary>Adds power-ups in firing order, with what their tiles pay at the given bet.</summary>
    public void AddPowerups(IReadOnlyList<PowerupConfig> powerups, int betPerCard)
    {
        foreach (var powerup in powerups)
            AddPowerup(PXPowerupData.For(powerup, m_stageData, betPerCard));
        ApplyPowerupRNGRates(powerups);
    }

    /// <summary>To be called after the power-ups have been added, with their records in the same order.</summary>
    public void ApplyPowerupRNGRates(IEnumerable<PowerupConfig> powerupData) =>
        m_powerupConfig.m_powerupDaubRate.AddRange(powerupData.Select(powerup => powerup.m_daubRate));

    public bool ShowDaubHints() => m_bShowDaubHints;

    public float PercentOfMaxBetTier() =>
        m_stageData.betPerCardIncrements is var steps and > 0 ? (float)m_currentBetTier / steps : 0;

    public bool FreeRoundPurchased() =>
        m_purchasedFreeBingoRound is { } free && free.IsActive() && free.m_stage?.reference == m_stageData.reference;

    /// <summary>A kept pet tile is paid for one round at a time, so it stops the replays.</summary>
    public bool IsAutoReplayAvailable() => !m_isPetPaid && m_stageData.IsAutoReplayAvailable();

    public bool PetTileBetTierReached() => m_currentBetTier >= m_stageData.GetPetTileBetTierUnlock();

    public void StartAutoReplay() => m_autoReplay = true;

    public void StopAutoReplay() => m_autoReplay = false;

    public bool ShouldUseBetCardBar() => m_game.m_features.GetValue("bet_per_card_bar");

    public override bool EnableRTPPayout() => m_stageData.IsRTPCompatible() && base.EnableRTPPayout();

    /// <summary>Notes who plays, and whether this round of theirs has a scripted outcome.</summary>
    public void SetPlayerData()
    {
        m_userFacebookID = m_game.m_facebook.GetFacebookId() ?? "";
        m_userID = m_game.GetUserID() ?? "";
        m_startingUserLevel = m_game.GetUserLevel();
        m_riggedGameData = m_game.riggedGames.CheckForRiggedGame();
    }

    private void SetStageData(Stage stage)
    {
        m_rows = stage.GetNumberOfRows();
        m_columns = stage.GetNumberOfColumns();
        m_bFreeCenterDaub = m_eGameMode is RDMode.GameMode.MultiBingo or RDMode.GameMode.Character;
        m_sbingoPatterns = JoinBingoPatterns(stage.bingoPatterns);
        m_totalCards = ClampCards(m_totalCards);

        m_maxBallCallCount = m_eGameMode == RDMode.GameMode.NinetyBall ? NinetyBallCount : GameData.MaxBallCallCount;
        m_totalBalls = stage.m_numberOfCalls;
        m_maxBingosPerRound = stage.m_numberOfBingos;
        m_callInterval = UseAutoDaub() ? stage.autodaubCallInterval : stage.callInterval;
        m_fRoundEndTime = stage.roundOverCountdown;

        m_rtpAverage = stage.GetRTPAverage();
        m_rtpVolatility = stage.GetRTPVolatility();
        m_rtpExtraModifier = stage.GetRTPExtraModifier();
        m_bingoMultipliers =
        [
            0,
            stage.m_singleBingoMultiplier,
            stage.m_doubleBingoMultiplier,
            stage.m_tripleBingoMultiplier,
            stage.m_quadrupleBingoMultiplier,
        ];
        m_bingoRates = [stage.singleBingoRate, stage.doubleBingoRate, stage.tripleBingoRate, stage.megaBingoRate];
        m_bingoRatesExtraModifiers =
        [
            stage.singleBingoExtraModifier,
            stage.doubleBingoExtraModifier,
            stage.tripleBingoExtraModifier,
            stage.megaBingoExtraModifier,
        ];
        m_useExtraCallsRNG = stage.useExtraCallsRNG;
        m_RNGCellDaubRate = stage.cellDaubRate;
        m_RNGDaubShiftWeight = stage.RNGDaubShiftWeight;
        m_RNGBingoShiftWeight = stage.RNGBingoShiftWeight;

        m_powerupConfig.m_powerupActivateDelay = 0;
        m_powerupConfig.m_powerupCallInterval = stage.m_powerupCallInterval;
        m_powerupConfig.m_RNGPowerupMode = stage.m_RNGPowerupMode;
    }

    private int ClampCards(int cards) => Math.Clamp(cards, m_stageData.GetMinCards(), m_stageData.GetMaxCards());

    /// <summary>In the rooms that hide things on the cards, the player's own mark would cover them.</summary>
    private DauberStyle ChooseGameDauber()
    {
        if (
            m_eGameMode == RDMode.GameMode.SpecialObject
            && m_stageData.m_specialStageConfig?.m_dauberOverrideImage is { Length: > 0 } image
        )
            return new(image, [], "");
        var dauber = m_userDauber.Clone();
        dauber.IsVisible = m_eGameMode is not (RDMode.GameMode.SpecialObject or RDMode.GameMode.Pursuit);
        return dauber;
    }

    private JackpotV3Set? FindJackpotSet() =>
        m_game.IsOnlineAndTimeValid()
        && m_game.m_jackpotV3Sets.IsFeatureActive()
        && m_stageData.GetJackpotSet() is { } set
        && set.GetJackpotTileCount(TotalCardCost()) > 0
            ? set
            : null;
}
