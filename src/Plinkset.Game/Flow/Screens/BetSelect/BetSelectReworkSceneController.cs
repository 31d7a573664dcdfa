namespace Plinkset.Game.Flow.Screens.BetSelect;

/// <summary>Holds the two choices that change on the bet screen, the tier and auto-daub, and starts the round.</summary>
public sealed partial class BetSelectReworkSceneController : PXSceneController
{
    public const string SCENE_NAME = FlowScenes.BetSelect;
    private const int BetSelectAction = 5;

    private BetSelectReworkViewController m_viewController = null!;

    /// <summary>Answers what does not depend on the choices.</summary>
    public GameDataController Room => Game.m_gameDataController;

    public int m_currentBetTier { get; private set; }

    public bool m_isAutodaub { get; private set; }

    public bool IsUsingNewTutorial => Game.m_tutorialController.HasActionForActiveTutorials(BetSelectAction);

    public override void Initialize()
    {
        Game.m_tutorialController.StartTutorial(TutorialController.TutorialStart.BetSelect, Game.GetUserLevel());
        base.Initialize();
        if (Game.GameFlow.m_currentStage is not { } stage)
            return;

        Room.SetStage(stage.reference);
        Room.RefreshStageModifiers();
        SetupBackground(GetStageBackground());
        m_currentBetTier = IsFreeRound()
            ? Math.Clamp(Room.GetFreeBingoRound()!.GetBetPerCardIndexForRound(), 0, Room.GetMaxBetTier())
            : GetLastUsedBetTierForStage();
        // Without the room's package there is no main view for a tutorial to point at.
        if (m_viewController.Setup())
            StartTutorial(GetTutorialActions());
    }

    /// <summary>A picture that fails to load leaves the background as it was.</summary>
    public void SetupBackground(string? path) =>
        Game.Resources.LoadSprite(
            path,
            (loaded, sprite) =>
            {
                if (loaded && sprite is not null)
                    SetActiveBackground(sprite);
            }
        );

    public override bool CanShowToasterNotifications() => !IsExiting && !IsUsingNewTutorial;

    public override void HandleBackButtonPress()
    {
        if (!BeginExit())
            return;
        GoToScene(Game.lobbyController.GetLastLobbyScene());
        Game.GameFlow.ExitFlow();
    }

    public int GetBetTier() => m_currentBetTier;

    public bool GetAutoDaubState() => m_isAutodaub;

    public Stage GetStageData() => Room.m_stage;

    public PetItem? GetPetTileItem() => Room.GetPetItem();

    /// <summary>The puzzle tiles that a round at the chosen bet places.</summary>
    public int GetPuzzleTileCount() => GetStageData().GetPostcardCount(m_currentBetTier);

    public bool IsJackpotV3Active() => Room.GetJackpotSet() is not null;

    public bool IsPuzzleTilePanelEnabled() => Room.IsPuzzleTileBetSelectEnabled();

    /// <summary>The bet screen's actions of every active tutorial.</summary>
    public List<TutorialAction> GetTutorialActions() =>
        Game.m_tutorialController.GetActionsForActiveTutorials(BetSelectAction);

    public void IncreaseBet() => SetBetTier(m_currentBetTier + 1);

    public void DecreaseBet() => SetBetTier(m_currentBetTier - 1);

    public void SetAutoDaubState(bool autoDaubState)
    {
        m_isAutodaub = autoDaubState;
        Room.RefreshStageModifiers();
    }

    public void Play(int cards)
    {
        if (IsExiting)
            return;
        if (CanAffordBet(cards))
        {
            BeginExit();
            Room.SetRoundData(cards, m_currentBetTier, m_isAutodaub);
            Game.GameFlow.CompleteStep(eGameFlowID.CardSelectScreen);
        }
        else if (Room.GetCardCostCurrency() == ItemConstants.Tokens)
            ShowCherryImpulseStore();
        else if (Room.GetCardCostCurrency() == ItemConstants.Cash)
            ShowCoinImpulseStore();
    }

    public void ShowCherryImpulseStore() => Game.lobbyController.ShowImpulseCherryStore(0, null);

    public void ShowCoinImpulseStore() => Game.lobbyController.ShowImpulseCashStore(0);

    public int GetCharge(int cards) => Room.GetCharge(cards, m_currentBetTier, m_isAutodaub);

    public bool CanAffordBet(int cards) => Room.CanAffordBet(GetCharge(cards));

    public List<int> GetCardCosts() => Room.GetCardCosts(m_currentBetTier, m_isAutodaub);

    public bool IsImpulseStoreAvailable() => Room.GetCardCostCurrency() is ItemConstants.Tokens or ItemConstants.Cash;

    public bool IsSpecialStage() => Room.GetGameMode() == RDMode.GameMode.SpecialObject;

    public bool CanChangeBet() => IsBetScalingUnlocked() && DoesStageUseBetScaling() && GetMaxBetTier() > 0;

    public bool IsJackpotV3Eligible(int cost) => Room.GetJackpotTileCount(cost) > 0;

    public bool IsJackpotReached() => GetCardCosts().Exists(IsJackpotV3Eligible);

    public float GetPercentageOfMaxBetTier() =>
        Room.GetMaxBetTier() is > 0 and var highest ? (float)m_currentBetTier / highest : 1;

    public bool ShouldShowRules() => Room.ShouldShowRules() && !IsUsingNewTutorial;

    [Template("Scenes/" + SCENE_NAME)]
    private static Node Build(BetSelectReworkSceneController view) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            BetSelectReworkViewController.Build().Into(out view.m_viewController)
        );

    /// <summary>A free round plays at its own tier, so the meter shows that one and holds still.</summary>
    public bool IsFreeRound() => Room.GetFreeBingoRound() is not null;

    private void SetBetTier(int tier)
    {
        if (!IsFreeRound())
            m_currentBetTier = Math.Clamp(tier, 0, Room.GetMaxBetTier());
        Room.RefreshStageModifiers();
    }

    private void StartTutorial(List<TutorialAction> actions)
    {
        foreach (var action in actions)
        {
            switch (action.m_parameter)
            {
                case "betSelectFirstEntry":
                    m_viewController.StartBetSelectTutorial();
                    return;
                case "betSelectBetScaling" when IsBetScalingUnlocked() && DoesStageUseBetScaling():
                    m_viewController.StartBetIncreaseTutorial();
                    return;
            }
        }
    }
}
