/*
 * Lets the player choose cards, bet and daubing for a round, and then starts it or goes back to
 * the lobby. Setup takes the room, adopts or creates the configuration and fills the panels. Each
 * later choice ends in SetRoundData, which writes the configuration shared with the game, saves
 * the cards and the bet for the room and redraws. Leaving takes two steps: a method sets a pending
 * flag and hides the window, and OnHideComplete reads the flags to decide where to go.
 */
using Plinkset.Game.Flow.Screens.BetSelect;

namespace Plinkset.Game.Flow.Screens.CardSelect;

/// <summary>The older way to choose a round: one window that writes every choice straight into the configuration.</summary>
public partial class BaseCardSelectView : WindowController
{
    public const string Path = "Prefabs/CardSelect/CardSelectView";

    private readonly Plinkset m_game = Plinkset.Get();
    /// <summary>
    /// Set by DoStartGame and used up by OnHideComplete, which then moves the flow on.
    /// </summary>
    private bool pendingStartGame;
    /// <summary>
    /// Tells OnHideComplete that the window is only out of the way, so it does not leave for the
    /// lobby.
    /// </summary>
    private bool pendingViewReturn;

    /// <summary>
    /// The same object as the game's m_CurrentGameConfig after Setup, so changes made here are seen
    /// there at once.
    /// </summary>
    public PXGameLogicConfig m_gameConfig { get; private set; } = null!;

    private Stage? m_stage;

    /// <summary>Given by the opener, or else the flow's room from set-up on.</summary>
    public Stage m_stageData
    {
        // With no room given this reads the configuration, so it needs either the setter or Setup
        // to have run.
        get => m_stage ?? m_gameConfig.StageData;
        set => m_stage = value;
    }

    /// <summary>When false the window adopts the game's configuration instead of starting one.</summary>
    public bool m_bIsPrimaryGameEntrance { get; set; } = true;

    /// <summary>
    /// The room's reference is part of the key, so each room remembers its own choice.
    /// </summary>
    private string CardsKey => m_stageData.reference + "_selected_cards";

    private string BetKey => m_stageData.reference + "_bet_per_card";

    public override void Setup()
    {
        // Only a window opened without a room takes the flow's; a room given by the opener is
        // kept.
        if (m_stage is null && m_game.GameFlow.m_currentStage is { } stage)
        {
            m_stage = stage;
            stage.RefreshActiveModifiers();
        }
        // Even a window that is not the main entrance starts a new configuration when the game has
        // none to adopt.
        if (m_bIsPrimaryGameEntrance || m_game.m_CurrentGameConfig is null)
            ResetGameConfig();
        else
            m_gameConfig = m_game.m_CurrentGameConfig;
        // Reads m_gameConfig, so it must follow the choice above.
        SetupPanels();
        base.Setup();
    }

    public void ResetGameConfig()
    {
        // The new round is built for the flow's room, and without one there is nothing to build,
        // hence the exception.
        var stage = m_game.GameFlow.m_currentStage ?? throw new InvalidOperationException("No room has been chosen.");
        stage.RefreshActiveModifiers();
        // Read before the next line replaces it, because the pet may have to be carried over.
        var previous = m_game.m_CurrentGameConfig;
        m_game.m_CurrentGameConfig = m_gameConfig = new PXGameLogicConfig(stage);
        // A pet dealt in this room, or in the round being resumed, stays on offer.
        if (
            previous is not null
            && (
                previous.isResumedGame
                || m_game.userProfiler.GetUserLocation()
                    is UserLocationState.StageOpen
                        or UserLocationState.StageAfterGame
            )
        )
            m_gameConfig.m_petTileItem = previous.m_petTileItem;
        m_gameConfig.SetPlayerData();
        var cards = GetLastNumberOfCards();
        // Starts off only if four things hold: the configuration has it off, this number of cards
        // does not force it, the room has the feature, and the last game did not use it.
        var autoDaub =
            m_gameConfig.UseAutoDaub()
            || stage.IsMandatoryAutoDaub(cards)
            || !stage.HasAutoDaub()
            || stage.DidUseAutoDaubLastGame();
        SetRoundData(cards, GetLastCardBetTier(), autoDaub);
    }

    public bool IsResumedGame() => m_gameConfig.isResumedGame;

    public bool AutoReplay() => m_gameConfig.m_autoReplay;

    public Stage GetStageData() => m_gameConfig.StageData;

    public string GetBetPerCardCurrency() => m_stageData.m_betPerCardCurrency;

    public string GetBetPayoutCurrency() => m_stageData.m_betPayoutCurrency;

    public int CalculateTotalCardCost() => m_gameConfig.TotalCardCost();

    public int GetSingleBingoPayout() => m_stageData.GetBingoPayoutAmount(1, CalculateCurrentBetPerCard());

    public int GetSelectedNumberOfCards() => m_gameConfig.m_totalCards;

    public int GetBetTier() => m_gameConfig.m_currentBetTier;

    public bool GetAutoDaubState() => m_gameConfig.UseAutoDaub();

    public bool GetDaubHintsState() => m_gameConfig.ShowDaubHints();

    public int GetMaxCardCount() => m_stageData.GetMaxCards();

    public int GetMinCardCount() => m_stageData.GetMinCards();

    /// <summary>
    /// The highest tier itself, not the number of tiers: tiers run from 0, so a value of 4 means
    /// five of them.
    /// </summary>
    public int GetMaxBetTier() => m_stageData.betPerCardIncrements;

    public float GetPercentageOfMaxBetTier() => m_gameConfig.PercentOfMaxBetTier();

    public int CalculateCurrentBetPerCard() => m_gameConfig.CalculateCurrentBetPerCard();

    public bool HasOffScreenCards() => m_gameConfig.m_maxCardViews < m_gameConfig.m_totalCards;

    /// <summary>
    /// With 6 cards and 4 views, 2 are off screen; with 2 cards the difference of -2 is raised to
    /// 0.
    /// </summary>
    public int GetTotalOffscreenCardCount() => Math.Max(0, m_gameConfig.m_totalCards - m_gameConfig.m_maxCardViews);

    public int GetMinPostcardBet() => m_stageData.MinBetForPostcard();

    public int CalculateCurrentPostcardsPerCard() => m_stageData.GetPostcardCount(m_gameConfig.m_currentBetTier);

    public RDMode.GameMode GetGameMode() => m_stageData.ruleSet;

    public bool HasStageLevels() => m_stageData.HasLevels();

    public int GetStageLevel() => m_stageData.GetLevel();

    public bool HasEvent() => m_stageData.lobbyKey == RDStage.LobbyKey.Event;

    public bool FreeRoundPurchased() => m_gameConfig.FreeRoundPurchased();

    public PetItem? GetPetTileItem() => m_gameConfig.m_petTileItem;

    public StreamingVideo? GetHelpVideo() => m_stageData.GetModeHelpVideo();

    public bool ShouldShowBetPerCardBar() => m_gameConfig.ShouldUseBetCardBar();

    public bool IsAutoReplayAvailable() => m_gameConfig.IsAutoReplayAvailable();

    /// <summary>Where the round screen keeps the room's choice of daubing by hand; this window leaves it alone.</summary>
    public string GetPlayerPrefsManualDaubKey() => m_stageData.reference + "_manaul_daub";

    /// <summary>
    /// Two cards when nothing has been saved for the room.
    /// </summary>
    public int GetLastNumberOfCards() => Prefs.GetInt(CardsKey, 2);

    /// <summary>
    /// A room without bet scaling ignores what was saved and gives 2. With scaling, a first visit
    /// starts at tier 0 if there are fewer than 3 increments, else at 2. SetRoundData clamps the
    /// result, so a room with 1 increment ends up at tier 1.
    /// </summary>
    public int GetLastCardBetTier() =>
        m_stageData.DoesStageUseBetScaling() ? Prefs.GetInt(BetKey, m_stageData.betPerCardIncrements < 3 ? 0 : 2) : 2;

    /// <summary>What is left out stays as it is.</summary>
    public void SetRoundData(
        int? numberOfCards = null,
        int? newBetTier = null,
        bool? autoDaub = null,
        bool? daubHints = null
    )
    {
        m_stageData.RefreshActiveModifiers();
        var cards = numberOfCards ?? m_gameConfig.m_totalCards;
        // Holds the tier between 0 and the highest, both included. With 4 increments, a request
        // for 5 becomes 4, so IncrementBet at the top and DecrementBet at 0 change nothing.
        var tier = Math.Clamp(newBetTier ?? m_gameConfig.m_currentBetTier, 0, m_stageData.betPerCardIncrements);
        // The whole round is written each time; whatever the caller left out is filled in from the
        // current configuration.
        m_gameConfig.SetRoundData(
            m_stageData,
            cards,
            tier,
            autoDaub ?? m_gameConfig.UseAutoDaub(),
            daubHints ?? m_gameConfig.ShowDaubHints(),
            needsPuzzleTiles: !m_stageData.ArePuzzlesCompleted(),
            m_game.m_freeBingoRounds.GetActiveFreeBingoRoundForStage(m_stageData.reference)
        );
        // Saved on each change, not only at the start of a round, so a player who leaves finds the
        // same choice again. The tier is saved after clamping.
        Prefs.SetInt(CardsKey, cards);
        Prefs.SetInt(BetKey, tier);
        // ResetGameConfig comes through here while Setup is still running; SetupPanels does the
        // first refresh then.
        if (IsSetup())
            RefreshPanels();
    }

    /// <summary>
    /// Returns true here even when the clamp left the tier where it was.
    /// </summary>
    public virtual bool SetCardBet(int currentBetTier)
    {
        SetRoundData(newBetTier: currentBetTier);
        return true;
    }

    public bool IncrementBet() => SetCardBet(m_gameConfig.m_currentBetTier + 1);

    public bool DecrementBet() => SetCardBet(m_gameConfig.m_currentBetTier - 1);

    /// <summary>
    /// Reaching a count where auto-daub is mandatory switches it on. Going back below that count
    /// does not switch it off again, since the current state is carried along.
    /// </summary>
    public virtual bool SetNumberOfCards(int numberOfCards)
    {
        SetRoundData(
            numberOfCards,
            autoDaub: m_gameConfig.UseAutoDaub() || m_stageData.IsMandatoryAutoDaub(numberOfCards)
        );
        return true;
    }

    /// <summary>Whether the player pays to keep the pet dealt in this room.</summary>
    public virtual bool SetPetTilePaid(bool isPaid)
    {
        m_gameConfig.m_isPetPaid = isPaid;
        if (IsSetup())
            RefreshPanels();
        return true;
    }

    /// <summary>A subclass that shows the room's postcard redraws it here; this window shows none.</summary>
    public virtual void OnPuzzlePiecesChanged() { }

    /// <summary>Auto-daub and daub hints exclude each other.</summary>
    public virtual void ToggleOptionalAutoDaub()
    {
        // Turning auto-daub on passes false for the hints; turning it off leaves the hints as they
        // stand. With hints on and auto-daub off, a flip gives auto-daub on and hints off.
        var wasOn = m_gameConfig.UseAutoDaub();
        SetRoundData(autoDaub: !wasOn, daubHints: wasOn && m_gameConfig.ShowDaubHints());
    }

    /// <inheritdoc cref="ToggleOptionalAutoDaub"/>
    public virtual void ToggleOptionalDaubHints()
    {
        var wasOn = m_gameConfig.ShowDaubHints();
        SetRoundData(autoDaub: wasOn && m_gameConfig.UseAutoDaub(), daubHints: !wasOn);
    }

    public void SetAutoReplay(bool on) => m_gameConfig.m_autoReplay = on;

    public void ResetResumeGame() => m_gameConfig.isResumedGame = false;

    /// <summary>
    /// A purchased free round or a resumed game passes without a look at the player's balance.
    /// </summary>
    public virtual bool CanAffordBet() =>
        m_gameConfig.FreeRoundPurchased() || m_gameConfig.isResumedGame || m_gameConfig.CanAffordGame();

    /// <summary>Tells a player who is not able.</summary>
    public virtual bool IsAbleToPlay()
    {
        if (CanAffordBet())
            return true;
        ShowCherryImpulseStore();
        return false;
    }

    public void ShowCherryImpulseStore()
    {
        // Rooms that are paid for in another currency open no store.
        if (m_stageData.m_betPerCardCurrency is ItemConstants.Tokens or ItemConstants.Cash)
            m_game.lobbyController.ShowImpulseCherryStore(m_gameConfig.TotalCardCost());
    }

    public static GenericWindowView ShowStageNotDownloaded() => BetSelectReworkViewController.ShowStageNotDownloaded();

    public bool StartGame(int numberOfCards)
    {
        // The count is written and saved before StartGame makes its checks, so it stays chosen
        // even if the start is refused.
        SetNumberOfCards(numberOfCards);
        return StartGame();
    }

    /// <summary>
    /// Checks the price first and the room's package second. Each failure opens its own window or
    /// store where there is one and returns false, and this window stays open.
    /// </summary>
    public virtual bool StartGame()
    {
        if (!IsAbleToPlay())
            return false;
        if (!m_stageData.IsPackageReady())
        {
            ShowStageNotDownloaded();
            return false;
        }
        // Records the cost only after both checks have passed.
        Prefs.SetInt(Plinkset.SpentTokensKey, m_gameConfig.TotalCardCost());
        DoStartGame(m_gameConfig);
        return true;
    }

    /// <param name="onHidden">Not used: the window comes back by its own show.</param>
    public void TemporarilyHide(Action? onHidden)
    {
        // Set before the hide, because OnHideComplete reads it when the hide is done.
        pendingViewReturn = true;
        Hide();
    }

    public override void Hide(float delay)
    {
        // The check for rigged data runs before the base hide, so the configuration is filled in
        // by the time OnHideComplete moves the flow on.
        FinalizeGameConfiguration();
        base.Hide(delay);
    }

    /// <param name="gameConfig">The round being started, which is this window's own.</param>
    protected virtual void DoStartGame(PXGameLogicConfig gameConfig)
    {
        // Only marks the start; the flow moves on in OnHideComplete, once the window is gone.
        pendingStartGame = true;
        Hide();
    }

    protected virtual void FinalizeGameConfiguration() =>
        m_gameConfig.m_riggedGameData = m_game.riggedGames.CheckForRiggedGame();

    protected override void OnHideComplete()
    {
        // Three ways out: a pending start moves the flow on, a temporary hide goes nowhere, and a
        // plain close loads the last lobby scene and ends the flow. A pending start wins if both
        // flags are set.
        if (pendingStartGame)
        {
            // Cleared at once, so that a later hide of this window is not taken for another start.
            pendingStartGame = false;
            m_game.GameFlow.GoToNextStep();
        }
        else if (!pendingViewReturn)
        {
            m_game.m_sceneManager.LoadScene(
                m_game.lobbyController.GetLastLobbyScene(),
                parameters: new() { [CasualSceneController.PARAM_PREV_SCENE] = FlowScenes.Intro }
            );
            m_game.GameFlow.ExitFlow();
        }
        base.OnHideComplete();
    }
}
