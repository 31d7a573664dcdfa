/*
 * Lays out the blast page and fills the view's fields. Build creates the view first, so that
 * buttons can be bound to its methods, then makes the tool panel, side panel, board and windows,
 * each storing its parts in the view through Into or out arguments. The view joins the page last,
 * when its fields are set. Pictures, counters and most texts start blank or at zero and need
 * filling before the page is shown.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Blast.Screens;

public sealed partial class BlastEventView
{
    /// <summary>One tool counter, tinted in the colour that its tools blast.</summary>
    public sealed class BlastEventToolDisplay(BlastEventPuzzle.BlockType type)
    {
        public readonly BlastEventPuzzle.BlockType m_BlockType = type;
        public Image m_Image = null!;
        public Image m_Ornament = null!;
        public PXText m_AmountText = null!;
    }

    private PXText m_EventName = null!;
    private HudTimer m_Timer = null!;
    private BlastEventPuzzleView m_PuzzleView = null!;
    /// <summary>
    /// Filled once by Build, one entry for each colour that can be blasted; Empty and Macguffin
    /// have no tool.
    /// </summary>
    private readonly List<BlastEventToolDisplay> m_ToolDisplays = [];
    private Node m_ToolDisplayContainer = null!;
    private CasualViewItem m_ToolPanelItem = null!;
    private PXUIButton m_ToolboxButton = null!;
    private Image m_ToolboxDisplayIcon = null!;
    private PXText m_ToolboxDisplayAmount = null!;
    private CasualViewItem m_ToolboxViewItem = null!;
    private Image m_ToolboxOpenImage = null!;
    private CasualViewItem m_SideViewItem = null!;
    private PXText m_PuzzleNumber = null!;
    private PXText m_MacguffinCounterDescription = null!;
    private PXText m_MacguffinCounterText = null!;
    private ItemCycler m_Blammo = null!;
    /// <summary>
    /// The well around both the prize heading and m_Blammo, so acting on this node affects the two
    /// together.
    /// </summary>
    private Node m_BlammoRow = null!;
    private Node m_StoryView = null!;
    private Image m_storyImage = null!;
    private CharacterSpeechView m_CharacterSpeechView = null!;
    private BlastEventCompleteViewItem m_EventCompleteViewItem = null!;
    private Node m_EventCompletePanel = null!;

    public static Node Build()
    {
        var view = new BlastEventView { ShowAnimationDuration = 0.3f, HideAnimationDuration = 0.25f };

        var tools = Ui.Column(Space.Small).Into(out view.m_ToolDisplayContainer);
        // Same order as BlastEventSceneController.GetToolAmounts, so display i belongs to amount
        // i: index 2 is purple in both.
        foreach (
            var type in new[]
            {
                BlastEventPuzzle.BlockType.Blue,
                BlastEventPuzzle.BlockType.Red,
                BlastEventPuzzle.BlockType.Purple,
                BlastEventPuzzle.BlockType.Green,
            }
        )
        {
            var display = new BlastEventToolDisplay(type);
            tools.AddChild(
                Ui.Row(
                        Space.Small,
                        Ui.Box(
                            52,
                            52,
                            Kit.Icon("", 48).Into(out display.m_Image),
                            Kit.Icon("", 20).At(Anchor.TopRight).Into(out display.m_Ornament)
                        ),
                        Kit.Number("0", 30).Wide(56).LeftAligned().Into(out display.m_AmountText)
                    )
                    .Named("Tool " + type)
            );
            view.m_ToolDisplays.Add(display);
        }
        var toolbox = Kit.Button("PX#Open", ButtonColor.Green, view.OnToolboxButtonPressed, height: 52)
            .Named("Open toolbox")
            .Into(out view.m_ToolboxButton);
        // The tool panel is anchored right and its start and hide positions are at +300; the side
        // panel is anchored left and uses -300. The sign has to follow the anchor, or a panel
        // would cross the page as it moves.
        var toolPanel = Kit.Panel(
                Kit.Heading("PX#Tools", 24),
                tools,
                Kit.Divider(),
                Ui.Row(
                    Space.Small,
                    Kit.Icon("", 56).Into(out view.m_ToolboxDisplayIcon),
                    Kit.Number("0", 32).Into(out view.m_ToolboxDisplayAmount)
                ),
                toolbox
            )
            .Wide(230)
            .At(Anchor.Right, -Space.Large, -20)
            .With(
                view.m_ToolPanelItem = new CasualViewItem { StartPosition = new(300, 0), HidePosition = new(300, 0) }
            );

        var sidePanel = Kit.Panel(
                Kit.Heading("", 28).Into(out view.m_PuzzleNumber),
                Kit.Body("", 20).Wide(220).Into(out view.m_MacguffinCounterDescription),
                Kit.Number("0 / 0", 40).Into(out view.m_MacguffinCounterText),
                Kit.Well(Kit.Heading("PX#Prize", 20), ItemCycler.Build(64).Into(out view.m_Blammo))
                    .Into(out view.m_BlammoRow)
            )
            .Wide(250)
            .At(Anchor.Left, Space.Large, -20)
            .With(
                view.m_SideViewItem = new CasualViewItem { StartPosition = new(-300, 0), HidePosition = new(-300, 0) }
            );

        // The board has no size yet: BlastEventPuzzleView.InitializePuzzle sets it from the tier's
        // grid at 62 a cell, so 7 columns make 434. The plate is set to fill instead of having a
        // size, so it suits boards of different sizes.
        var board = Ui.Layers(
                Kit.Shape(new Plate(Palette.Hollow.WithAlpha(0.55f)) { Radius = 18 }).Fill().Floating(),
                Ui.Column(Space.None, BlastEventPuzzleView.Build().Into(out view.m_PuzzleView)).Padded(Space.Medium)
            )
            .At(Anchor.Center, 0, -30);

        // One call yields both the picture of the opened toolbox and the item that shows and hides
        // it.
        var toolboxOpening = Kit.Reveal(out view.m_ToolboxOpenImage, out view.m_ToolboxViewItem);

        var story = Kit.StoryWindow("PX#Toy Rescue", StoryText, 420, view.OnStoryStart, out view.m_storyImage)
            .Into(out view.m_StoryView);

        var speech = CharacterSpeechView
            .Build(360, RescuedText)
            .Named("Speech")
            .Into(out view.m_CharacterSpeechView)
            .At(Anchor.Bottom, 0, Space.Large);

        var character = Kit.Icon("", 150).Into(out Image characterImage);
        var macguffins = Ui.Row(Space.Small);
        List<Image> macguffinImages = [];
        // Three pictures whatever the number of macguffins on the boards;
        // BlastEventCompleteViewItem.Setup loads the same sprite into each.
        for (var i = 0; i < 3; i++)
        {
            macguffins.AddChild(Kit.Icon("", 72).Into(out Image macguffin));
            macguffinImages.Add(macguffin);
        }
        // Closing this window runs the same handler as the page's back button.
        var complete = Kit.ClearedWindow(
                CompleteText,
                view.OnBackButtonClick,
                out view.m_EventCompleteViewItem,
                character,
                macguffins
            )
            .Into(out view.m_EventCompletePanel);
        // The item exists only once ClearedWindow has returned it, so the pictures made earlier
        // are handed over here. Without this its Setup would meet a null character and load no
        // macguffins.
        view.m_EventCompleteViewItem.m_Character = characterImage;
        view.m_EventCompleteViewItem.m_Macguffins.AddRange(macguffinImages);

        var page = Ui.Page(
            Kit.EventTitle(out view.m_EventName, out view.m_Timer),
            Kit.BackAndHelp(view.OnBackButtonClick, view.ShowHelp),
            sidePanel,
            board,
            toolPanel,
            toolboxOpening,
            speech,
            complete,
            story
        );
        // Attached last, so that the view is not part of the page while fields declared with null!
        // are still unset.
        return page.With(view);
    }
}
