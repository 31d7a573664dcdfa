/*
 * Build creates the page and its buttons, then Initialize looks up the event named by the scene
 * parameter, sets up its puzzle and calls BuildPuzzle to draw the grid. Each block becomes an
 * OrlinDebugView, whose click returns through OnBlockClick to the event; if a blocker was
 * destroyed, the whole grid is built again. The event holds the puzzle's state, and the views only
 * show it.
 */
using static Plinkset.Game.Events.Labyrinth.LabyrinthPuzzle;

namespace Plinkset.Game.Platform.Developer;

/// <summary>
/// A labyrinth's grid as plain coloured buttons, for clearing walls and opening boxes by hand and reading the results
/// in the log. Only a developer build has it, and only loading it by name opens it.
/// </summary>
public sealed class OrlinDebugSceneController : PXSceneController
{
    public const string SCENE_NAME = "OrlinDebug";
    public const string PARAM_EVENT_REF = "event";

    private Node m_rowParent = null!;
    private Node m_buttonParent = null!;
    private PXText m_text = null!;
    private LabyrinthEvent? m_active;
    private readonly List<OrlinDebugView> m_blocks = [];

    public static Node Build(OrlinDebugSceneController scene)
    {
        // The row has to exist before the CreateButton calls below, because they add their buttons
        // to m_buttonParent.
        var buttons = Ui.Row(Space.Small).Into(out scene.m_buttonParent);
        scene.CreateButton("Open boxes", scene.OpenBox);
        scene.CreateButton("Reset", scene.Reset);
        scene.CreateButton("Exit", scene.ExitScene);
        return Ui.Page(
            Kit.Backdrop(),
            Ui.Column(
                    Space.Medium,
                    Kit.Heading(SCENE_NAME, 28).Into(out scene.m_text),
                    Ui.Grid(1, 2).Into(out scene.m_rowParent),
                    buttons
                )
                .At(Anchor.Center)
        );
    }

    public IReadOnlyList<OrlinDebugView> Blocks => m_blocks;

    public override void Initialize()
    {
        base.Initialize();
        m_active = Game.m_labyrinthEvents.Get(Parameter<string>(PARAM_EVENT_REF));
        // m_active stays null from here on, and BuildPuzzle, OnBlockClick and OpenBox each check
        // for that, so the buttons still work without an event.
        if (m_active is null)
        {
            Log.Error("u suck");
            return;
        }
        // The puzzle is set up before BuildPuzzle asks the event for its columns and blocks.
        m_active.SetupPuzzle();
        m_text.SetText(m_active.EventName);
        BuildPuzzle();
    }

    public void BuildPuzzle()
    {
        foreach (var block in m_blocks)
            block.Node.Destroy();
        m_blocks.Clear();
        if (m_active is not { } labyrinth)
            return;
        // A column count of zero still gives a grid of one column.
        var grid = Ui.Grid(Math.Max(1, labyrinth.GetPuzzleColumnCount()), 2);
        foreach (var block in labyrinth.GetBlocks() ?? [])
        {
            var view = OrlinDebugView.Build(block, this);
            grid.AddChild(view.Node);
            m_blocks.Add(view);
        }
        // The children are copied to a list first, so that destroying them cannot disturb the
        // enumeration. This removes the previous grid itself, whose block nodes were destroyed
        // above.
        foreach (var child in m_rowParent.Children.ToList())
            child.Destroy();
        m_rowParent.AddChild(grid);
    }

    public void OnBlockClick(Block block)
    {
        // The grid is redrawn only when the event reports success; a refused click, or one without
        // an event, changes nothing on screen.
        if (m_active?.TryDestroyBlocker(block, out _, out _, out _) == true)
            BuildPuzzle();
    }

    public void OpenBox()
    {
        if (m_active is not { } labyrinth)
            return;
        // The inventory transaction for 100 boxes comes before OpenBoxes, and the quantity logged
        // last is read after the opening.
        Game.m_inventory.Transaction(LabyrinthEvents.LABYRINTH_BOX, 100, "debug", "debug");
        foreach (var count in labyrinth.OpenBoxes() ?? [])
            Log.Error(count.AsString());
        Log.Error(labyrinth.GetLabyrinthBoxQuantity().AsString());
    }

    public PXUIButton CreateButton(string text, Action onClick)
    {
        var button = Kit.SmallButton(text, ButtonColor.Blue, onClick);
        m_buttonParent.AddChild(button);
        var control = button.Get<PXUIButton>()!;
        control.SetText(text);
        return control;
    }

    /// <summary>
    /// Redraws the grid from the event's current blocks; SetupPuzzle is not run again.
    /// </summary>
    public void Reset() => BuildPuzzle();

    public void ExitScene() => GoToScene(Game.lobbyController.GetLastLobbyScene(), null, []);
}

/// <summary>One block of the debug grid, coloured by its kind.</summary>
public sealed class OrlinDebugView : PXUIButton
{
    /// <summary>
    /// Indexed by the numeric value of BlockType, so the order here must follow that enum.
    /// </summary>
    private static readonly Color[] s_colors =
    [
        new(0, 0, 0, 1),
        new(1, 0.92156863f, 0.015686275f, 1),
        new(0.5f, 0.5f, 0.5f, 1),
        new(1, 1, 1, 1),
        new(0, 0, 1, 1),
        new(1, 0, 0, 1),
        new(0, 1, 0, 1),
        new(1, 0, 1, 1),
    ];

    public Block Block { get; private set; } = null!;

    public OrlinDebugSceneController m_parent { get; private set; } = null!;

    /// <summary>
    /// Types outside the table get white with zero alpha: with eight colours, 5 is red, while -1
    /// and 8 are transparent.
    /// </summary>
    public static Color ColorOf(BlockType type) =>
        (int)type >= 0 && (int)type < s_colors.Length ? s_colors[(int)type] : new(1, 1, 1, 0);

    public static OrlinDebugView Build(Block block, OrlinDebugSceneController parent)
    {
        var view = new OrlinDebugView();
        var face = Kit.Shape(new Plate(Color.White) { Radius = 4 }).Sized(40);
        // With attaches the view to its node, which has to happen before Setup, since that
        // searches Node for the surface to colour.
        Ui.Layers(face).Named($"Block {block.m_row.AsString()},{block.m_column.AsString()}").With(view);
        view.Setup(block, parent);
        return view;
    }

    public void Setup(Block block, OrlinDebugSceneController parent)
    {
        (Block, m_parent) = (block, parent);
        if (Node.Find<Surface>() is { } surface)
            surface.Color = ColorOf(block.m_type);
    }

    protected override void ButtonClicked()
    {
        base.ButtonClicked();
        // A successful click rebuilds the grid and destroys this button's own node during the
        // call, so nothing that needs the node should follow it.
        m_parent.OnBlockClick(Block);
    }
}
