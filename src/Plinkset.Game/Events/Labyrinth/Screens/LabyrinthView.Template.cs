/*
 * Builds the node tree of the labyrinth screen and fills the private fields through which the
 * other half of the class drives it. Build creates the view first, because the buttons take its
 * methods as callbacks, then assembles the panels, with each Into or out argument storing one
 * piece in a field. The view is attached to the finished page at the end. Nothing here reads event
 * data: pictures, amounts and texts are empty or "0" until Setup runs, and no field may be used
 * before Build has filled it.
 */
using Plinkset.Game.Economy.Screens;
using static Plinkset.Game.Events.Labyrinth.LabyrinthPuzzle;

namespace Plinkset.Game.Events.Labyrinth.Screens;

public sealed partial class LabyrinthView
{
    /// <summary>One tool counter; the first is the wild tool, the others break one kind of wall each.</summary>
    public sealed class LabyrinthToolDisplay(BlockType cellType, string toolName)
    {
        /// <summary>
        /// Setup turns this type into the tint of the tool's picture through GetColorOfCellType.
        /// </summary>
        public readonly BlockType m_cellType = cellType;
        /// <summary>
        /// Goes into the message about a missing tool as it stands, so it must read well after "You
        /// don't have the ".
        /// </summary>
        public readonly string m_toolName = toolName;
        public Image m_image = null!;
        public Image m_ornament = null!;
        public PXText m_amountText = null!;
        public Node m_buyIcon = null!;
    }

    /// <summary>
    /// The order is a contract. Setup treats entry 0 as the wild tool, UpdateToolDisplay pairs
    /// entry i with amount i, and TryBreakObstacle finds a wall's tool at its distance from
    /// Blocker1 plus one, so Blocker1 leads to entry 1, the Red Pickaxe. Moving an entry would show
    /// wrong amounts and name wrong tools.
    /// </summary>
    public static readonly (BlockType Type, string Name)[] Tools =
    [
        (BlockType.Gap, "Golden Pickaxe"),
        (BlockType.Blocker1, "Red Pickaxe"),
        (BlockType.Blocker2, "Blue Pickaxe"),
        (BlockType.Blocker3, "Green Pickaxe"),
        (BlockType.Blocker4, "Purple Pickaxe"),
    ];

    /// <summary>
    /// Sets the width of the left panel and also feeds SidePanelsRoom. The tool panel on the right
    /// is 220 wide, so this is the wider of the two; if the right one grows past it, the room has
    /// to be worked out from that one instead.
    /// </summary>
    private const float SidePanelWidth = 270;

    /// <summary>The width that the panels on both sides take from the board, the wider one counted twice.</summary>
    public const float SidePanelsRoom = 2 * (SidePanelWidth + Space.Large + Space.Medium);

    private PXText m_title = null!;
    private HudTimer m_timer = null!;
    private LabyrinthPuzzleView m_puzzleView = null!;
    private LabyrinthProgressView m_progressView = null!;
    private Node m_toolDisplayContainer = null!;
    private CasualViewItem m_toolDisplayItem = null!;
    private PXUIButton m_boxButton = null!;
    private Image m_boxDisplayIcon = null!;
    private Node m_boxAmountCircle = null!;
    private PXText m_boxAmountText = null!;
    private CasualViewItem m_boxViewItem = null!;
    private Image m_boxOpenImage = null!;
    /// <summary>
    /// Filled once in Build, in the order of Tools, so that an index means the same tool in both.
    /// </summary>
    private readonly List<LabyrinthToolDisplay> m_toolDisplays = [];
    private Node m_missingToolDisplay = null!;
    private PXText m_missingToolText = null!;
    private CasualViewItem m_sideViewItem = null!;
    private PXText m_puzzleNumber = null!;
    private PXText m_instructions = null!;
    private BlammoAnimated m_blammo = null!;
    private Node m_storyView = null!;
    private Image m_storyImage = null!;
    private Node m_eventCompletePanel = null!;
    private CasualViewItem m_eventCompleteItem = null!;

    public IReadOnlyList<LabyrinthToolDisplay> ToolDisplays => m_toolDisplays;

    /// <summary>
    /// Returns the page rather than the view; the view travels on it as an attached component and
    /// is picked up by the caller with Into.
    /// </summary>
    public static Node Build()
    {
        var view = new LabyrinthView { ShowAnimationDuration = 0.3f, HideAnimationDuration = 0.25f };

        var tools = Ui.Column(Space.Tiny).Into(out view.m_toolDisplayContainer);
        foreach (var (type, name) in Tools)
        {
            // One display for each entry of Tools; the out arguments below write straight into its
            // fields while the row is being built.
            var display = new LabyrinthToolDisplay(type, name);
            tools.AddChild(
                Ui.Row(
                        Space.Small,
                        Ui.Box(
                            46,
                            46,
                            Kit.Icon("", 44).Into(out display.m_image),
                            Kit.Icon("", 18).At(Anchor.TopRight).Into(out display.m_ornament)
                        ),
                        Kit.Number("0", 28).Wide(50).LeftAligned().Into(out display.m_amountText),
                        Kit.Icon("icon/shopping-cart", 22).Into(out display.m_buyIcon)
                    )
                    .Named("Tool " + name)
            );
            // Hidden from the start, so a row shows its picture and its amount.
            display.m_buyIcon.Active = false;
            view.m_toolDisplays.Add(display);
        }
        var boxButton = Kit.Button("PX#Open", ButtonColor.Green, view.OnBoxButtonPressed, height: 52)
            .Named("Boxes")
            .Into(out view.m_boxButton);
        // Sits at the right edge. Its view item starts and hides 300 to the right, so the panel
        // comes and goes on its own side.
        var toolPanel = Kit.Panel(
                Kit.Heading("PX#Tools", 24),
                tools,
                Kit.Divider(),
                Ui.Layers(
                    Kit.Icon("", 64).Into(out view.m_boxDisplayIcon),
                    Ui.Layers(Kit.Badge("0").Into(out view.m_boxAmountText))
                        .At(Anchor.TopRight, 8, 8)
                        .Into(out view.m_boxAmountCircle)
                ),
                boxButton
            )
            .Wide(220)
            .At(Anchor.Right, -Space.Large, -30)
            .With(
                view.m_toolDisplayItem = new CasualViewItem { StartPosition = new(300, 0), HidePosition = new(300, 0) }
            );

        // The mirror of the tool panel: it starts and hides 300 to the left. The animated piece
        // under the text shows the milestone's reward and so finishes the sentence that LoadPuzzle
        // writes, "Clear puzzle 5, win".
        var sidePanel = Kit.Panel(
                Kit.Heading("", 26).Into(out view.m_puzzleNumber),
                Kit.Body("", 20).Wide(220).Into(out view.m_instructions),
                BlammoAnimated.Build(56, holdSeconds: null).Into(out view.m_blammo)
            )
            .Wide(SidePanelWidth)
            .At(Anchor.Left, Space.Large, 150)
            .With(
                view.m_sideViewItem = new CasualViewItem { StartPosition = new(-300, 0), HidePosition = new(-300, 0) }
            );

        var progress = LabyrinthProgressView.Build().Into(out view.m_progressView).At(Anchor.Left, Space.Large, -170);

        var grid = Ui.Layers(
                Kit.Shape(new Plate(Palette.Hollow.WithAlpha(0.6f)) { Radius = 20 }).Fill().Floating(),
                Ui.Column(Space.None, LabyrinthPuzzleView.Build().Into(out view.m_puzzleView)).Padded(Space.Medium)
            )
            .At(Anchor.Center, 0, -30);

        var opening = Kit.Reveal(out view.m_boxOpenImage, out view.m_boxViewItem);
        // Inactive until OnBoxButtonPressed switches it on to play the opening of a box.
        view.m_boxViewItem.Node.Active = false;

        // Built with an empty text; TryBreakObstacle writes the message and OnUpdate hides the
        // frame when its time is up.
        var missing = Kit.Frame(Kit.Body("", 22).Wide(460).Into(out view.m_missingToolText))
            .At(Anchor.Top, 0, -130)
            .Named("Missing tool")
            .Into(out view.m_missingToolDisplay);

        // The window's button leads to OnStoryStart, which loads the puzzle that Setup holds back
        // while the story is open.
        var story = Kit.StoryWindow("PX#Garden Maze", StoryText, 440, view.OnStoryStart, out view.m_storyImage)
            .Into(out view.m_storyView);

        // Its button takes the same way out as the page's back button.
        var complete = Kit.ClearedWindow(
                CompleteText,
                view.OnBackButtonClick,
                out view.m_eventCompleteItem,
                Kit.Hero("icon/trophy", 140)
            )
            .Into(out view.m_eventCompletePanel);

        return Ui.Page(
                Kit.EventTitle(out view.m_title, out view.m_timer),
                Kit.BackAndHelp(view.OnBackButtonClick, view.ShowHelp),
                sidePanel,
                grid,
                toolPanel,
                progress,
                opening,
                missing,
                complete,
                story
            )
            .With(view);
    }
}
