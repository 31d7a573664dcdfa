using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Drawing;

/// <summary>What a node draws. A node has at most one.</summary>
public abstract class Graphic : Behaviour
{
    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the node's rectangle keeps the pointer from what lies beneath it.</summary>
    public bool BlocksPointer { get; set; }
}
