namespace Plinkset.Engine;

/// <summary>An upright rectangle; (X, Y) is its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>The point at a fraction of each side: (0, 0) is the bottom left corner, (1, 1) the top right.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inflate(float amount) => new(X - amount, Y - amount, Width + 2 * amount, Height + 2 * amount);

    /// <summary>The upright bounds of this rectangle after a transformation.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var size = new Vector2(
            MathF.Abs(matrix.M11) * Width + MathF.Abs(matrix.M21) * Height,
            MathF.Abs(matrix.M12) * Width + MathF.Abs(matrix.M22) * Height
        );
        return Around(Vector2.Transform(Center, matrix), size);
    }
}
