namespace Plinkset.Game.UI.Effects;

/// <summary>A rectangle with a colour at each corner. The graphic's own colour does not tint it.</summary>
public sealed class GradientImage : Graphic
{
    public Color BottomLeft { get; set; }
    public Color TopLeft { get; set; }
    public Color BottomRight { get; set; }
    public Color TopRight { get; set; }

    public void UpdateGradient() => InvalidateMesh();

    /// <summary>(xMin, yMin, xMax, yMax) of the rectangle.</summary>
    public (float xMin, float yMin, float xMax, float yMax) GetDrawingDimensions() => DrawingDimensions(Node.Rect);

    internal static (float, float, float, float) DrawingDimensions(Rect rect) =>
        (rect.Left, rect.Bottom, rect.Right, rect.Top);

    protected override void PopulateMesh(VertexMesh mesh)
    {
        var (xMin, yMin, xMax, yMax) = GetDrawingDimensions();
        mesh.AddQuad(
            Corner(xMin, yMin, BottomLeft),
            Corner(xMin, yMax, TopLeft),
            Corner(xMax, yMax, TopRight),
            Corner(xMax, yMin, BottomRight)
        );
    }

    internal static Vertex Corner(float x, float y, Color color) => new(new(x, y), VertexColors.To8Bit(color));
}
