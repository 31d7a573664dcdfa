/*
 * Keeps the chosen room and the game's current configuration together. SetStage must come first:
 * it looks up the room, refreshes its modifiers and installs a new configuration, and until then
 * m_stage throws. The pet, its payment and the play-again request live in that configuration,
 * while the rules already seen and the card view preference are stored in Prefs.
 */
namespace Plinkset.Game.Flow;

/// <summary>Holds the room that the player is about to play, and answers what the bet screen asks about it.</summary>
public sealed partial class GameDataController(Plinkset game) : TovanController
{
    public const string HELP_SCREEN_KEY = "_help_screen_viewed";
    public const string FOUR_CARD_FEATURE = "4card_single_view";
    private const int TutorialArrowAction = 3;

    private Stage? m_chosenStage;

    /// <summary>Rounds paid out since the game was started.</summary>
    public int m_roundsPlayed { get; private set; }

    public Stage m_stage => m_chosenStage ?? throw new InvalidOperationException("No room has been chosen.");

    /// <summary>The mode of the chosen room, which the room resolved from its mode key.</summary>
    public Mode m_mode => m_stage.m_mode;

    public void IncrementRoundsPlayed() => m_roundsPlayed++;

    public void SetRoundsPlayed(int rounds) => m_roundsPlayed = rounds;

    /// <summary>Starts a new configuration for the room. A request to play again and the pet tile carry over.</summary>
    public void SetStage(string reference)
    {
        // An unknown reference throws before the assignment, so the room chosen earlier stays in
        // force.
        m_chosenStage =
            game.stages.Get(reference)
            ?? throw new ArgumentException($"There is no room '{reference}'.", nameof(reference));
        // Comes before the configuration is built, so that its constructor receives a room with
        // refreshed modifiers.
        RefreshStageModifiers();
        // The initializer still reads the old configuration, because the assignment happens last.
        // Of the pet's state only the tile is copied here, not m_isPetPaid. With no earlier
        // configuration, the request is false and the pet null.
        game.m_CurrentGameConfig = new(m_stage)
        {
            m_purchasedFreeBingoRound = GetFreeBingoRound(),
            m_playAgainRequested = game.m_CurrentGameConfig?.m_playAgainRequested == true,
            m_petTileItem = game.m_CurrentGameConfig?.m_petTileItem,
        };
        game.m_CurrentGameConfig.SetPlayerData();
    }

    public void RefreshStageModifiers() => m_stage.RefreshActiveModifiers();

    public PXGameLogicConfig GetGameLogicConfig() =>
        game.m_CurrentGameConfig ?? throw new InvalidOperationException("No room has been chosen.");

    public FreeBingoRound? GetFreeBingoRound() =>
        game.m_freeBingoRounds.GetActiveFreeBingoRoundForStage(m_stage.reference);

    public PetItem? GetPetItem() => game.m_CurrentGameConfig?.m_petTileItem;

    /// <summary>
    /// Returns -1 when there is no pet, which keeps that case apart from a pet that costs 0 to
    /// keep.
    /// </summary>
    public int GetKeepPetCost() => GetPetItem() is { } pet ? m_stage.GetKeepPetCost(pet) : -1;

    public bool ShouldShowKeepPetPrompt() =>
        GetPetItem() is not null && GetGameMode() != RDMode.GameMode.SpecialObject && !ShouldSkipCardSelect();

    /// <summary>Nothing is charged now: the cost joins the price of every card option from the pet tier up.</summary>
    public void PayToKeepPet() => GetGameLogicConfig().m_isPetPaid = true;

    /// <summary>
    /// Removing the pet also turns ShouldShowKeepPetPrompt false and makes GetKeepPetCost return
    /// -1.
    /// </summary>
    public void DoNotPayToKeepPet() => GetGameLogicConfig().m_petTileItem = null;

    /// <summary>
    /// True for a replay or a purchased free round, and false while no configuration exists. The
    /// pet prompt and the rules are held back by it too.
    /// </summary>
    public bool ShouldSkipCardSelect() =>
        game.m_CurrentGameConfig is { } config && (config.m_playAgainRequested || config.FreeRoundPurchased());

    public bool IsStagePlayable() => m_stage.IsActive() && m_stage.IsStageUnlocked();

    public string GetStageName() => m_stage.name;

    public bool HasStageLevels() => m_stage.HasLevels();

    public int GetStageLevel() => m_stage.GetLevel();

    public string GetStageBackground() => m_stage.BackgroundSpritePath;

    public bool IsStageEvent() => m_stage.lobbyKey == RDStage.LobbyKey.Event;

    public long GetStageEventEndTime() => m_stage.StageEventEndTime();

    public RDMode.GameMode GetGameMode() => m_stage.ruleSet;

    public bool IsStageDownloaded() => m_stage.IsPackageReady();

    public bool HasChildEvent() => GetChildEvent() is not null;

    public GameEvent? GetChildEvent() => m_stage.GetChildGameEvent();

    public StreamingVideo? GetRulesVideo() => m_stage.GetModeHelpVideo();

    public string GetRulesPrefabPath() => m_stage.rulesPrefabPath;

    /// <summary>
    /// The key is built from the mode, not the room, so rules seen in one room stay hidden in
    /// others that share its modeKey.
    /// </summary>
    public bool ShouldShowRules() => Prefs.GetInt(m_stage.modeKey + HELP_SCREEN_KEY, 0) == 0 && !ShouldSkipCardSelect();

    public void SetRulesShown() => Prefs.SetInt(m_stage.modeKey + HELP_SCREEN_KEY, 1);

    public bool ArePuzzlesComplete() => m_stage.ArePuzzlesCompleted();

    public bool HasUnmergedPuzzlePieces() => m_stage.GetUnmergedPuzzlePieceCount() > 0;

    public int GetPuzzleProgress() => m_stage.GetCompletedPuzzlesForCurrentLevel();

    public int GetMaxPuzzleProgress() => m_stage.GetAvailablePuzzlesPerLevel();

    public bool IsPuzzleTileBetSelectEnabled() => game.m_features.GetValue("puzzle_tile_bet_select");

    /// <summary>
    /// The arrow shows only if an active tutorial has an arrow action whose parameter is this
    /// room's reference.
    /// </summary>
    public bool ShouldShowTutorialArrow() =>
        game
            .m_tutorialController.GetActionsForActiveTutorials(TutorialArrowAction)
            .Any(action => action.m_parameter == m_stage.reference);

    public void LogPayoutTapped() => game.m_analyticsAV2.LogBetSelectPayoutTap();

    public bool IsSingleFourCardViewAvailable() => game.m_features.GetValue(FOUR_CARD_FEATURE);

    /// <summary>New players get the view switched on, and keep it until they switch it off.</summary>
    public bool IsSingleFourCardViewEnabled()
    {
        if (!IsSingleFourCardViewAvailable())
            return false;
        // Tests whether a value is stored, not what it is, so a player who switched the view off
        // keeps 0. With a threshold of 5, a level 4 player with nothing stored gets 1; at level 5
        // nothing is written and the view reads as off.
        if (
            !Prefs.Has(FOUR_CARD_FEATURE)
            && game.GetUserLevel() < game.m_gameSettings.GetInt("default_card_view_level_threshold", 0)
        )
            SetShowSingleFourCardViewPreference(enabled: true, isAutoSet: true);
        return Prefs.GetInt(FOUR_CARD_FEATURE, 0) == 1;
    }

    public void SetShowSingleFourCardViewPreference(bool enabled, bool isAutoSet)
    {
        Prefs.SetInt(FOUR_CARD_FEATURE, enabled ? 1 : 0);
        // Only the player's own toggle is logged; the automatic default would otherwise count as a
        // choice.
        if (!isAutoSet)
            game.m_analyticsAV2.LogSingleFourCardViewToggle(enabled);
    }
}
