using Plinkset.Engine.Drawing;

namespace Plinkset.Engine.Scenes;

/// <summary>
/// A rectangle in the tree, with behaviours. Later siblings draw on top. A node outside the host's tree is inert, so a
/// template can be put together before any of its hooks run.
/// </summary>
public sealed partial class Node(string name = "Node")
{
    private readonly List<Node> m_children = [];
    private readonly List<Behaviour> m_behaviours = [];
    private bool m_isRoot;

    // The top of the node's tree, none for the top itself. Every read of a laid-out value asks the top whether the tree
    // is stale, many times a node each frame, so the way up is not walked every time.
    private Node? m_top;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => m_children;

    // The list itself, for the renderer's walk of every node each frame, which through the interface paid a dispatch
    // for each count and each child.
    internal List<Node> ChildList => m_children;
    public IReadOnlyList<Behaviour> Behaviours => m_behaviours;

    /// <summary>True until the end of the frame in which the node is destroyed.</summary>
    public bool Exists { get; private set; } = true;

    public bool IsBeingDestroyed { get; private set; }
    public bool IsActiveInTree { get; private set; }

    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateLayout();
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node is a scrolled list's content, whose items are drawn only near the view.</summary>
    internal bool HoldsScrolledItems { get; set; }

    // Drawing and hit-testing ask every node for these each frame.
    public Graphic? Graphic { get; private set; }
    public Group? Group { get; private set; }
    public Mask? Mask { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.m_children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { m_children: var siblings } || SiblingIndex == Math.Clamp(value, 0, siblings.Count - 1))
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            InvalidateLayout();
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Makes the node the last child of a parent, keeping either its local values or its place on screen.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent || !Exists)
            return;
        if (parent is not null && parent.IsInside(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        var world = keepWorldPosition ? WorldPosition : default;
        Parent?.m_children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = parent;
        parent?.m_children.Add(this);
        SetTop(parent is null ? this : parent.m_top ?? parent);
        m_slot = null;
        InvalidateLayout();
        if (keepWorldPosition)
            WorldPosition = world;
        RefreshActivity();
    }

    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    public T Add<T>()
        where T : Behaviour, new() => Add(new T());

    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        if (behaviour is Graphic && Graphic is not null)
            throw new InvalidOperationException($"{Path} already draws a {Graphic.GetType().Name}.");
        m_behaviours.Add(behaviour);
        IndexBehaviours();
        behaviour.Attach(this);
        behaviour.Refresh();
        return behaviour;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in m_behaviours)
        {
            if (behaviour is T match)
                return match;
        }
        return null;
    }

    public T GetOrAdd<T>()
        where T : Behaviour, new() => Get<T>() ?? Add<T>();

    /// <summary>The first match on this node or below it, active or not.</summary>
    public T? Find<T>()
        where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < m_children.Count; i++)
            match = m_children[i].Find<T>();
        return match;
    }

    /// <summary>Every match on this node and below it, active or not, in drawing order.</summary>
    public IEnumerable<T> FindAll<T>() => SelfAndDescendants().SelectMany(node => node.m_behaviours.OfType<T>());

    /// <summary>The nearest match on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    public List<Node> SelfAndDescendants()
    {
        var nodes = new List<Node>();
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.m_children)
                Collect(child);
        }
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    /// <summary>Removes the node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsBeingDestroyed || !Exists)
            return;
        IsBeingDestroyed = true;
        InvalidateLayout();
        Host.Current.Scenes.DestroyLater(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in m_children)
            child.Destroy();
    }

    public override string ToString() => Path;

    internal static Node CreateRoot() => new("Root") { m_isRoot = true, IsActiveInTree = true };

    internal void DestroyNow()
    {
        if (!Exists)
            return;
        IsBeingDestroyed = true;
        Active = false;
        foreach (var node in SelfAndDescendants())
        {
            foreach (var behaviour in node.m_behaviours.ToArray())
                behaviour.Destroy();
        }
        SetParent(null);
        foreach (var node in SelfAndDescendants())
            node.Exists = false;
    }

    internal void Forget(Behaviour behaviour)
    {
        m_behaviours.Remove(behaviour);
        IndexBehaviours();
    }

    private void IndexBehaviours()
    {
        Graphic = Get<Graphic>();
        Group = Get<Group>();
        Mask = Get<Mask>();
        m_arranger = Get<Layout.Arranger>();
        InvalidateLayout();
    }

    private void SetTop(Node top)
    {
        m_top = top == this ? null : top;
        foreach (var child in m_children)
            child.SetTop(top);
    }

    // Every flag is settled before any hook runs, so that no hook sees a half-activated tree.
    private void RefreshActivity()
    {
        if (MarkActivity())
            NotifyActivity();
    }

    private bool MarkActivity()
    {
        var active = Active && (m_isRoot || Parent is { IsActiveInTree: true });
        if (active == IsActiveInTree)
            return false;
        IsActiveInTree = active;
        foreach (var child in m_children)
            child.MarkActivity();
        return true;
    }

    private void NotifyActivity()
    {
        // Hooks may move children about.
        foreach (var child in m_children.ToArray())
        {
            if (child.Active)
                child.NotifyActivity();
        }
        for (var i = 0; i < m_behaviours.Count; i++)
            m_behaviours[i].Refresh();
    }
}
