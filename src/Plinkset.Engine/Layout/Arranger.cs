using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Layout;

/// <summary>Places those children of its node that are in the flow.</summary>
public abstract class Arranger : Behaviour, ILayoutItem
{
    private readonly List<Node> m_items = [];

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the items gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public Vector2 PreferredSize(float maxWidth) => Measure(Items(), maxWidth - Padding.Size.X) + Padding.Size;

    internal void Arrange(Rect rect) => Arrange(Items(), Padding.Shrink(rect));

    protected abstract Vector2 Measure(List<Node> items, float maxWidth);

    protected abstract void Arrange(List<Node> items, Rect area);

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsAttached)
            Node.InvalidateLayout();
    }

    private List<Node> Items()
    {
        m_items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].IsInFlow)
                m_items.Add(Node.Children[i]);
        }
        return m_items;
    }
}
