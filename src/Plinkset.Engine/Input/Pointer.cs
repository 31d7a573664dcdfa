namespace Plinkset.Engine.Input;

/// <summary>The player's finger, which here is the mouse. Positions are in world units.</summary>
public sealed class Pointer
{
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The last movement.</summary>
    public Vector2 Delta { get; internal set; }

    public bool IsDown { get; internal set; }
    public bool IsDragging { get; internal set; }
}
