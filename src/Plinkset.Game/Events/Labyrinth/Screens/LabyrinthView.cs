/*
 * Runs the labyrinth screen: it fills the panels from the event's state, reacts to taps and shows
 * what they changed. Setup comes first and ends in one of three ways: the completed panel, the
 * story window, or the puzzle itself through LoadPuzzle. After that the box button and taps on
 * walls go to the controller, which passes them on to the scene, and the counters are then read
 * afresh from there. The view keeps no amounts of its own; apart from its nodes it holds the
 * controller and the countdown of the missing tool message.
 */
using static Plinkset.Game.Events.Labyrinth.LabyrinthPuzzle;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.Labyrinth.Screens;

/// <summary>The labyrinth screen: the grid, the boxes and five tools, the gifts of the puzzle and the next milestone.</summary>
public sealed partial class LabyrinthView : CasualView
{
    public const string StoryText =
        "Walls stand between our explorer and the gifts! Open boxes for tools, break the walls and collect every gift.";
    public const string CompleteText = "You have cleared every labyrinth of this event. Well explored!";

    /// <summary>
    /// Entry 0 is the neutral colour and entries 1 to 4 belong to the four kinds of wall, in the
    /// order of Tools in the template.
    /// </summary>
    private static readonly Color[] s_cellColors =
    [
        Color.White,
        Color.Hex(0xFF6B6B),
        Color.Hex(0x4FC8FF),
        Color.Hex(0x8CE63F),
        Color.Hex(0xC682FF),
    ];

    private LabyrinthViewController m_labyrinthViewController = null!;
    /// <summary>
    /// Time left for the missing tool message; zero or less means that no countdown is running.
    /// </summary>
    private float m_missingToolDisplayTimer;

    /// <summary>
    /// Read when a message appears, so a change does not affect one that is already up.
    /// </summary>
    public float m_missingToolDisplayTime { get; set; } = 5;

    public LabyrinthViewController Controller => m_labyrinthViewController;

    public LabyrinthPuzzleView Puzzle => m_puzzleView;

    public LabyrinthProgressView Progress => m_progressView;

    public IReadOnlyList<Color> m_cellColors => s_cellColors;

    /// <summary>
    /// The range test keeps the index within the table. Blocker1 gives 1 and with it 0xFF6B6B,
    /// while Gap or another type that is no wall falls back to white.
    /// </summary>
    public Color GetColorOfCellType(BlockType type) =>
        type is >= BlockType.Blocker1 and <= BlockType.Blocker4
            ? s_cellColors[type - BlockType.Blocker1 + 1]
            : s_cellColors[0];

    /// <summary>
    /// The controller has to be stored first, since everything after it, the child views included,
    /// asks its questions through Controller.
    /// </summary>
    public void Setup(LabyrinthViewController controller)
    {
        m_labyrinthViewController = controller;
        Controller.SetupPuzzle();
        m_puzzleView.Setup(this);
        // The view items need this view before the first Show, which may come further down in this
        // same method.
        foreach (var item in new[] { m_sideViewItem, m_toolDisplayItem, m_boxViewItem, m_eventCompleteItem })
            item.Initialize(this);
        m_title.SetText(Controller.GetTitle());
        m_timer.Initialize(Controller.GetEventEnd(), true, "Event Ended");
        m_boxDisplayIcon.Load(Controller.GetLabyrinthBoxImageLarge());
        m_boxOpenImage.Load(Controller.GetLabyrinthBoxImageLarge());
        UpdateBoxButton();
        for (var i = 0; i < m_toolDisplays.Count; i++)
        {
            var display = m_toolDisplays[i];
            // The wild tool has a picture of its own; the four others share one, told apart by colour and ornament.
            display.m_ornament.Node.Active = i > 0;
            if (i == 0)
                display.m_image.Load(Controller.GetWildToolImage());
            else
            {
                display.m_image.Load(Controller.GetStandardToolImage());
                display.m_image.Color = GetColorOfCellType(display.m_cellType);
                display.m_ornament.Load(Controller.GetToolOrnamentImage());
            }
        }
        UpdateToolDisplay();
        m_progressView.Setup(this);
        m_storyView.Active = false;
        m_missingToolDisplay.Active = false;
        m_eventCompletePanel.Active = false;
        // A finished event stops here: no story, no puzzle and no tool panel, just the completed
        // panel.
        if (Controller.IsEventComplete())
        {
            ShowEventComplete();
            return;
        }
        m_toolDisplayItem.Show();
        var story = Controller.GetNarrativePopupImage();
        // The story needs both the controller's consent and a picture; without a picture the
        // puzzle loads at once.
        if (Controller.CanViewNarrativePopup() && story.Length > 0)
        {
            m_storyImage.Load(story);
            m_storyView.Active = true;
            // Reported as viewed when the window opens, not when its button is pressed. The return
            // leaves the puzzle and the help to OnStoryStart.
            Controller.SetNarrativePopupViewed();
            return;
        }
        LoadPuzzle();
        ShowHelpOnce();
    }

    public void OnStoryStart()
    {
        LoadPuzzle();
        ShowHelpOnce();
    }

    private void ShowHelpOnce()
    {
        // An event without help gives null and is passed over.
        if (Controller.GetHelp() is { } help && !help.WasViewed())
            m_labyrinthViewController.ShowHelp();
    }

    /// <summary>
    /// Starts or restarts the display for the current tier: closes the story, refills both left
    /// panels and has the grid built again.
    /// </summary>
    public void LoadPuzzle()
    {
        m_storyView.Active = false;
        if (Controller.GetNextMilestoneTier() is { } next)
        {
            if (next.MilestoneReward is { } milestone)
            {
                m_blammo.Setup(milestone);
                m_blammo.Play();
            }
            // Tier numbers count from 0 and the texts from 1. With current tier 2, next milestone
            // 4 and last milestone 9 the panel reads "Puzzle 3/10" and "Clear puzzle 5, win". A
            // missing current tier counts as 0, and a missing last milestone falls back to the
            // next one.
            var current = Controller.GetCurrentTier()?.Number ?? 0;
            var last = Controller.GetLastMilestoneTier()?.Number ?? next.Number;
            m_puzzleNumber.SetText("Puzzle " + (current + 1).AsString() + "/" + (last + 1).AsString(), false);
            m_instructions.SetText("Clear puzzle " + (next.Number + 1).AsString() + ", win", false);
            m_sideViewItem.Node.Active = true;
            m_sideViewItem.Show();
        }
        else
            m_sideViewItem.Node.Active = false;
        m_progressView.Node.Active = true;
        m_progressView.Show();
        // Max turns a negative count of collected prizes into 0, so progress does not start below
        // empty.
        m_progressView.ResetProgress(
            Controller.GetCurrentTier()?.PrizeBlockReward,
            Math.Max(0, Controller.GetCollectedPrizes()),
            Controller.GetTotalPrizes()
        );
        m_puzzleView.InitializePuzzle();
    }

    /// <summary>
    /// Chooses among three states: boxes held give an open button, none held but boxes on sale give
    /// a buy button, and otherwise, or once the event is complete, the button is grey. The grey
    /// cases return early and leave the label and icon as they were.
    /// </summary>
    public void UpdateBoxButton()
    {
        var boxes = Controller.GetBoxAmount();
        m_boxAmountText.SetText(boxes.AsString(), false);
        if (Controller.IsEventComplete())
        {
            m_boxButton.SetState(false, PXButtonColors.Grey);
            return;
        }
        if (boxes > 0)
        {
            m_boxButton.SetText("Open", false);
            m_boxDisplayIcon.Node.Active = m_boxAmountCircle.Active = true;
        }
        else if (Controller.IsBoxIAPAvailable())
        {
            m_boxButton.SetText("BUY", false);
            m_boxDisplayIcon.Node.Active = m_boxAmountCircle.Active = false;
        }
        else
        {
            m_boxButton.SetState(false, PXButtonColors.Grey);
            return;
        }
        m_boxButton.SetState(true, PXButtonColors.Green);
    }

    /// <summary>
    /// The same button opens and buys; the amount at the moment of the press decides, not the
    /// label.
    /// </summary>
    public void OnBoxButtonPressed()
    {
        if (Controller.GetBoxAmount() <= 0)
        {
            OnBuyBoxButtonPressed();
            return;
        }
        var counts = Controller.OpenBox();
        // Greyed while the animation runs, so that a second press cannot open another box
        // meanwhile. UpdateBoxButton in the callback brings the button back if there is still
        // something to open or buy.
        m_boxButton.SetState(false, PXButtonColors.Grey);
        m_boxViewItem.Node.Active = true;
        m_boxViewItem.Show(() =>
        {
            m_boxViewItem.Hide();
            UpdateBoxButton();
            // Null means that no tools came out of the opening, so no popup follows.
            // UpdateToolDisplay is handed to the popup as a callback, so the counters do not
            // change before the popup asks for it.
            if (counts is not null)
                LabyrinthOpenBoxPopup.Open(this, counts, UpdateToolDisplay);
        });
    }

    public void OnBuyBoxButtonPressed()
    {
        if (Controller.IsBoxIAPAvailable())
            LabyrinthBoxIAPPopup.Open(this);
    }

    public void UpdateToolDisplay()
    {
        var amounts = Controller.GetToolAmounts();
        // Stops at the shorter of the two lists, so a short list of amounts leaves the remaining
        // counters alone.
        for (var i = 0; i < m_toolDisplays.Count && i < amounts.Count; i++)
        {
            var text = amounts[i].AsString();
            // Compared with the text on show, so that a counter bounces when its amount changes
            // and not at each refresh.
            if (m_toolDisplays[i].m_amountText.localizedTag != text)
                m_toolDisplays[i].m_amountText.SetText(text, false, bounceTextOnUpdate: true);
        }
    }

    /// <summary>A tap on a wall: breaks it when a tool for it is held, else says which tool is missing.</summary>
    public bool TryBreakObstacle(Block cell)
    {
        if (!Controller.HasToolsForObstacle(cell))
        {
            // The cell must be one of the four walls, as its type becomes the index: Blocker1
            // gives 1, the Red Pickaxe. The message names the tool of that colour, not the wild
            // one.
            var display = m_toolDisplays[cell.m_type - BlockType.Blocker1 + 1];
            var ending = Controller.IsBoxIAPAvailable()
                ? "; play more or buy more to advance."
                : "; play more to advance.";
            m_missingToolText.SetText("You don't have the " + display.m_toolName + ending, false);
            m_missingToolDisplay.Active = true;
            // Another tap on such a wall starts the full time again.
            m_missingToolDisplayTimer = m_missingToolDisplayTime;
            return false;
        }
        // A refusal here has no message of its own; the caller learns of it from the false result.
        if (!Controller.BreakObstacle(cell))
            return false;
        UpdateToolDisplay();
        return true;
    }

    /// <summary>
    /// Tests the state itself, so a call before the end of the event changes nothing.
    /// </summary>
    public void ShowEventComplete()
    {
        if (!Controller.IsEventComplete())
            return;
        m_boxButton.SetState(false, PXButtonColors.Grey);
        m_sideViewItem.Node.Active = false;
        m_toolDisplayItem.Node.Active = false;
        m_progressView.Node.Active = false;
        m_eventCompletePanel.Active = true;
        m_eventCompleteItem.Show();
        m_puzzleView.Node.Active = false;
    }

    public void ShowHelp() => m_labyrinthViewController.ShowHelp();

    public void OnBackButtonClick() => Controller.OnBackButtonClick();

    /// <summary>The grid hides as it is and the panels go; nothing of the event changes.</summary>
    public void OnBackButtonPressed()
    {
        // For a complete event the grid was already switched off by ShowEventComplete.
        if (!Controller.IsEventComplete())
            m_puzzleView.HidePuzzle(false);
        m_sideViewItem.Hide();
        m_toolDisplayItem.Hide();
        m_progressView.Hide();
    }

    protected override void OnUpdate()
    {
        // Most frames end here, as the countdown runs while a message is up and not otherwise.
        if (m_missingToolDisplayTimer <= 0)
            return;
        m_missingToolDisplayTimer -= Clock.Delta;
        if (m_missingToolDisplayTimer <= 0)
            m_missingToolDisplay.Active = false;
    }
}
