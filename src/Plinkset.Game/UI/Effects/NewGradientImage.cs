namespace Plinkset.Game.UI.Effects;

/// <summary>A rectangle of level bands between the keys of a gradient.</summary>
/// <param name="orientationTop">The gradient starts at the top.</param>
public sealed class NewGradientImage(Gradient gradient, bool orientationTop = false) : Graphic
{
    protected override void PopulateMesh(VertexMesh mesh)
    {
        for (var i = 1; i < gradient.Keys.Count; i++)
            mesh.AddQuad(Corner(i - 1, 0), Corner(i, 0), Corner(i, 1), Corner(i - 1, 1));
    }

    private Vertex Corner(int key, float side)
    {
        var (time, color) = gradient.Keys[key];
        return new Vertex(Node.Rect.At(new Vector2(side, orientationTop ? 1 - time : time)), color);
    }
}
