/*
 * Plays the labyrinth through its scene, from the story and help of a first visit to breaking
 * walls, buying boxes and leaving when no event is given. The tests run in a world whose clock is
 * set to a day on which the maze is open, and most check both the screen and the event behind it.
 * The shots below set up single screens, and their extension methods GardenMaze and OpenMaze also
 * serve the tests. A test that wants the grid at once marks story and help as viewed before it
 * opens the maze.
 */
using static Plinkset.Game.Events.Labyrinth.LabyrinthPuzzle;

namespace Plinkset.Game.Tests.Events.Labyrinth;

public sealed class LabyrinthSceneTests : IDisposable
{
    // Thursday to Sunday: the maze runs.
    private readonly TestWorld m_world = new(new DateTimeOffset(2027, 3, 11, 12, 0, 0, TimeSpan.Zero));
    private readonly GameDriver m_game;

    public LabyrinthSceneTests() => m_game = new(new DriverOptions { World = m_world });

    /// <summary>
    /// The world was made here and not by the driver, so it is disposed here, after the game that
    /// runs in it.
    /// </summary>
    public void Dispose()
    {
        m_game.Dispose();
        m_world.Dispose();
    }

    private LabyrinthEvent Maze => m_game.GardenMaze();

    /// <summary>
    /// With maze_easy_2 gone the choice of a puzzle can't fall on it; the first-visit test relies
    /// on this when it expects maze_easy_1 for tier 1.
    /// </summary>
    private void Boot()
    {
        m_game.EditRecords<RDLabyrinthPuzzle>(records =>
            records.RemoveAll(record => record.reference == "maze_easy_2")
        );
        m_game.Start();
        m_game.OpenLobbyAtLevel(6);
    }

    [Fact]
    public void The_first_visit_gives_a_box_of_exactly_the_puzzle_tools_and_clearing_it_pays_and_moves_on()
    {
        Boot();
        m_game.OpenMaze();
        m_game.Tap("Start");
        m_game.CloseHelp(nameof(RDLabyrinthEvent));
        Assert.Equal(1, Maze.GetLabyrinthBoxQuantity());
        // Counted before the box is opened, because the first box has to hold one tool for each of
        // these walls.
        var walls = Maze.GetBlocks()!.Count(block => block.IsDestructible());
        var cash = m_game.Holds("cash");

        m_game.TapNamed("Boxes");
        m_game.WaitFor<LabyrinthOpenBoxPopup>();
        m_game.TapNamed("Great");
        Assert.Equal(walls, Maze.GetToolQuantities().Sum());

        var grid = m_game.WaitFor<LabyrinthPuzzleView>();
        // The event moves to the next tier as soon as the last gift is taken, so the loop can end
        // while reward screens are still to come.
        while (Maze.GetCurrentTier()!.Number == 0)
        {
            m_game.WaitUntil(() =>
                grid.m_puzzleState == LabyrinthPuzzleView.LabyrinthPuzzleState.Interactable || m_game.CanTap("Collect")
            );
            m_game.Wait(0.6f);
            // A reward screen lies over the grid, so it is collected before another wall is
            // tapped. After that the loop starts over and checks the tier again.
            if (m_game.CanTap("Collect"))
            {
                m_game.Tap("Collect");
                continue;
            }
            // The first wall in grid order will do, even if the explorer can't reach it yet, as
            // the box held a tool for each one.
            var wall = Maze.GetBlocks()!.First(block => block.IsDestructible());
            m_game.TapNamed($"Cell {wall.m_row},{wall.m_column}");
            m_game.Wait(0.2f);
        }
        // Two reward screens follow the last wall, and each has to be collected before the next
        // puzzle shows. Tier 1 is then shown as Puzzle 2.
        for (var screens = 0; screens < 2; screens++)
        {
            m_game.WaitUntil(() => m_game.CanTap("Collect"));
            m_game.Tap("Collect");
        }

        Assert.True(m_game.Holds("cash") > cash);
        m_game.WaitForText("Puzzle 2/");
        Assert.Equal("maze_easy_1", Maze.GetSavedData()!.GetPuzzleRefForTier(1));
    }

    [Fact]
    public void A_restart_between_two_openings_grants_the_starting_boxes_once()
    {
        Boot();
        m_game.OpenMaze();
        // The boxes were granted by the first opening. After the restart neither the story nor a
        // second box may come, so the count stays at 1.
        m_game.Restart();
        m_game.OpenLobbyAtLevel(6);
        m_game.OpenMaze();

        Assert.False(m_game.CanTap("Start"));
        Assert.Equal(1, Maze.GetLabyrinthBoxQuantity());
    }

    [Fact]
    public void A_wall_without_its_tool_says_which_tool_is_missing()
    {
        Boot();
        // Story and help would otherwise lie over the grid and take the tap. No box is opened, so
        // no tool is held.
        Maze.SetNarrativePopupViewed();
        m_game.Root.m_helps.Get(nameof(RDLabyrinthEvent))!.SetAsViewed();
        m_game.OpenMaze();
        var grid = m_game.WaitFor<LabyrinthPuzzleView>();
        m_game.WaitUntil(() => grid.m_puzzleState == LabyrinthPuzzleView.LabyrinthPuzzleState.Interactable);
        var wall = Maze.GetBlocks()!.First(block => block.m_type == BlockType.Blocker1);

        m_game.TapNamed($"Cell {wall.m_row},{wall.m_column}");

        m_game.WaitForText("You don't have the Red Pickaxe; play more or buy more to advance.");
        // A refused tap must leave the grid ready for the next one, and the message has to be gone
        // 5.5 seconds later.
        Assert.Equal(LabyrinthPuzzleView.LabyrinthPuzzleState.Interactable, grid.m_puzzleState);
        m_game.Wait(5.5f);
        Assert.False(m_game.Shows("You don't have the Red Pickaxe"));
    }

    [Fact]
    public void A_broken_wall_crumbles_through_its_sheet_and_the_explorer_walks_on_his()
    {
        Boot();
        Maze.SetNarrativePopupViewed();
        m_game.Root.m_helps.Get(nameof(RDLabyrinthEvent))!.SetAsViewed();
        Maze.SetupPuzzle();
        // The wild tool fits a wall of whatever kind, so the test needn't know which one comes
        // first.
        m_game.Give("tool_5", 1);
        m_game.OpenMaze();
        var grid = m_game.WaitFor<LabyrinthPuzzleView>();
        m_game.WaitUntil(() => grid.m_puzzleState == LabyrinthPuzzleView.LabyrinthPuzzleState.Interactable);
        var wall = Maze.GetBlocks()!.First(block => block.IsDestructible());
        var cell = m_game
            .FindAll<LabyrinthCellView>()
            .First(view => view.Cell.m_row == wall.m_row && view.Cell.m_column == wall.m_column);
        var sheets = cell.Node.FindAll<ImageSpriteSheetAnimator>().ToList();
        // The name of the sprite now shown tells which frame a sheet stands on.
        string Frame(ImageSpriteSheetAnimator sheet) => ((Image)sheet.Node.Graphic!).Sprite!.Name;
        Assert.Equal(2, sheets.Count);
        Assert.Equal(["Sprites/Labyrinth/Hedge_0", "Sprites/Labyrinth/Hedge_4"], sheets.Select(Frame));
        var walker = m_game.Find<LabyrinthPuzzleAgent>()!.Node.FindAll<ImageSpriteSheetAnimator>().Single();
        var seen = new HashSet<string>();
        // Six looks 0.17 seconds apart cover about a second; two different frames among them prove
        // that the explorer is animated before a wall is touched.
        for (var step = 0; step < 6; step++)
        {
            seen.Add(Frame(walker));
            m_game.Wait(0.17f);
        }
        Assert.True(seen.Count > 1);

        m_game.TapNamed($"Cell {wall.m_row},{wall.m_column}");
        // At 0.4 seconds the sheets are still playing and have left their first frame. By 0.9
        // seconds the wall's node is switched off.
        m_game.Wait(0.4f);
        Assert.All(sheets, sheet => Assert.Equal(ImageSpriteSheetAnimator.State.Playing, sheet.m_state));
        Assert.NotEqual("Sprites/Labyrinth/Hedge_0", Frame(sheets[0]));
        m_game.Wait(0.5f);
        Assert.False(sheets[0].Node.Parent!.Active);
    }

    [Fact]
    public void Without_boxes_the_button_buys_them_in_the_stand_in_store()
    {
        Boot();
        Maze.SetNarrativePopupViewed();
        m_game.Root.m_helps.Get(nameof(RDLabyrinthEvent))!.SetAsViewed();
        Maze.SetupPuzzle();
        // Giving the negative of what is held brings the count to exactly 0, which turns the box
        // button into BUY.
        m_game.Give(LabyrinthEvents.LABYRINTH_BOX, -Maze.GetLabyrinthBoxQuantity());
        m_game.OpenMaze();

        m_game.Tap("BUY");
        m_game.TapNamed("BuyBoxes");
        // The failed purchase comes first, to show that it grants nothing and leaves the button
        // working for a second try.
        m_game.AnswerStore("Fail");
        m_game.WaitForText("Transaction failed, please try again.");
        m_game.Tap("Ok");
        Assert.Equal(0, Maze.GetLabyrinthBoxQuantity());

        m_game.Tap("BUY");
        m_game.TapNamed("BuyBoxes");
        m_game.AnswerStore();
        m_game.WaitFor<RewardScreenView>();

        Assert.Equal(5, Maze.GetLabyrinthBoxQuantity());
    }

    [Fact]
    public void A_maze_scene_without_its_event_goes_back()
    {
        Boot();
        m_game.LoadEventScene(LabyrinthSceneController.SCENE_NAME);
        m_game.WaitForScene(LabyrinthSceneController.SCENE_NAME);
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }
}

public static class LabyrinthShots
{
    public static LabyrinthEvent GardenMaze(this GameDriver game) => game.Root.m_labyrinthEvents.GetAll()[0];

    /// <summary>
    /// The short wait after the scene has loaded lets it settle before a test or a shot goes on.
    /// </summary>
    public static void OpenMaze(this GameDriver game)
    {
        game.OpenEventFromLobby(game.GardenMaze(), LabyrinthSceneController.SCENE_NAME);
        game.Wait(0.6f);
    }

    /// <summary>
    /// Moves the clock on by a day before the lobby opens, so that the maze is running. It returns
    /// the game so that calls can be chained.
    /// </summary>
    private static GameDriver OnThursday(this GameDriver game)
    {
        game.Skip(TimeSpan.FromDays(1));
        game.OpenLobbyAtLevel(6);
        return game;
    }

    [Shot("maze-story")]
    public static void Story(GameDriver game)
    {
        game.OnThursday().OpenMaze();
    }

    /// <summary>
    /// Also the starting point of the Tools and Buy shots. The puzzle is set up before the scene
    /// opens, so its starting boxes are there and no story covers the grid.
    /// </summary>
    [Shot("maze-grid")]
    public static void Grid(GameDriver game)
    {
        game.OnThursday();
        var maze = game.GardenMaze();
        maze.SetNarrativePopupViewed();
        game.Root.m_helps.Get(nameof(RDLabyrinthEvent))!.SetAsViewed();
        maze.SetupPuzzle();
        game.Give("tool_2", 2);
        game.Give("tool_5", 1);
        game.OpenMaze();
        game.Wait(1);
    }

    [Shot("maze-tools")]
    public static void Tools(GameDriver game)
    {
        Grid(game);
        game.TapNamed("Boxes");
        game.WaitFor<LabyrinthOpenBoxPopup>();
        game.Wait(0.5f);
    }

    [Shot("maze-buy")]
    public static void Buy(GameDriver game)
    {
        Grid(game);
        game.Give(LabyrinthEvents.LABYRINTH_BOX, -game.GardenMaze().GetLabyrinthBoxQuantity());
        // The boxes were taken away while the maze was open, so the scene is left and entered
        // again to be built with none.
        game.Root.m_sceneManager.LoadScene(LobbyController.defaultSceneName);
        game.WaitForScene(LobbyController.defaultSceneName);
        game.OpenMaze();
        game.Tap("BUY");
        game.WaitFor<LabyrinthBoxIAPPopup>();
        game.Wait(0.5f);
    }
}
