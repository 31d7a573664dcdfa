namespace Plinkset.Game.UI.Widgets;

/// <summary>Sizes the cells of its node's grid so that a fixed number of them fill it.</summary>
public sealed class AdjustGridToCellSize(int rows, int columns) : Behaviour
{
    public int m_Rows { get; set; } = rows;
    public int m_Cols { get; set; } = columns;

    public void ForceAdjustGrid() =>
        Node.Get<GridLayout>()?.CellSize = Node.Rect.Size / new Vector2(Math.Max(1, m_Cols), Math.Max(1, m_Rows));
}
