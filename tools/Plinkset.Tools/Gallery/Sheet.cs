/*
 * Replaces what the active scene shows with a grid of captioned panels, and returns what adding
 * the page gives, so callers can go on to adjust the exhibits. Cells share an area of 1120 by 610.
 */
using Plinkset.Game.UI;

namespace Plinkset.Tools.Gallery;

/// <summary>Captioned exhibits in a grid, over whatever the game shows.</summary>
internal static class Sheet
{
    public static Node Show(GameDriver game, int columns, params (string Caption, Node Piece)[] exhibits)
    {
        // Rounds up, so a part-filled row counts: 12 exhibits in 4 columns give 3 rows, 13 give 4.
        var rows = (exhibits.Length + columns - 1) / columns;
        Node Cell((string Caption, Node Piece) exhibit) =>
            Ui.Box(
                    1120f / columns,
                    610f / rows,
                    exhibit.Piece.Moved(0, 10),
                    Kit.Caption(exhibit.Caption).At(Anchor.Bottom, 0, Space.Small)
                )
                .OnSurface(Looks.Panel);

        var scene = game.Host.Scenes.Active;
        // Runs before the new page is added, which would otherwise be hidden too.
        foreach (var child in scene.Children.ToArray())
            child.Active = false;
        return scene.AddChild(
            Ui.Page(Kit.Backdrop(), Ui.Grid(columns, Space.Small, [.. exhibits.Select(Cell)]).ScaledToFit())
        );
    }
}
