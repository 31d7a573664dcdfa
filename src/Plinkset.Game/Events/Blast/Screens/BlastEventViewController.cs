/*
 * Stands between the blast scene and its view, and keeps no event data of its own. Build makes the
 * controller together with its page, and Initialize later receives the scene, activates the view
 * and runs its Setup. After that the view's questions and actions pass through here to the scene.
 * The forwarding methods use the scene field without a check, so they need an Initialize that ran
 * to its end.
 */
namespace Plinkset.Game.Events.Blast.Screens;

/// <summary>Connects the blast scene to its screen, which asks its questions here, and opens the help.</summary>
public sealed class BlastEventViewController : CasualViewController
{
    private BlastEventSceneController m_BlastEventSceneController = null!;
    /// <summary>
    /// Null until help is first shown, then whatever ShowIfClosed last returned.
    /// </summary>
    private HelpWindowController? m_helpPopup;
    private BlastEventView m_BlastEventView = null!;

    /// <summary>
    /// The controller is created before the page because Into writes the finished view straight
    /// into its field; With then ties the controller to the page's node.
    /// </summary>
    public static Node Build()
    {
        var controller = new BlastEventViewController();
        return Ui.Page(BlastEventView.Build().Into(out controller.m_BlastEventView)).With(controller);
    }

    public BlastEventSceneController Scene => m_BlastEventSceneController;

    public BlastEventView View => m_BlastEventView;

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        if (parentController is not BlastEventSceneController scene)
        {
            Log.Error("Blast puzzle scene controller is null");
            return;
        }
        // A scene without an event is no error, so nothing is logged. The scene field stays null
        // and the view is never set up.
        if (!scene.HasEvent)
            return;
        if (m_BlastEventView is null)
        {
            Log.Error("Blast puzzle view is null");
            return;
        }
        // Must be stored before Setup, which at once asks this controller for the event's name,
        // end and sprites.
        m_BlastEventSceneController = scene;
        ActivateView(m_BlastEventView, setPrevious: false);
        m_BlastEventView.Setup(this);
    }

    public void OnBackButtonPressed()
    {
        // Initialize may have stopped early, and then the view has no panels set up to hide.
        if (m_BlastEventSceneController is not null)
            m_BlastEventView.OnBackButtonPressed();
    }

    public string GetEventName() => m_BlastEventSceneController.GetEventName();

    public int GetEventEnd() => m_BlastEventSceneController.GetEventEnd();

    public string GetNarrativeSpritePath() => m_BlastEventSceneController.GetNarrativeSpritePath();

    public string GetCharacterSpritePath() => m_BlastEventSceneController.GetCharacterSpritePath();

    public string GetToolSpritePath() => m_BlastEventSceneController.GetToolSpritePath();

    public string GetToolOrnamentSpritePath() => m_BlastEventSceneController.GetToolOrnamentSpritePath();

    public string GetBlockSpritePath() => m_BlastEventSceneController.GetBlockSpritePath();

    public string GetBlockOrnamentSpritePath() => m_BlastEventSceneController.GetBlockOrnamentSpritePath();

    public string GetMacguffinName() => m_BlastEventSceneController.GetMacguffinName();

    public string GetMacguffinSpritePath() => m_BlastEventSceneController.GetMacguffinSpritePath();

    public string GetToolboxSpritePath() => m_BlastEventSceneController.GetToolboxSpritePath();

    public string GetToolboxInventorySpritePath() => m_BlastEventSceneController.GetToolboxInventorySpritePath();

    public bool IsEventComplete() => m_BlastEventSceneController.IsEventComplete();

    public bool SetupPuzzle() => m_BlastEventSceneController.SetupPuzzle();

    public BlastEvent.Tier? GetCurrentTier() => m_BlastEventSceneController.GetCurrentTier();

    public int GetPuzzleRowCount() => m_BlastEventSceneController.GetPuzzleRowCount();

    public int GetPuzzleColumnCount() => m_BlastEventSceneController.GetPuzzleColumnCount();

    public List<BlastEventPuzzle.Block>? GetBlocks() => m_BlastEventSceneController.GetBlocks();

    public int GetToolboxAmount() => m_BlastEventSceneController.GetToolboxAmount();

    public void OpenToolbox() => m_BlastEventSceneController.OpenToolbox();

    public List<int> GetToolAmounts() => m_BlastEventSceneController.GetToolAmounts();

    public int GetTotalMacguffins() => m_BlastEventSceneController.GetTotalMacguffins();

    public int GetCollectedMacguffins() => m_BlastEventSceneController.GetCollectedMacguffins();

    public Help? GetHelp() => m_BlastEventSceneController.GetHelp();

    /// <summary>
    /// Both lists are out parameters, so the scene assigns them whether it returns true or false.
    /// </summary>
    public bool BreakBlock(
        BlastEventPuzzle.Block block,
        out List<BlastEventPuzzle.Block> destroyedBlocks,
        out List<FinalizedReward> finalizedRewards
    ) => m_BlastEventSceneController.BreakBlock(block, out destroyedBlocks, out finalizedRewards);

    public void OnBackButtonClick() => m_BlastEventSceneController.HandleBackButtonPress();

    /// <summary>
    /// The last popup is handed back in and the result replaces it, which lets ShowIfClosed see a
    /// window that is still open instead of stacking a second one.
    /// </summary>
    public void ShowHelp() => m_helpPopup = HelpWindowController.ShowIfClosed(GetHelp(), m_helpPopup);
}
