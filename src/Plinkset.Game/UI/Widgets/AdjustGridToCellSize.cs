namespace Plinkset.Game.UI.Widgets;

/// <summary>Sizes the cells of its node's grid so that a fixed number of them fill it.</summary>
public sealed class AdjustGridToCellSize(int rows, int columns) : Behaviour
{
    public void ForceAdjustGrid() =>
        Node.Get<GridLayout>()?.CellSize = Node.Rect.Size / new Vector2(Math.Max(1, columns), Math.Max(1, rows));
}
