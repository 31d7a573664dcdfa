/*
 * Connects a labyrinth event with the scene that shows it. Initialize looks up the event, and the
 * views then read everything through the getters here, which fall back to neutral values when
 * there is no event. Two calls do more than read: BreakObstacle changes the model and hands the
 * outcome to the puzzle view, and PurchaseBoxIAP starts a purchase and shows its result.
 */
using Plinkset.Game.Economy.Screens;
using static Plinkset.Game.Events.Labyrinth.LabyrinthPuzzle;

namespace Plinkset.Game.Events.Labyrinth.Screens;

/// <summary>One labyrinth event's puzzles. Leaves when the event is gone or the game cannot keep time.</summary>
public sealed partial class LabyrinthSceneController : EventSceneController
{
    public const string SCENE_NAME = "LabyrinthEventScene";

    private LabyrinthViewController m_labyrinthViewController = null!;
    /// <summary>
    /// Null when the event was not found; each member below has to cope with that.
    /// </summary>
    private LabyrinthEvent? m_activeEvent;

    /// <summary>
    /// Passes on the event's reference, not the event; Initialize looks the event up again when the
    /// scene starts.
    /// </summary>
    public static bool Open(LabyrinthEvent labyrinth, string previousScene) =>
        OpenEventScene(SCENE_NAME, labyrinth.m_reference, previousScene);

    public LabyrinthEvent? Event => m_activeEvent;

    // Without its event, or without being told which, the scene still comes up, so that its first tick leads back.
    public override void Initialize()
    {
        m_activeEvent = OpenedEvent<LabyrinthEvents, LabyrinthEvent>();
        if (m_activeEvent is { } labyrinth)
            AnimateToActiveBackground(Art.Load(labyrinth.BackgroundImage), 0.3f);
        base.Initialize();
    }

    protected override void OnLeaving() => m_labyrinthViewController.OnBackButtonPressed();

    protected override GameEvent? ActiveEvent => m_activeEvent;

    public bool BreakObstacle(Block cell)
    {
        // Comparing with true treats a missing event like a refused break. Past this line the call
        // has run, so the three out values are set.
        if (m_activeEvent?.TryDestroyBlocker(cell, out var present, out var milestone, out var path) != true)
            return false;
        // The model has already changed by now. The puzzle view gets the rewards and the route so
        // that it can play them back, and its state leaves Interactable before this method
        // returns.
        m_labyrinthViewController.View.Puzzle.OnObstacleBreak(present, milestone, path);
        return true;
    }

    public void PurchaseBoxIAP() =>
        m_activeEvent?.PurchaseBoxIAP(
            (result, rewards) =>
            {
                // The store may answer after the player has left, when there is no scene to show a
                // window over.
                if (!Exists)
                    return;
                // The box button is refreshed when the reward screen closes. Any result other than
                // Success leads to the error window.
                if (result == TovanPurchaseResult.Success)
                    RewardScreenView
                        .InstantiateWindowView(
                            rewards,
                            ScreenType.IAPRewards,
                            m_labyrinthViewController.View.UpdateBoxButton
                        )
                        .Show();
                else
                    m_labyrinthViewController.ShowErrorPopup(
                        GenericWindowView.TransactionFailed,
                        GenericWindowView.SomethingWentWrong
                    );
            }
        );

    public string GetTitle() => m_activeEvent?.EventName ?? "";

    public string GetBackgroundImage() => m_activeEvent?.BackgroundImage ?? "";

    public string GetLabyrinthBoxImageLarge() => m_activeEvent?.LabyrinthBoxImageLarge ?? "";

    public string GetWildToolImage() => m_activeEvent?.WildToolImage ?? "";

    public string GetStandardToolImage() => m_activeEvent?.StandardToolImage ?? "";

    public string GetToolOrnamentImage() => m_activeEvent?.ToolOrnamentImage ?? "";

    public string GetBlockerImage() => m_activeEvent?.BlockerImage ?? "";

    public string GetPathImage() => m_activeEvent?.PathImage ?? "";

    public string GetPrizeImage() => m_activeEvent?.PrizeImage ?? "";

    public string GetCharacterAnimationImage() => m_activeEvent?.CharacterAnimationImage ?? "";

    public string GetNarrativePopupImage() => m_activeEvent?.NarrativePopupImage ?? "";

    /// <summary>
    /// A missing event counts as complete, so the puzzle view builds no board for it.
    /// </summary>
    public bool IsEventComplete() => m_activeEvent?.IsEventComplete() ?? true;

    public bool SetupPuzzle() => m_activeEvent?.SetupPuzzle() ?? false;

    public LabyrinthEvent.Tier? GetCurrentTier() => m_activeEvent?.GetCurrentTier();

    public LabyrinthEvent.Tier? GetNextMilestoneTier() => m_activeEvent?.GetNextMilestoneTier();

    public LabyrinthEvent.Tier? GetLastMilestoneTier() => m_activeEvent?.GetLastMilestoneTier();

    public int GetRowCount() => m_activeEvent?.GetPuzzleRowCount() ?? 0;

    public int GetColumnCount() => m_activeEvent?.GetPuzzleColumnCount() ?? 0;

    /// <summary>
    /// A missing event gives an empty list, so loops over the cells simply do nothing.
    /// </summary>
    public List<Block> GetCells() => m_activeEvent?.GetBlocks() ?? [];

    /// <summary>
    /// -1 stands for no position, and PlaceAgent ignores it.
    /// </summary>
    public int GetAgentCellIndex() => m_activeEvent?.GetPlayerPosition() ?? -1;

    /// <summary>
    /// Returns -1 without an event, which the progress view's check on the total turns away before
    /// it divides.
    /// </summary>
    public int GetTotalPrizes() => m_activeEvent?.GetTotalPrizes() ?? -1;

    public int GetCollectedPrizes() => m_activeEvent?.GetCollectedPrizes() ?? -1;

    public int GetBoxAmount() => m_activeEvent?.GetLabyrinthBoxQuantity() ?? 0;

    /// <summary>
    /// Null means there was no event to open boxes for, which differs from a list of counts that
    /// are zero.
    /// </summary>
    public List<int>? OpenBox() => m_activeEvent?.OpenBoxes();

    /// <summary>
    /// Five zeros take the place of a missing event's amounts, so a caller can index the tools
    /// without checking for an event.
    /// </summary>
    public List<int> GetToolAmounts() => m_activeEvent?.GetToolQuantities() ?? [0, 0, 0, 0, 0];

    /// <summary>
    /// False without an event, so no wall looks breakable then.
    /// </summary>
    public bool HasToolsForObstacle(Block cell) => m_activeEvent?.HasToolsForBlocker(cell) ?? false;

    public bool IsBoxIAPAvailable() => m_activeEvent?.IsBoxIAPAvailable() ?? false;

    public ItemView? GetBoxItem() => m_activeEvent?.GetBoxItem();

    public int GetBoxIAPQuantity() => m_activeEvent?.BoxIAPQuantity ?? 0;

    public string GetFormattedPrice() => m_activeEvent?.GetFormattedIAPPrice() ?? "";

    public bool CanViewNarrativePopup() => m_activeEvent?.CanViewNarrativePopup() ?? false;

    public void SetNarrativePopupViewed() => m_activeEvent?.SetNarrativePopupViewed();

    /// <summary>
    /// Builds the background first and the labyrinth's view controller after it, and stores the
    /// latter in the field that BreakObstacle, PurchaseBoxIAP and OnLeaving rely on.
    /// </summary>
    [Template("Scenes/" + SCENE_NAME)]
    private static Node Build(LabyrinthSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            LabyrinthViewController.Build().Into(out scene.m_labyrinthViewController)
        );
}
