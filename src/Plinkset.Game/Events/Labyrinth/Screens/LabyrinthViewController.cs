/*
 * Stands between the labyrinth scene and its view, so that the view and its child views need not
 * know the scene. Build creates the view inside the controller's page, and Initialize later
 * receives the scene, stores it, and activates and sets up the view. From then on most methods
 * hand a question or an action on to the scene and return its answer unchanged, with no caching,
 * so each call sees the current state. Those methods need a stored scene and must not be called
 * before Initialize has got through its checks.
 */
using static Plinkset.Game.Events.Labyrinth.LabyrinthPuzzle;

namespace Plinkset.Game.Events.Labyrinth.Screens;

/// <summary>
/// Connects the labyrinth scene to its screen: the screen asks its questions here, and this opens the help and the
/// error window.
/// </summary>
public sealed class LabyrinthViewController : CasualViewController
{
    /// <summary>
    /// Stays null when Initialize stops early, in spite of the null! that quiets the compiler;
    /// OnBackButtonPressed tests for this.
    /// </summary>
    private LabyrinthSceneController m_labyrinthSceneController = null!;
    /// <summary>
    /// The help window opened last, kept so that ShowHelp can pass it on and not open a second one
    /// over it.
    /// </summary>
    private HelpWindowController? m_helpPopup;
    private LabyrinthView m_labyrinthView = null!;

    /// <summary>
    /// The view is stored through the out argument while the page is built, so it is there before
    /// the controller is attached and initialized.
    /// </summary>
    public static Node Build()
    {
        var controller = new LabyrinthViewController();
        return Ui.Page(LabyrinthView.Build().Into(out controller.m_labyrinthView)).With(controller);
    }

    public LabyrinthSceneController Scene => m_labyrinthSceneController;

    public LabyrinthView View => m_labyrinthView;

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        // A scene of another kind is a wiring error and is logged, whereas a scene without an
        // event is an ordinary case and ends quietly below. In both cases the view is neither
        // activated nor set up.
        if (parentController is not LabyrinthSceneController scene)
        {
            Log.Error("Labyrinth scene controller is null");
            return;
        }
        if (!scene.HasEvent)
            return;
        if (m_labyrinthView is null)
        {
            Log.Error("Labyrinth view is null");
            return;
        }
        // Must come before Setup, which calls back into this controller at once and would meet a
        // null scene.
        m_labyrinthSceneController = scene;
        ActivateView(m_labyrinthView, setPrevious: false);
        m_labyrinthView.Setup(this);
    }

    /// <summary>
    /// Hides the view's panels on the way out. The test covers a scene left without an event, where
    /// the view was not set up and has no controller to ask.
    /// </summary>
    public void OnBackButtonPressed()
    {
        if (m_labyrinthSceneController is not null)
            m_labyrinthView.OnBackButtonPressed();
    }

    /// <summary>
    /// Null when the event has no help; the view tests for it before it shows help unasked.
    /// </summary>
    public Help? GetHelp() => m_labyrinthSceneController.GetHelp();

    public int GetEventEnd() => m_labyrinthSceneController.GetEventEnd();

    public string GetTitle() => m_labyrinthSceneController.GetTitle();

    public string GetBackgroundImage() => m_labyrinthSceneController.GetBackgroundImage();

    public string GetLabyrinthBoxImageLarge() => m_labyrinthSceneController.GetLabyrinthBoxImageLarge();

    public string GetWildToolImage() => m_labyrinthSceneController.GetWildToolImage();

    public string GetStandardToolImage() => m_labyrinthSceneController.GetStandardToolImage();

    public string GetToolOrnamentImage() => m_labyrinthSceneController.GetToolOrnamentImage();

    public string GetBlockerImage() => m_labyrinthSceneController.GetBlockerImage();

    public string GetPathImage() => m_labyrinthSceneController.GetPathImage();

    public string GetPrizeImage() => m_labyrinthSceneController.GetPrizeImage();

    public string GetCharacterAnimationImage() => m_labyrinthSceneController.GetCharacterAnimationImage();

    /// <summary>
    /// An empty string means that there is no story picture, and the view then skips the story.
    /// </summary>
    public string GetNarrativePopupImage() => m_labyrinthSceneController.GetNarrativePopupImage();

    public bool IsEventComplete() => m_labyrinthSceneController.IsEventComplete();

    public bool SetupPuzzle() => m_labyrinthSceneController.SetupPuzzle();

    /// <summary>
    /// The view reads a null tier as number 0 and as no prize reward.
    /// </summary>
    public LabyrinthEvent.Tier? GetCurrentTier() => m_labyrinthSceneController.GetCurrentTier();

    /// <summary>
    /// Null when no milestone lies ahead, upon which the view hides its side panel.
    /// </summary>
    public LabyrinthEvent.Tier? GetNextMilestoneTier() => m_labyrinthSceneController.GetNextMilestoneTier();

    public LabyrinthEvent.Tier? GetLastMilestoneTier() => m_labyrinthSceneController.GetLastMilestoneTier();

    public int GetRowCount() => m_labyrinthSceneController.GetRowCount();

    public int GetColumnCount() => m_labyrinthSceneController.GetColumnCount();

    public List<Block> GetCells() => m_labyrinthSceneController.GetCells();

    public int GetAgentCellIndex() => m_labyrinthSceneController.GetAgentCellIndex();

    public int GetTotalPrizes() => m_labyrinthSceneController.GetTotalPrizes();

    public int GetCollectedPrizes() => m_labyrinthSceneController.GetCollectedPrizes();

    public int GetBoxAmount() => m_labyrinthSceneController.GetBoxAmount();

    /// <summary>
    /// The list holds the tools gained, and null tells the view to show no popup. The box is spent
    /// by the scene, so this is an action and not a question.
    /// </summary>
    public List<int>? OpenBox() => m_labyrinthSceneController.OpenBox();

    public List<int> GetToolAmounts() => m_labyrinthSceneController.GetToolAmounts();

    /// <summary>
    /// A question that changes nothing on the view's side; the view asks it before BreakObstacle so
    /// that it can name the missing tool.
    /// </summary>
    public bool HasToolsForObstacle(Block cell) => m_labyrinthSceneController.HasToolsForObstacle(cell);

    /// <summary>
    /// False means that the wall still stands, and the view then leaves the counters as they are.
    /// </summary>
    public bool BreakObstacle(Block cell) => m_labyrinthSceneController.BreakObstacle(cell);

    public bool IsBoxIAPAvailable() => m_labyrinthSceneController.IsBoxIAPAvailable();

    public ItemView? GetBoxItem() => m_labyrinthSceneController.GetBoxItem();

    public int GetBoxIAPQuantity() => m_labyrinthSceneController.GetBoxIAPQuantity();

    public string GetFormattedPrice() => m_labyrinthSceneController.GetFormattedPrice();

    public void PurchaseBoxIAP() => m_labyrinthSceneController.PurchaseBoxIAP();

    /// <summary>
    /// Goes together with SetNarrativePopupViewed: the view asks here first and reports there as
    /// soon as the story is on show.
    /// </summary>
    public bool CanViewNarrativePopup() => m_labyrinthSceneController.CanViewNarrativePopup();

    public void SetNarrativePopupViewed() => m_labyrinthSceneController.SetNarrativePopupViewed();

    /// <summary>
    /// A click asks the scene to leave; OnBackButtonPressed above is the other direction, where the
    /// view is told to clear its panels.
    /// </summary>
    public void OnBackButtonClick() => m_labyrinthSceneController.HandleBackButtonPress();

    /// <summary>
    /// The result replaces the stored window, so the next call compares with the one that is really
    /// open.
    /// </summary>
    public void ShowHelp() => m_helpPopup = HelpWindowController.ShowIfClosed(GetHelp(), m_helpPopup);

    public void ShowErrorPopup(string message, string iconPath) => GenericWindowView.ShowMessage(message, iconPath);
}
