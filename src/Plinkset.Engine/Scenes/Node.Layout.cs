using Plinkset.Engine.Layout;

namespace Plinkset.Engine.Scenes;

// Layout is lazy: a change marks the way up to the root, and the next read of any rectangle settles what is marked.
public sealed partial class Node
{
    private static readonly Vector2 s_middle = new(0.5f);

    private Arranger? m_arranger;
    private Rect? m_slot;
    private Rect m_rect;
    private Vector2 m_home;
    private float m_fitScale = 1;
    private bool m_layoutStale = true;
    private bool m_layingOut;
    private float m_measuredFor = float.NaN;
    private Vector2 m_measured;

    /// <summary>With <see cref="AnchorMax"/>, fractions of the parent. On an axis where they differ the node stretches.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = s_middle;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = s_middle;

    /// <summary>The node's origin, as fractions of its own size.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = s_middle;

    /// <summary>The size asked for, on top of the span between the anchors. The outcome is <see cref="Rect"/>.</summary>
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether the width follows the content instead of <see cref="Size"/>.</summary>
    public bool FitsWidth
    {
        get;
        set => Change(ref field, value);
    }

    public bool FitsHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The least size that following the content gives.</summary>
    public Vector2 MinSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The greatest width that following the content gives.</summary>
    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>This node's share of the spare length of its row or column.</summary>
    public float Grow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Placed by its anchors even inside a row, column or grid, and not counted as its parent's content.</summary>
    public bool Floats
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Keeps its natural width where it is offered less, instead of wrapping or squeezing its content.</summary>
    public bool Overflows
    {
        get;
        set => Change(ref field, value);
    }

    public ScaleMode ScaleMode
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The rectangle in the node's own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            EnsureLayout();
            return m_rect;
        }
    }

    public bool StretchesWidth => AnchorMin.X != AnchorMax.X;
    public bool StretchesHeight => AnchorMin.Y != AnchorMax.Y;

    /// <summary>Whether a row, column or grid places the children that are in the flow.</summary>
    internal bool Arranges => m_arranger is { Enabled: true };

    /// <summary>Whether the node takes up room in its parent.</summary>
    public bool IsInFlow => Active && !Floats && !IsBeingDestroyed;

    /// <summary>To be called by a layout item whose preferred size has changed.</summary>
    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.m_layoutStale = true;
            node.m_measuredFor = float.NaN;
        }
    }

    /// <summary>The size that the node asks for when it is offered a width, which may be infinite.</summary>
    public Vector2 Measure(float offeredWidth)
    {
        if (m_measuredFor == offeredWidth)
            return m_measured;

        var size = Size;
        var widthIsGiven = !FitsWidth;
        if (StretchesWidth && float.IsFinite(offeredWidth))
        {
            size.X += offeredWidth * (AnchorMax.X - AnchorMin.X);
            widthIsGiven = true;
        }
        if (!widthIsGiven || FitsHeight)
        {
            // What is scaled to fit keeps its natural shape instead of wrapping.
            var limit = MathF.Min(
                MaxWidth,
                ScaleMode == ScaleMode.None && !Overflows ? offeredWidth : float.PositiveInfinity
            );
            var content = Vector2.Max(MinSize, MeasureContent(widthIsGiven ? size.X : limit));
            if (!widthIsGiven)
                size.X = MathF.Min(content.X, MathF.Max(limit, MinSize.X));
            if (FitsHeight)
                size.Y = content.Y;
        }

        m_measuredFor = offeredWidth;
        return m_measured = Vector2.Max(size, Vector2.Zero);
    }

    /// <summary>For arrangers: the rectangle that this node fills, in its parent's space.</summary>
    public void PlaceAt(Rect slot) => m_slot = slot;

    private Vector2 MeasureContent(float width)
    {
        if (m_arranger is { Enabled: true })
            return m_arranger.PreferredSize(width);

        var size = Graphic is ILayoutItem item ? item.PreferredSize(width) : Vector2.Zero;
        foreach (var child in m_children)
        {
            if (!child.IsInFlow)
                continue;
            var wanted = child.Measure(
                child.StretchesWidth && FitsWidth && !StretchesWidth ? float.PositiveInfinity : width
            );
            size = Vector2.Max(size, wanted);
        }
        return size;
    }

    private void EnsureLayout()
    {
        var top = m_top ?? this;
        if (!top.m_layoutStale || top.m_layingOut)
            return;
        top.m_layingOut = true;
        try
        {
            top.LayOut(default);
        }
        finally
        {
            top.m_layingOut = false;
        }
    }

    private void LayOut(Rect parent)
    {
        var span = Parent is null ? new Vector2(float.PositiveInfinity) : parent.Size;
        var size = m_slot?.Size ?? Measure(span.X);
        if (m_slot is null && StretchesHeight)
            size.Y = MathF.Max(0, Size.Y + parent.Height * (AnchorMax.Y - AnchorMin.Y));
        m_home = m_slot?.At(Pivot) ?? parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        m_fitScale = Parent is null ? 1 : FitScale(size, parent.Size);

        var rect = new Rect(-size * Pivot, size);
        if (rect == m_rect && !m_layoutStale)
            return;
        m_rect = rect;
        m_layoutStale = false;

        foreach (var child in m_children)
            child.m_slot = null;
        if (m_arranger is { Enabled: true })
            m_arranger.Arrange(rect);
        foreach (var child in m_children)
            child.LayOut(rect);
    }

    /// <summary>What the layout scales the node by to fit it in its parent, apart from its own <see cref="Scale"/>.</summary>
    internal float FittedScale
    {
        get
        {
            EnsureLayout();
            return m_fitScale;
        }
    }

    private float FitScale(Vector2 size, Vector2 room)
    {
        if (ScaleMode == ScaleMode.None || size.X <= 0 || size.Y <= 0)
            return 1;
        var ratio = room / size;
        return ScaleMode switch
        {
            ScaleMode.Shrink => MathF.Min(1, MathF.Min(ratio.X, ratio.Y)),
            ScaleMode.Contain => MathF.Min(ratio.X, ratio.Y),
            _ => MathF.Max(ratio.X, ratio.Y),
        };
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        InvalidateLayout();
    }
}
