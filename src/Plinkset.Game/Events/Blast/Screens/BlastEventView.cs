/*
 * Runs the blast board's screen from its first showing to the panel that ends the event. The
 * controller calls Setup once the scene is known; Setup fills the panels and then opens the story,
 * the board or the end panel. From there LoadPuzzle starts each board, BreakBlock passes a tap to
 * the model and its outcome back to the board, and OnPuzzleHidden picks the next board or the end.
 * The view holds no puzzle state beyond one cached total: its questions go through the controller
 * to the scene, so nothing here works before Setup has stored that controller.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.Blast.Screens;

/// <summary>The blast screen: the board, the four tool counters, the toolbox button and the board's prize.</summary>
public sealed partial class BlastEventView : CasualView
{
    public const string StoryText =
        "The teddies are stuck under the blocks! Blast the blocks below them to bring them down.";
    public const string CompleteText = "You rescued every teddy! Come back for the next event.";
    public const string RescuedText = "Hooray, all rescued! Here is your prize.";

    /// <summary>
    /// Indexed by the numeric value of BlockType, so the order must follow that enum. Value 1 gives
    /// 0x3FA7FF, value 0 is fully transparent, and a value of 6 or more would throw.
    /// </summary>
    private static readonly Color[] s_blockColors =
    [
        Color.Black.WithAlpha(0),
        Color.Hex(0x3FA7FF),
        Color.Hex(0xFF5A5A),
        Color.Hex(0xB06BFF),
        Color.Hex(0x59D94A),
        Color.White,
    ];

    private BlastEventViewController m_viewController = null!;
    /// <summary>
    /// The total of the board on show, stored by LoadPuzzle for OnPuzzleComplete to use after the
    /// model may have moved on.
    /// </summary>
    private int m_TotalMacguffinsLocal;

    public BlastEventPuzzleView Board => m_PuzzleView;

    public IReadOnlyList<Color> m_BlockColors => s_blockColors;

    public Color GetColorOfBlockType(BlastEventPuzzle.BlockType type) => s_blockColors[(int)type];

    public void Setup(BlastEventViewController controller)
    {
        // Comes first, because the calls below reach the event through this field.
        m_viewController = controller;
        // The answer is needed only at the end of Setup: true opens the story and leaves the board
        // unloaded until OnStoryStart, false loads the board at once.
        var firstVisit = SetupPuzzle();
        m_PuzzleView.Setup(this);
        m_Timer.Initialize(GetEventEnd(), true, "Event Ended");
        foreach (
            var item in new CasualViewItem[]
            {
                m_SideViewItem,
                m_ToolPanelItem,
                m_ToolboxViewItem,
                m_CharacterSpeechView,
                m_EventCompleteViewItem,
            }
        )
            item.Initialize(this);
        m_EventName.SetText(GetEventName());
        m_ToolboxDisplayIcon.Load(GetToolboxInventorySpritePath());
        m_ToolboxOpenImage.Load(GetToolboxSpritePath());
        UpdateToolboxButton();
        // The displays share one tool sprite and differ by the tint of their block type.
        foreach (var display in m_ToolDisplays)
        {
            display.m_Image.Load(GetToolSpritePath());
            display.m_Ornament.Load(GetToolOrnamentSpritePath());
            display.m_Image.Color = GetColorOfBlockType(display.m_BlockType);
        }
        UpdateToolDisplay();
        m_storyImage.Load(GetNarrativeSpritePath());
        m_StoryView.Active = false;
        m_CharacterSpeechView.Node.Active = false;
        m_EventCompletePanel.Active = false;
        // A finished event returns here, before the tool panel is shown or a board is loaded.
        if (IsEventComplete())
        {
            ShowEventComplete();
            return;
        }
        m_ToolPanelItem.Show();
        if (!firstVisit)
            LoadPuzzle();
        else
            m_StoryView.Active = true;
    }

    /// <summary>
    /// The board is loaded first, so the help opens over a puzzle that is already there, and only
    /// if it has not been viewed.
    /// </summary>
    public void OnStoryStart()
    {
        LoadPuzzle();
        if (GetHelp() is { } help && !help.WasViewed())
            ShowHelp();
    }

    public void LoadPuzzle()
    {
        m_StoryView.Active = false;
        // The prize row needs a tier whose reward holds at least one entry. Otherwise it is
        // switched off, which also clears the prize of the board before.
        if (GetCurrentTier() is { CompletionReward: { } reward } && reward.GetRewards().Count > 0)
        {
            m_Blammo.Initialize(reward);
            m_BlammoRow.Active = true;
        }
        else
            m_BlammoRow.Active = false;
        m_PuzzleView.InitializePuzzle();
        m_SideViewItem.Show();
        // Tier numbers count from 0, so tier 4 reads "Puzzle #5"; without a tier the label reads
        // "Puzzle #1".
        m_PuzzleNumber.SetText("Puzzle #" + ((GetCurrentTier()?.Number ?? 0) + 1).AsString(), false);
        m_MacguffinCounterDescription.SetText("Rescue all the " + GetMacguffinName() + "!", false);
        UpdateMacguffinCounter();
        m_TotalMacguffinsLocal = GetTotalMacguffins();
    }

    public void UpdateMacguffinCounter() =>
        SetIfChanged(
            m_MacguffinCounterText,
            GetCollectedMacguffins().AsString() + " / " + GetTotalMacguffins().AsString()
        );

    /// <summary>
    /// Writes a full count, such as 5 / 5, from the cached total. Asking the controller instead
    /// could show the numbers of whichever tier is current by then.
    /// </summary>
    public void OnPuzzleComplete() =>
        SetIfChanged(
            m_MacguffinCounterText,
            m_TotalMacguffinsLocal.AsString() + " / " + m_TotalMacguffinsLocal.AsString()
        );

    /// <summary>After a board fades out: the next board, or the panel that ends the event.</summary>
    public void OnPuzzleHidden()
    {
        if (IsEventComplete())
            ShowEventComplete();
        else
            LoadPuzzle();
    }

    public void UpdateToolboxButton()
    {
        var held = GetToolboxAmount();
        m_ToolboxDisplayAmount.SetText(held.AsString(), false);
        // The button works only while the event runs and at least one toolbox is held; the amount
        // is written either way.
        var active = !IsEventComplete() && held > 0;
        m_ToolboxButton.SetState(active, active ? PXButtonColors.Green : PXButtonColors.Grey);
    }

    /// <summary>
    /// The toolbox is opened in the model first, then the button is switched off so that it cannot
    /// be pressed again during the reveal. The new amounts are drawn in the callback, which also
    /// turns the button back on if more are held.
    /// </summary>
    public void OnToolboxButtonPressed()
    {
        OpenToolbox();
        m_ToolboxButton.SetState(false, PXButtonColors.Grey);
        m_ToolboxViewItem.Node.Active = true;
        m_ToolboxViewItem.Show(() =>
        {
            UpdateToolboxButton();
            UpdateToolDisplay();
            m_ToolboxViewItem.Hide();
        });
    }

    public void UpdateToolDisplay()
    {
        var amounts = GetToolAmounts();
        // Displays and amounts are paired by position, so both lists must keep the same order. The
        // loop ends with the shorter one.
        for (var i = 0; i < m_ToolDisplays.Count && i < amounts.Count; i++)
            SetIfChanged(m_ToolDisplays[i].m_AmountText, amounts[i].AsString());
    }

    /// <summary>
    /// The model resolves the break before the board is touched, because the board draws from the
    /// two lists it fills. The tool counts are read again afterwards.
    /// </summary>
    public void BreakBlock(BlastEventPuzzle.Block block)
    {
        m_viewController.BreakBlock(block, out var destroyed, out var rewards);
        m_PuzzleView.OnBlockBreak(destroyed, rewards);
        UpdateToolDisplay();
    }

    public void ShowCharacter(Action onHideComplete)
    {
        m_CharacterSpeechView.Node.Active = true;
        m_CharacterSpeechView.Setup(
            GetCharacterSpritePath(),
            () =>
            {
                // Switched off before the callback runs, so that a callback which shows the
                // character again is not undone.
                m_CharacterSpeechView.Node.Active = false;
                onHideComplete();
            }
        );
        m_CharacterSpeechView.Show();
    }

    public void ShowEventComplete()
    {
        // Does nothing while the event still runs, so a caller cannot end the screen early.
        if (!IsEventComplete())
            return;
        m_ToolboxButton.SetState(false, PXButtonColors.Grey);
        m_ToolPanelItem.Hide();
        m_SideViewItem.Hide();
        m_EventCompleteViewItem.Setup(GetCharacterSpritePath(), GetMacguffinSpritePath());
        m_EventCompletePanel.Active = true;
        m_EventCompleteViewItem.Show();
    }

    /// <summary>
    /// This and the methods down to OnBackButtonClick only forward to the controller, and fail if
    /// called before Setup.
    /// </summary>
    public string GetEventName() => m_viewController.GetEventName();

    public int GetEventEnd() => m_viewController.GetEventEnd();

    public string GetNarrativeSpritePath() => m_viewController.GetNarrativeSpritePath();

    public string GetCharacterSpritePath() => m_viewController.GetCharacterSpritePath();

    public string GetToolSpritePath() => m_viewController.GetToolSpritePath();

    public string GetToolOrnamentSpritePath() => m_viewController.GetToolOrnamentSpritePath();

    public string GetBlockSpritePath() => m_viewController.GetBlockSpritePath();

    public string GetBlockOrnamentSpritePath() => m_viewController.GetBlockOrnamentSpritePath();

    public string GetMacguffinName() => m_viewController.GetMacguffinName();

    public string GetMacguffinSpritePath() => m_viewController.GetMacguffinSpritePath();

    public string GetToolboxSpritePath() => m_viewController.GetToolboxSpritePath();

    public string GetToolboxInventorySpritePath() => m_viewController.GetToolboxInventorySpritePath();

    public bool IsEventComplete() => m_viewController.IsEventComplete();

    public bool SetupPuzzle() => m_viewController.SetupPuzzle();

    public BlastEvent.Tier? GetCurrentTier() => m_viewController.GetCurrentTier();

    public int GetPuzzleRowCount() => m_viewController.GetPuzzleRowCount();

    public int GetPuzzleColumnCount() => m_viewController.GetPuzzleColumnCount();

    public List<BlastEventPuzzle.Block>? GetBlocks() => m_viewController.GetBlocks();

    public int GetToolboxAmount() => m_viewController.GetToolboxAmount();

    public void OpenToolbox() => m_viewController.OpenToolbox();

    public List<int> GetToolAmounts() => m_viewController.GetToolAmounts();

    public int GetTotalMacguffins() => m_viewController.GetTotalMacguffins();

    public int GetCollectedMacguffins() => m_viewController.GetCollectedMacguffins();

    public Help? GetHelp() => m_viewController.GetHelp();

    public void ShowHelp() => m_viewController.ShowHelp();

    /// <summary>
    /// Carries a click up to the scene, while OnBackButtonPressed is the way down, called by the
    /// controller to clear the screen.
    /// </summary>
    public void OnBackButtonClick() => m_viewController.OnBackButtonClick();

    /// <summary>The board hides as it is and the panels go; nothing of the event changes.</summary>
    public void OnBackButtonPressed()
    {
        m_PuzzleView.HidePuzzle(false);
        m_SideViewItem.Hide();
        m_ToolPanelItem.Hide();
    }

    /// <summary>
    /// Skips the write when localizedTag already holds the value, so callers can refresh all
    /// counters after each break and only changed ones are set.
    /// </summary>
    private static void SetIfChanged(PXText text, string value)
    {
        if (text.localizedTag != value)
            text.SetText(value, false);
    }
}
