/*
 * Draws contact sheets of room art in a plain grid. Three of them ask each room for one of its
 * picture paths and crop that picture to a cell; the fourth lists icons straight from the art
 * paths. Each ends in the same last step, which adds the page to the active scene and waits a
 * second.
 */
using Plinkset.Game.Round.Rooms;
using Plinkset.Game.UI;

namespace Plinkset.Tools.Gallery;

/// <summary>The pictures of all rooms side by side.</summary>
internal static class RoomSheets
{
    [Shot("room-tiles")]
    public static void Tiles(GameDriver game) => Show(game, 8, new(138, 170), room => room.StageViewSpritePath);

    [Shot("room-backgrounds")]
    public static void Backgrounds(GameDriver game) => Show(game, 4, new(280, 157), room => room.BackgroundSpritePath);

    [Shot("room-postcards")]
    public static void Postcards(GameDriver game) => Show(game, 5, new(226, 170), room => room.PostcardSpritePath);

    [Shot("room-icons")]
    public static void Icons(GameDriver game)
    {
        string[] folders = ["Sprites/Rooms/", "Sprites/Rules/", "Sprites/Powerups/"];
        string[] scenes = ["/tile", "/background", "/postcard"];
        // Keeps paths inside one of the folders unless they end like a room scene: a path ending
        // in "/tile" is dropped here.
        var icons = Art.Paths.Where(path => folders.Any(path.StartsWith) && !scenes.Any(path.EndsWith));
        Show(game, 12, icons.Select(path => Kit.Icon(path, 88)));
    }

    /// <summary>
    /// Columns and cell width belong together: eight tiles of 138 with seven gaps of 6 take 1146.
    /// </summary>
    private static void Show(GameDriver game, int columns, Vector2 size, Func<Stage, string> picture) =>
        Show(game, columns, game.Root.stages.GetAll().Select(room => Ui.Box(size.X, size.Y, Kit.Cover(picture(room)))));

    private static void Show(GameDriver game, int columns, IEnumerable<Node> cells)
    {
        game.Host.Scenes.Active.AddChild(Ui.Page(Kit.Backdrop(), Ui.Grid(columns, 6, [.. cells])));
        game.Wait(1);
    }
}
