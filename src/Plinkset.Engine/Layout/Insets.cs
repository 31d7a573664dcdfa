namespace Plinkset.Engine.Layout;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Shrink(Rect rect) =>
        new(rect.Min + new Vector2(Left, Bottom), Vector2.Max(rect.Size - Size, Vector2.Zero));
}
