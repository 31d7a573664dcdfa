namespace Plinkset.Game.UI.Widgets;

/// <summary>Lays what it is given out in rows, filling the first row that has room.</summary>
public sealed class PXAutoGrid(float spacing = Space.Small) : Behaviour
{
    private readonly List<Node> m_ownedObjects = [];
    private readonly List<Node> m_rows = [];

    public int MaxItemsPerRow { get; set; } = 2;
    public Vector2 AutoAlignment { get; init; } = Anchor.Center;

    public static Node Build(int maxItemsPerRow = 2, float spacing = Space.Small) =>
        Ui.Layers().With(new PXAutoGrid(spacing) { MaxItemsPerRow = maxItemsPerRow });

    public bool AddObject(Node obj)
    {
        if (m_ownedObjects.Contains(obj))
            return true;
        (m_rows.Find(row => row.Children.Count < MaxItemsPerRow) ?? AddRow()).AddChild(obj);
        m_ownedObjects.Add(obj);
        return true;
    }

    public IReadOnlyList<Node> GetObjects() => m_ownedObjects;

    /// <summary>Destroys the rows with everything in them.</summary>
    public void ClearList()
    {
        for (var i = m_rows.Count - 1; i >= 0; i--)
            m_rows[i].Destroy();
        m_rows.Clear();
        m_ownedObjects.Clear();
    }

    protected override void OnAttach() => Node.Add(new ColumnLayout { Spacing = spacing, Alignment = AutoAlignment });

    private Node AddRow()
    {
        m_rows.Add(Node.AddChild(Ui.Row(spacing).Aligned(AutoAlignment).Named("Row_" + m_rows.Count)));
        return m_rows[^1];
    }
}
