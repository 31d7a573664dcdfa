/*
 * Stands between the blast views and the event they show. Initialize looks up the opened event
 * once, and the getters then read it afresh at each call, so the views hold no copy of its
 * progress. Without an event each getter falls back to a neutral value, which lets the views be
 * built and queried while the scene leads the player back.
 */
namespace Plinkset.Game.Events.Blast.Screens;

/// <summary>One blast event's boards. Leaves when the event is gone or the game cannot keep time.</summary>
public sealed partial class BlastEventSceneController : EventSceneController
{
    /// <summary>
    /// Also part of the template path on Build, so opening and building the scene stay tied to one
    /// name.
    /// </summary>
    public const string SCENE_NAME = "BlastEventScene";

    private BlastEventViewController m_BlastEventViewController = null!;
    private BlastEvent? m_ActiveEvent;

    public static bool Open(BlastEvent blast, string previousScene) =>
        OpenEventScene(SCENE_NAME, blast.m_reference, previousScene);

    public BlastEvent? Event => m_ActiveEvent;

    // Without its event the scene still comes up, so that its first tick can lead the player back.
    public override void Initialize()
    {
        // Set before base.Initialize, because ActiveEvent returns null until then.
        m_ActiveEvent = OpenedEvent<BlastEvents, BlastEvent>();
        if (m_ActiveEvent is { } blast)
            AnimateToActiveBackground(Art.Load(blast.BackgroundPath), 0.3f);
        base.Initialize();
    }

    protected override void OnLeaving() => m_BlastEventViewController.OnBackButtonPressed();

    protected override GameEvent? ActiveEvent => m_ActiveEvent;

    public string GetEventName() => m_ActiveEvent?.EventName ?? "";

    public string GetBackgroundSpritePath() => m_ActiveEvent?.BackgroundPath ?? "";

    public string GetNarrativeSpritePath() => m_ActiveEvent?.NarrationPopupPath ?? "";

    public string GetCharacterSpritePath() => m_ActiveEvent?.CharacterPath ?? "";

    public string GetToolSpritePath() => m_ActiveEvent?.ToolPath ?? "";

    public string GetToolOrnamentSpritePath() => m_ActiveEvent?.ToolOrnamentPath ?? "";

    public string GetBlockSpritePath() => m_ActiveEvent?.BlockPath ?? "";

    public string GetBlockOrnamentSpritePath() => m_ActiveEvent?.BlockOrnamentPath ?? "";

    public string GetMacguffinName() => LM.Text(m_ActiveEvent?.MacguffinName ?? "");

    public string GetMacguffinSpritePath() => m_ActiveEvent?.MacguffinBlockPath ?? "";

    public string GetToolboxSpritePath() => m_ActiveEvent?.GetToolboxItem().LargeImage ?? "";

    public string GetToolboxInventorySpritePath() => m_ActiveEvent?.GetToolboxItem().SmallImage ?? "";

    /// <summary>
    /// No event counts as complete, which makes BlastEventPuzzleView.InitializePuzzle stop before
    /// it builds a board.
    /// </summary>
    public bool IsEventComplete() => m_ActiveEvent?.IsEventComplete() ?? true;

    public bool SetupPuzzle() => m_ActiveEvent?.SetupPuzzle() ?? false;

    public BlastEvent.Tier? GetCurrentTier() => m_ActiveEvent?.GetCurrentTier();

    public int GetPuzzleRowCount() => m_ActiveEvent?.GetPuzzleRowCount() ?? 0;

    public int GetPuzzleColumnCount() => m_ActiveEvent?.GetPuzzleColumnCount() ?? 0;

    /// <summary>
    /// Null without an event; BlastEventPuzzleView.UpdatePuzzle treats that as no blocks.
    /// </summary>
    public List<BlastEventPuzzle.Block>? GetBlocks() => m_ActiveEvent?.GetBlocks();

    public bool BreakBlock(
        BlastEventPuzzle.Block block,
        out List<BlastEventPuzzle.Block> destroyedBlocks,
        out List<FinalizedReward> finalizedRewards
    )
    {
        // Both lists are set first because the conditional call below assigns nothing when there
        // is no event. Callers thus get empty lists and false, never null.
        destroyedBlocks = [];
        finalizedRewards = [];
        return m_ActiveEvent?.TryDestroyBlock(block, out destroyedBlocks, out finalizedRewards) ?? false;
    }

    public int GetToolboxAmount() => m_ActiveEvent?.GetToolboxQuantity() ?? 0;

    public void OpenToolbox() => m_ActiveEvent?.OpenToolbox();

    /// <summary>
    /// The order is blue, red, purple, green, the same in which BlastEventView.Build creates its
    /// tool displays. Change both together, or an amount ends up beside the wrong colour.
    /// </summary>
    public List<int> GetToolAmounts() =>
        m_ActiveEvent is { } blast
            ?
            [
                blast.GetBlueToolQuantity(),
                blast.GetRedToolQuantity(),
                blast.GetPurpleToolQuantity(),
                blast.GetGreenToolQuantity(),
            ]
            : [0, 0, 0, 0];

    public int GetTotalMacguffins() => m_ActiveEvent?.GetTotalMacguffins() ?? 0;

    public int GetCollectedMacguffins() => m_ActiveEvent?.GetCollectedMacguffins() ?? 0;

    [Template("Scenes/" + SCENE_NAME)]
    private static Node Build(BlastEventSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            BlastEventViewController.Build().Into(out scene.m_BlastEventViewController)
        );
}
