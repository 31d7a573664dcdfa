using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Layout;

/// <summary>Equal cells in reading order. A short last row follows the alignment.</summary>
public sealed class GridLayout : Arranger
{
    /// <summary>0 takes as many as fit the width.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>When above 0 it replaces <see cref="Columns"/>: cells fill column by column and the grid grows sideways.</summary>
    public int Rows
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Zero takes the size of the largest item.</summary>
    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    }

    protected override Vector2 Measure(List<Node> items, float maxWidth)
    {
        var cell = Cell(items);
        return Extent(Shape(items.Count, cell, maxWidth), cell);
    }

    protected override void Arrange(List<Node> items, Rect area)
    {
        var cell = Cell(items);
        var shape = Shape(items.Count, cell, area.Width);
        var top = area.Top - (area.Height - Extent(shape, cell).Y) * (1 - Alignment.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var (column, row) = Rows > 0 ? (i / shape.Rows, i % shape.Rows) : (i % shape.Columns, i / shape.Columns);
            var inRow = Rows > 0 ? shape.Columns : Math.Min(shape.Columns, items.Count - row * shape.Columns);
            var left = area.Left + (area.Width - Extent((inRow, 1), cell).X) * Alignment.X;
            var step = (cell + Spacing) * new Vector2(column, row);
            items[i].PlaceAt(new Rect(left + step.X, top - step.Y - cell.Y, cell.X, cell.Y));
        }
    }

    private Vector2 Cell(List<Node> items)
    {
        if (CellSize != Vector2.Zero)
            return CellSize;
        var cell = Vector2.Zero;
        foreach (var item in items)
            cell = Vector2.Max(cell, item.Measure(float.PositiveInfinity));
        return cell;
    }

    private (int Columns, int Rows) Shape(int count, Vector2 cell, float width)
    {
        if (count == 0)
            return (0, 0);
        if (Rows > 0)
            return ((count + Rows - 1) / Rows, Math.Min(Rows, count));
        // The hundredth keeps rounding from pushing the last cell out of a grid that was sized for it.
        var columns = Math.Clamp(
            Columns > 0 ? Columns : (int)((width + Spacing.X + 0.01f) / (cell.X + Spacing.X)),
            1,
            count
        );
        return (columns, (count + columns - 1) / columns);
    }

    private Vector2 Extent((int Columns, int Rows) shape, Vector2 cell) =>
        Vector2.Max(new Vector2(shape.Columns, shape.Rows) * (cell + Spacing) - Spacing, Vector2.Zero);
}
