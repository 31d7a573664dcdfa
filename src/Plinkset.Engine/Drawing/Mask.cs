using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Drawing;

/// <summary>Limits the drawing and the pointer of a node's children to its rectangle.</summary>
public sealed class Mask : Behaviour
{
    /// <summary>Keeps what lies outside instead.</summary>
    public bool Inverted { get; set; }

    /// <summary>Rounds the corners; half the side makes a circle.</summary>
    public float Radius { get; set; }

    /// <summary>A picture stretched over the rectangle, whose opacity decides what shows. Slower than a radius.</summary>
    public Sprite? Shape { get; set; }

    internal RasterSlot ShapeSlot => field ??= new RasterSlot();

    /// <summary>Whether the children can be reached at a point of the node's own space.</summary>
    public bool Admits(Vector2 local)
    {
        var rect = Node.Rect;
        var radius = MathF.Min(Radius, MathF.Min(rect.Width, rect.Height) / 2);
        var pastCore = Vector2.Abs(local - rect.Center) - rect.Size / 2 + new Vector2(radius);
        var isInside = Vector2.Max(pastCore, Vector2.Zero).Length() <= radius;
        return isInside != Inverted;
    }
}
