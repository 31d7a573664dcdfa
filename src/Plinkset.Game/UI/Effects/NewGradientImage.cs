namespace Plinkset.Game.UI.Effects;

/// <summary>A rectangle of level bands between the keys of a gradient.</summary>
/// <param name="orientationTop">The gradient starts at the top.</param>
public sealed class NewGradientImage(Gradient gradient, bool orientationTop = false) : Graphic
{
    /// <summary>(xMin, yMin, xMax, yMax) of the rectangle.</summary>
    public (float xMin, float yMin, float xMax, float yMax) GetDrawingDimensions() =>
        GradientImage.DrawingDimensions(Node.Rect);

    // Two vertices a key, left then right; each band is the two triangles between one key's pair and the next.
    protected override void PopulateMesh(VertexMesh mesh)
    {
        var (xMin, yMin, xMax, yMax) = GetDrawingDimensions();
        for (var i = 1; i < gradient.Keys.Count; i++)
        {
            var (left, right) = Edge(i - 1);
            var (nextLeft, nextRight) = Edge(i);
            mesh.AddTriangle(left, right, nextRight);
            mesh.AddTriangle(left, nextLeft, nextRight);
        }

        (Vertex Left, Vertex Right) Edge(int key)
        {
            var (time, color) = gradient.Keys[key];
            var y = yMin + (yMax - yMin) * (orientationTop ? 1 - time : time);
            return (GradientImage.Corner(xMin, y, color), GradientImage.Corner(xMax, y, color));
        }
    }
}
