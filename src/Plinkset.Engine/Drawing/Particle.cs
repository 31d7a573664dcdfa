namespace Plinkset.Engine.Drawing;

/// <summary>One live particle, in its emitter's space.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;

    /// <summary>Its share of the style's largest size.</summary>
    public float Scale;
    public float Rotation;
    public float Spin;
    public Color Color;
    public int SpriteIndex;
}
