/*
 * Drives the labyrinth debug scene, which exists only in developer builds, through a booted game.
 * The tests reach the scene through Open, which sets the flag, registers the templates, loads the
 * scene with an event reference and waits for it. They then read the controller's Blocks and
 * compare them with the labyrinth event itself. Block colours are checked directly on the view's
 * static method.
 */
using Plinkset.Game.Platform.Developer;

namespace Plinkset.Game.Tests.Platform;

public sealed class OrlinDebugSceneTests : IDisposable
{
    private const string Path = "Scenes/" + OrlinDebugSceneController.SCENE_NAME;
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    private void Open(string reference)
    {
        // The flag comes before the registration and the registration before the load, because a
        // plain boot has no template under Path.
        TovanSettings.DeveloperBuild = true;
        DeveloperScenes.RegisterGameScenes(m_game.Host.Scenes.Templates);
        m_game.Root.m_sceneManager.LoadScene(
            OrlinDebugSceneController.SCENE_NAME,
            null,
            new() { [OrlinDebugSceneController.PARAM_EVENT_REF] = reference }
        );
        m_game.WaitForScene(OrlinDebugSceneController.SCENE_NAME);
    }

    [Fact]
    public void A_players_build_has_no_debug_scene()
    {
        Assert.False(TovanSettings.DeveloperBuild);
        Assert.False(m_game.Host.Scenes.Templates.Has(Path));
    }

    [Fact]
    public void A_developer_clears_walls_by_tapping_them_and_opens_boxes_into_the_log()
    {
        m_game.OpenLobbyAtLevel(6);
        // Taken before the scene opens, so the box count at the end is read from the event and not
        // from the scene.
        var maze = m_game.Root.m_labyrinthEvents.GetAll()[0];
        m_game.Give("tool_5", 50);

        Open(maze.m_reference);
        var scene = m_game.Find<OrlinDebugSceneController>()!;
        var wall = scene.Blocks.First(view => view.Block.IsDestructible());
        Assert.Equal(OrlinDebugView.ColorOf(wall.Block.m_type), wall.Node.Find<Surface>()!.Color);
        m_game.Tap(wall);

        Assert.Equal(49, m_game.Holds("tool_5"));
        // The cell is matched by row and column, so the check holds whether the scene keeps the
        // tapped view or builds a new one.
        Assert.DoesNotContain(
            scene.Blocks,
            view =>
                view.Block.m_row == wall.Block.m_row
                && view.Block.m_column == wall.Block.m_column
                && view.Block.IsDestructible()
        );
        m_game.ExpectError("");
        m_game.Tap("Open boxes");
        Assert.Equal(0, maze.GetLabyrinthBoxQuantity());
    }

    [Fact]
    public void Without_a_known_labyrinth_it_builds_nothing()
    {
        m_game.ExpectError("u suck");

        Open("gone");

        Assert.Empty(m_game.Find<OrlinDebugSceneController>()!.Blocks);
    }

    [Theory]
    [InlineData(0, 0f, 1f)]
    [InlineData(7, 1f, 1f)]
    [InlineData(8, 1f, 0f)]
    public void Blocks_are_coloured_by_kind_and_unknown_kinds_are_clear(int type, float red, float alpha)
    {
        // The cast lets a number without a colour of its own through: 8 comes back with alpha 0,
        // while 0 and 7 are opaque.
        var color = OrlinDebugView.ColorOf((Game.Events.Labyrinth.LabyrinthPuzzle.BlockType)type);

        Assert.Equal((red, alpha), (color.R, color.A));
    }
}
