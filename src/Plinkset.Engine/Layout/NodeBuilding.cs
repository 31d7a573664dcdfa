using Plinkset.Engine.Drawing;
using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Layout;

/// <summary>The words of a template. Each returns the node it was said of.</summary>
public static class NodeBuilding
{
    /// <summary>Hands the node to a field of the view.</summary>
    public static Node Into(this Node node, out Node field) => field = node;

    /// <summary>Hands the first behaviour of the field's type, on the node or below it, to a field of the view.</summary>
    public static Node Into<T>(this Node node, out T field)
        where T : Behaviour?
    {
        field =
            node.FindAll<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"{node.Path} has no {typeof(T).Name}.");
        return node;
    }

    public static Node With(this Node node, Behaviour behaviour)
    {
        node.Add(behaviour);
        return node;
    }

    public static Node With<T>(this Node node, T behaviour, out T field)
        where T : Behaviour => node.With(field = behaviour);

    /// <summary>Adjusts the first behaviour of a type on the node or below it.</summary>
    public static Node Set<T>(this Node node, Action<T> adjust)
        where T : Behaviour
    {
        node.Into(out T behaviour);
        adjust(behaviour);
        return node;
    }

    public static Node Holding(this Node node, params ReadOnlySpan<Node?> children)
    {
        foreach (var child in children)
            child?.SetParent(node);
        return node;
    }

    /// <summary>Puts a node behind the content, filling the whole rectangle.</summary>
    public static Node Behind(this Node node, Node background)
    {
        node.AddChild(background.Fill().Floating()).SendToBack();
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    public static Node Sized(this Node node, float width, float height) => node.Wide(width).High(height);

    public static Node Wide(this Node node, float width)
    {
        node.Unstretch(horizontal: true);
        node.Size = node.Size with { X = width };
        node.FitsWidth = false;
        return node;
    }

    public static Node High(this Node node, float height)
    {
        node.Unstretch(horizontal: false);
        node.Size = node.Size with { Y = height };
        node.FitsHeight = false;
        return node;
    }

    /// <summary>Sizes the node to its content again.</summary>
    public static Node Fitting(this Node node, bool width = true, bool height = true)
    {
        node.FitsWidth = width;
        node.FitsHeight = height;
        return node;
    }

    public static Node AtLeast(this Node node, float width, float height = 0)
    {
        node.MinSize = new Vector2(width, height);
        return node;
    }

    public static Node AtMostWide(this Node node, float width)
    {
        node.MaxWidth = width;
        return node;
    }

    public static Node Fill(this Node node, Insets margin = default) =>
        node.FillWidth(margin.Left, margin.Right).FillHeight(margin.Top, margin.Bottom);

    public static Node FillWidth(this Node node, float margin = 0) => node.FillWidth(margin, margin);

    public static Node FillWidth(this Node node, float left, float right)
    {
        node.AnchorMin = node.AnchorMin with { X = 0 };
        node.AnchorMax = node.AnchorMax with { X = 1 };
        node.Size = node.Size with { X = -left - right };
        node.Position = node.Position with { X = float.Lerp(left, -right, node.Pivot.X) };
        return node;
    }

    public static Node FillHeight(this Node node, float margin = 0) => node.FillHeight(margin, margin);

    public static Node FillHeight(this Node node, float top, float bottom)
    {
        node.AnchorMin = node.AnchorMin with { Y = 0 };
        node.AnchorMax = node.AnchorMax with { Y = 1 };
        node.Size = node.Size with { Y = -top - bottom };
        node.Position = node.Position with { Y = float.Lerp(bottom, -top, node.Pivot.Y) };
        return node;
    }

    /// <summary>
    /// Lays the node against a side or corner inside its parent, then moves it (y up). An axis that fills stays as it is.
    /// </summary>
    public static Node At(this Node node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Pin(anchor, anchor, new Vector2(x, y));

    /// <summary>Centres the node on a point of its parent's outline, like a badge on a corner.</summary>
    public static Node On(this Node node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Pin(anchor, Anchor.Center, new Vector2(x, y));

    /// <summary>Shifts the node from its place without affecting its neighbours.</summary>
    public static Node Moved(this Node node, float x, float y)
    {
        node.Position += new Vector2(x, y);
        return node;
    }

    public static Node Pivoted(this Node node, Vector2 pivot)
    {
        node.Pivot = pivot;
        return node;
    }

    public static Node Rotated(this Node node, float degrees)
    {
        node.Rotation = degrees;
        return node;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.Scale = new Vector2(scale);
        return node;
    }

    public static Node ScaledToFit(this Node node, ScaleMode mode = ScaleMode.Shrink)
    {
        node.ScaleMode = mode;
        return node;
    }

    public static Node Growing(this Node node, float share = 1)
    {
        node.Grow = share;
        return node;
    }

    public static Node Floating(this Node node)
    {
        node.Floats = true;
        return node;
    }

    /// <summary>Room between a row, column or grid and its items.</summary>
    public static Node Padded(this Node node, Insets padding) =>
        node.Set<Arranger>(arranger => arranger.Padding = padding);

    public static Node Padded(this Node node, float horizontal, float vertical) =>
        node.Padded(new Insets(horizontal, vertical));

    /// <summary>Where the items of a row, column or grid gather.</summary>
    public static Node Aligned(this Node node, Vector2 anchor) =>
        node.Set<Arranger>(arranger => arranger.Alignment = anchor);

    public static Node Faded(this Node node, float alpha)
    {
        node.GetOrAdd<Group>().Alpha = alpha;
        return node;
    }

    /// <summary>Shows nothing of the children outside the node.</summary>
    public static Node Clipped(this Node node) => node.With(new Mask());

    private static Node Pin(this Node node, Vector2 anchor, Vector2 pivot, Vector2 offset)
    {
        var kept = new Vector2(node.StretchesWidth ? 1 : 0, node.StretchesHeight ? 1 : 0);
        node.AnchorMin = Vector2.Lerp(anchor, node.AnchorMin, kept);
        node.AnchorMax = Vector2.Lerp(anchor, node.AnchorMax, kept);
        node.Pivot = Vector2.Lerp(pivot, node.Pivot, kept);
        node.Position = offset + node.Position * kept;
        return node.Floating();
    }

    private static void Unstretch(this Node node, bool horizontal)
    {
        if (!(horizontal ? node.StretchesWidth : node.StretchesHeight))
            return;
        var axis = horizontal ? Vector2.UnitX : Vector2.UnitY;
        node.AnchorMin = Vector2.Lerp(node.AnchorMin, Anchor.Center, axis);
        node.AnchorMax = Vector2.Lerp(node.AnchorMax, Anchor.Center, axis);
    }
}
