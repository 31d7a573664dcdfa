/*
 * Stands between the Rush Bingo scene controller and the view, holding one reference to each and
 * passing calls on in both directions. Build makes the controller and its view together;
 * Initialize then brings the scene controller, so calls towards the scene work only after it has
 * run. News of the round, cards, cells and balls goes to the view or to one of its parts, while
 * commands and questions go to the scene. No game state is kept here.
 */
using RushBingoLogicState = Plinkset.Game.Modes.RushBingo.RushBingoGameLogic.GameState;

namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>Carries the Rush Bingo scene's news to its screen, and the screen's taps and questions back.</summary>
public sealed class RushBingoViewController : CasualViewController
{
    /// <summary>
    /// Taken from the help window's own constant, so the two paths cannot drift apart.
    /// </summary>
    public const string HELP_PREFAB_PATH = RushBingoHelpWindow.TemplatePath;

    private RushBingoView m_rushBingoView = null!;
    /// <summary>
    /// Null until Initialize, so a question asked of the scene before then throws.
    /// </summary>
    private RushBingoSceneController m_rushBingoSceneController = null!;

    public static Node Build()
    {
        var controller = new RushBingoViewController();
        // The out argument writes straight into the new controller's field, so the view is in
        // place once Build returns.
        var view = RushBingoView.Build(out controller.m_rushBingoView);
        controller.m_startingView = controller.m_rushBingoView;
        return Ui.Page(view).With(controller);
    }

    /// <summary>The scene is kept first: showing the starting view sets the screen up from it.</summary>
    public override void Initialize(CasualSceneController parentController)
    {
        // A parent of another type fails at this cast, before the base class shows anything.
        m_rushBingoSceneController = (RushBingoSceneController)parentController;
        base.Initialize(parentController);
    }

    public void ShowHelp() => RushBingoHelpWindow.Open(null);

    public void ResetGame() => m_rushBingoView.OnResetGame();

    public void OnCardsCreated(List<RBCardData> cards) => m_rushBingoView.OnCardsCreated(cards);

    public void OnGameStarted() => m_rushBingoView.OnGameStarted();

    public void OnBallCalled(List<RBBallData> balls) => m_rushBingoView.OnBallCalled(balls);

    public void OnCardStateChanged(RBCardData card) => m_rushBingoView.CardArea.OnCardStateChanged(card);

    public void OnCellStateChanged(RBCardCellData cell) => m_rushBingoView.OnCellStateChanged(cell);

    public void OnNearBingoAdded(RBCardCellData cell, RBBingoData nearBingo) =>
        m_rushBingoView.OnNearBingoAdded(cell, nearBingo);

    /// <summary>
    /// Removal goes to the payout table directly, whereas an addition passes through the view
    /// itself.
    /// </summary>
    public void OnNearBingoRemoved(RBCardCellData cell, RBBingoData nearBingo) =>
        m_rushBingoView.PayoutTable.OnNearBingoRemoved(cell, nearBingo);

    public void OnBingosChanged(int winnings) => m_rushBingoView.OnBingosChanged(winnings);

    public void OnRoundOver(int potentialWin, int nextBallCost) =>
        m_rushBingoView.OnRoundOver(potentialWin, nextBallCost);

    public void AnimatePayout(int winnings, bool bigWin, Action onComplete) =>
        m_rushBingoView.AnimatePayout(winnings, bigWin, onComplete);

    public void ShowExitPopup(Action onExit) => m_rushBingoView.ShowExitPopup(onExit);

    public void UpdateWallet(float animationTime, bool bounceText) =>
        m_rushBingoView.UpdateWallet(animationTime, bounceText);

    /// <summary>
    /// Runs towards the view; HandleBackButtonPress goes the opposite way, from the screen to the
    /// scene.
    /// </summary>
    public void OnBackButtonPressed() => m_rushBingoView.OnBackButtonPressed();

    public void ShuffleCards() => m_rushBingoSceneController.ShuffleCards();

    public void StartGame() => m_rushBingoSceneController.StartGame();

    public void PurchaseOneMoreCall() => m_rushBingoSceneController.PurchaseOneMoreCall();

    public void PlayAgain() => m_rushBingoSceneController.PlayAgain();

    public void HandleBackButtonPress() => m_rushBingoSceneController.HandleBackButtonPress();

    public RushBingoGameLogicConfig GetGameLogicConfig() => m_rushBingoSceneController.GetGameLogicConfig();

    public RushBingoLogicState GetGameState() => m_rushBingoSceneController.GetGameState();

    public bool IsTutorialComplete() => m_rushBingoSceneController.IsTutorialComplete();

    public void StartTutorial() => m_rushBingoSceneController.StartTutorial();

    public void EndTutorial() => m_rushBingoSceneController.EndTutorial();

    public DauberStyle GetDauberStyle() => m_rushBingoSceneController.GetDauberStyle();

    public bool IsEventActive() => m_rushBingoSceneController.IsEventActive();
}
