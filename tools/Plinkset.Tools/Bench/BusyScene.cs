using Plinkset.Game.UI;

namespace Plinkset.Tools.Bench;

/// <summary>A thousand nodes, all on screen and moving: 300 cells, each with an icon and an outlined label.</summary>
internal static class BusyScene
{
    public const float IconSize = 36;

    private const int Rows = 12;
    private const int Columns = 25;
    private const int Nodes = 1000;

    public static IReadOnlyList<string> Icons { get; } = ["icon/cherries", "icon/coin", "icon/star", "icon/gem-stone"];

    public static Node Build()
    {
        var grid = Ui.Grid(Columns, Space.Small, [.. Enumerable.Range(0, Rows * Columns).Select(Cell)]);
        var scene = Ui.Page(Kit.Backdrop(), grid);

        // Real screens, too, are partly nodes that only hold others or wait for their turn.
        for (var count = scene.SelfAndDescendants().Count; count < Nodes; count++)
            scene.AddChild(Ui.Layers().Bobbing());
        return scene;
    }

    private static Node Cell(int index) =>
        Ui.Box(38, 44, Kit.Icon(Icons[index % Icons.Count], IconSize), Kit.Tag($"{index}").At(Anchor.Bottom))
            .Bobbing(height: 8, period: 1 + index % 7 * 0.2f);
}
