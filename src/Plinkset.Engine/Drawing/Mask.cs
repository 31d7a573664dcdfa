using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Drawing;

/// <summary>Limits the drawing and the pointer of a node's children to its rectangle.</summary>
public sealed class Mask : Behaviour
{
    /// <summary>Keeps what lies outside instead.</summary>
    public bool Inverted { get; set; }

    /// <summary>Whether the children can be reached at a point of the node's own space.</summary>
    public bool Admits(Vector2 local) => Node.Rect.Contains(local) != Inverted;
}
