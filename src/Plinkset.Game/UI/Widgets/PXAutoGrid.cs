/*
 * Stacks rows in a column and places each added node in the first row below the limit, making a
 * new row when all are full. The rows and the list of added nodes are kept side by side, and
 * ClearList empties both.
 */
namespace Plinkset.Game.UI.Widgets;

/// <summary>Lays what it is given out in rows, filling the first row that has room.</summary>
public sealed class PXAutoGrid(float spacing = Space.Small) : Behaviour
{
    private readonly List<Node> ownedObjects = [];
    private readonly List<Node> rows = [];

    public int MaxItemsPerRow { get; set; } = 2;
    public Vector2 AutoAlignment { get; init; } = Anchor.Center;

    public static Node Build(int maxItemsPerRow = 2, float spacing = Space.Small) =>
        Ui.Layers().With(new PXAutoGrid(spacing) { MaxItemsPerRow = maxItemsPerRow });

    /// <summary>
    /// With two per row, the third node opens a second row, named "Row_1". Changing MaxItemsPerRow
    /// affects later additions only; rows already laid out stay as they are.
    /// </summary>
    public bool AddObject(Node obj)
    {
        (rows.Find(row => row.Children.Count < MaxItemsPerRow) ?? AddRow()).AddChild(obj);
        // Adding the same node again does not list it twice.
        if (!ownedObjects.Contains(obj))
            ownedObjects.Add(obj);
        return true;
    }

    public IReadOnlyList<Node> GetObjects() => ownedObjects;

    /// <summary>Destroys the rows with everything in them.</summary>
    public void ClearList()
    {
        for (var i = rows.Count - 1; i >= 0; i--)
            rows[i].Destroy();
        rows.Clear();
        ownedObjects.Clear();
    }

    /// <summary>
    /// The column layout goes on the grid's own node, and reads AutoAlignment only here.
    /// </summary>
    protected override void OnAttach() => Node.Add(new ColumnLayout { Spacing = spacing, Alignment = AutoAlignment });

    private Node AddRow()
    {
        rows.Add(Node.AddChild(Ui.Row(spacing).Aligned(AutoAlignment).Named("Row_" + rows.Count)));
        return rows[^1];
    }
}
