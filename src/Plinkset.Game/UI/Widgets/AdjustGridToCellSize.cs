namespace Plinkset.Game.UI.Widgets;

/// <summary>Sizes the cells of its node's grid so that a fixed number of them fill it, the grid's spacing kept between them.</summary>
public sealed class AdjustGridToCellSize(int rows, int columns) : Behaviour
{
    public int m_Rows { get; set; } = rows;
    public int m_Cols { get; set; } = columns;

    public void ForceAdjustGrid()
    {
        if (Node.Get<GridLayout>() is not { } grid)
            return;
        var count = new Vector2(Math.Max(1, m_Cols), Math.Max(1, m_Rows));
        grid.CellSize = Vector2.Max(Vector2.Zero, (Node.Rect.Size - grid.Spacing * (count - Vector2.One)) / count);
    }
}
