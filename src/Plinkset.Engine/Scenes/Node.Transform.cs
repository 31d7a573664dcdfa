namespace Plinkset.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>
    /// The offset from where the anchors or the parent's row, column or grid put the node. Layout never writes it, so
    /// anything can be moved away and comes home at zero.
    /// </summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get
        {
            EnsureLayout();
            return m_home + Position;
        }
        set
        {
            EnsureLayout();
            Position = value - m_home;
        }
    }

    /// <summary>The pivot in units from the centre of the screen.</summary>
    public Vector2 WorldPosition
    {
        get => ToWorld(Vector2.Zero);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            EnsureLayout();
            var scale = Scale * m_fitScale;
            var (sin, cos) = Rotation == 0 ? (0, 1) : float.SinCosPi(Rotation / 180);
            var at = m_home + Position;
            return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, at.X, at.Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The upright bounds of the rectangle in world units.</summary>
    public Rect WorldRect => Rect.Transform(WorldMatrix);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A node scaled to nothing has no space of its own and answers zero.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;
}
