namespace Plinkset.Game.UI.Meshes;

/// <summary>A graphic whose points are shares of its rectangle, (0, 0) at the bottom left, so that it follows a resize.</summary>
public abstract class LayoutGraphic : Graphic
{
    public Vector2 ConvertFromLayoutToLocal(Vector2 layoutPosition) => Node.Rect.At(layoutPosition);

    public Vector2 ConvertFromLocalToLayout(Vector2 localPosition) => (localPosition - Node.Rect.Min) / Node.Rect.Size;

    public Vector2 ConvertFromLayoutToWorld(Vector2 layoutPosition) =>
        Node.ToWorld(ConvertFromLayoutToLocal(layoutPosition));

    public Vector2 ConvertFromWorldToLayout(Vector2 worldPosition) =>
        ConvertFromLocalToLayout(Node.ToLocal(worldPosition));

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        InvalidateMesh();
    }
}
